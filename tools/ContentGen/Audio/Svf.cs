namespace Talefold.ContentGen.Audio;

/// <summary>
/// Trapezoidal state-variable filter: stable under fast cutoff sweeps, which the brass and the wind
/// effects rely on. One instance per voice; it keeps two state values.
/// </summary>
internal struct Svf
{
    private double _ic1, _ic2, _a1, _a2, _a3, _k;

    public Svf(double cutoff, double q) : this() => Set(cutoff, q);

    public void Set(double cutoff, double q)
    {
        var fc = Math.Clamp(cutoff, 10, Dsp.SampleRate * 0.45);
        var g = Math.Tan(Math.PI * fc / Dsp.SampleRate);
        _k = 1 / q;
        _a1 = 1 / (1 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    /// <summary>Runs one sample; returns low, band and high outputs.</summary>
    public (double Low, double Band, double High) Run(double x)
    {
        var v3 = x - _ic2;
        var v1 = _a1 * _ic1 + _a2 * v3;
        var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        return (v2, v1, x - _k * v1 - v2);
    }

    public double Low(double x) => Run(x).Low;
    public double Band(double x) => Run(x).Band;
    public double High(double x) => Run(x).High;
}

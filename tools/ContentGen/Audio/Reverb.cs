namespace Talefold.ContentGen.Audio;

/// <summary>
/// A small stereo room: eight damped feedback combs into four allpasses per side, the right side tuned
/// a little longer than the left so the tail spreads. Returns only the wet signal.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] CombTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassTunings = [556, 441, 341, 225];
    private const int Spread = 23;

    private readonly Comb[] _combL, _combR;
    private readonly Allpass[] _apL, _apR;

    public Reverb(double room = 0.82, double damp = 0.3)
    {
        _combL = CombTunings.Select(n => new Comb(n, room, damp)).ToArray();
        _combR = CombTunings.Select(n => new Comb(n + Spread, room, damp)).ToArray();
        _apL = AllpassTunings.Select(n => new Allpass(n)).ToArray();
        _apR = AllpassTunings.Select(n => new Allpass(n + Spread)).ToArray();
    }

    /// <summary>
    /// Processes a loop in place as if it had always been playing: the loop is fed twice and the second
    /// pass kept, so the tail of the last bars is already ringing under the first ones.
    /// </summary>
    public void ProcessLoop(float[] l, float[] r, float[] outL, float[] outR) => Run(l, r, outL, outR, 2);

    /// <summary>Processes a one-shot: a single pass from silence.</summary>
    public void Process(float[] l, float[] r, float[] outL, float[] outR) => Run(l, r, outL, outR, 1);

    private void Run(float[] l, float[] r, float[] outL, float[] outR, int passes)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < l.Length; i++)
            {
                var x = (l[i] + r[i]) * 0.015;
                double yl = 0, yr = 0;
                foreach (var c in _combL) yl += c.Run(x);
                foreach (var c in _combR) yr += c.Run(x);
                foreach (var a in _apL) yl = a.Run(yl);
                foreach (var a in _apR) yr = a.Run(yr);
                if (pass == passes - 1)
                {
                    outL[i] += (float)yl;
                    outR[i] += (float)yr;
                }
            }
        }
    }

    private sealed class Comb(int size, double feedback, double damp)
    {
        private readonly double[] _buf = new double[size];
        private int _i;
        private double _store;

        public double Run(double x)
        {
            var y = _buf[_i];
            _store = y * (1 - damp) + _store * damp;
            _buf[_i] = x + _store * feedback;
            if (++_i == _buf.Length) _i = 0;
            return y;
        }
    }

    private sealed class Allpass(int size)
    {
        private readonly double[] _buf = new double[size];
        private int _i;

        public double Run(double x)
        {
            var b = _buf[_i];
            _buf[_i] = x + b * 0.5;
            if (++_i == _buf.Length) _i = 0;
            return b - x;
        }
    }
}

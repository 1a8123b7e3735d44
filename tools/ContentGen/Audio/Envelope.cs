namespace Talefold.ContentGen.Audio;

/// <summary>Attack, decay, sustain, release: linear attack, exponential-looking decay and release.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>Level at <paramref name="t"/> seconds for a note held <paramref name="held"/> seconds.</summary>
    public double At(double t, double held)
    {
        if (t < 0) return 0;
        if (t < held) return Held(t);
        var r = t - held;
        if (r >= Release) return 0;
        // Release from wherever the note was, so a short note does not jump.
        var k = 1 - r / Release;
        return Held(held) * k * k;
    }

    private double Held(double t)
    {
        if (t < Attack) return t / Attack;
        var d = t - Attack;
        if (Decay <= 0) return Sustain;
        return Sustain + (1 - Sustain) * Math.Exp(-d / Decay * 3);
    }
}

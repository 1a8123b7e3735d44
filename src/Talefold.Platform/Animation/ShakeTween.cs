using System.Numerics;
using Talefold.Platform.Scene;

namespace Talefold.Platform.Animation;

/// <summary>
/// Shakes object positions. Each shaken object keeps its rest position; while shakes run it stands at rest
/// plus the sum of their offsets, so overlapping shakes add up, and when the last one ends the object is put
/// back exactly at rest. Ticking allocates nothing; finished shakes are kept for reuse by later ones.
/// </summary>
public sealed class ShakeTween : Component, ITicking
{
    private sealed class Shake
    {
        public SceneObject Target = null!;
        public float Duration, Elapsed;
        public int Vibrato;
        public bool Snapping;
        // One point per vibration; the shake moves from rest through them and back to rest.
        public Vector2[] Points = Array.Empty<Vector2>();

        public bool Running => Elapsed < Duration;
    }

    private struct Rest
    {
        public SceneObject Target;
        public Vector3 Position;
    }

    private readonly List<Shake> _shakes = new();
    private readonly Stack<Shake> _spare = new();
    private readonly List<Rest> _rest = new();
    private readonly Random _random;

    public ShakeTween(int seed = 12345) => _random = new Random(seed);

    public int RunningCount => _shakes.Count;

    public bool IsShaking(SceneObject target)
    {
        foreach (var s in _shakes) if (s.Target == target) return true;
        return false;
    }

    /// <summary>
    /// Starts a shake of <paramref name="target"/>'s position and returns at once. <paramref name="strength"/> is
    /// the largest offset, <paramref name="vibrato"/> the number of vibrations, <paramref name="randomness"/> how
    /// far in degrees each vibration's direction may stray from the opposite of the last; with
    /// <paramref name="fadeOut"/> the vibrations die down towards the end.
    /// </summary>
    public void ShakePosition(SceneObject target, float duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (RestIndex(target) < 0) _rest.Add(new Rest { Target = target, Position = target.LocalPosition });
        var s = _spare.Count > 0 ? _spare.Pop() : new Shake();
        s.Target = target;
        s.Duration = Math.Max(duration, 0.0001f);
        s.Elapsed = 0;
        s.Vibrato = Math.Max(vibrato, 1);
        s.Snapping = snapping;
        if (s.Points.Length < s.Vibrato) s.Points = new Vector2[s.Vibrato];
        var angle = (float)(_random.NextDouble() * 360.0);
        for (var i = 0; i < s.Vibrato; i++)
        {
            var decay = fadeOut ? 1f - (float)i / s.Vibrato : 1f;
            var rad = angle * MathF.PI / 180f;
            s.Points[i] = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * strength * decay;
            angle += 180f + ((float)_random.NextDouble() * 2f - 1f) * randomness;
        }
        _shakes.Add(s);
    }

    public void Tick(float dt)
    {
        if (_shakes.Count == 0) return;
        foreach (var s in _shakes) s.Elapsed += dt;
        for (var r = _rest.Count - 1; r >= 0; r--)
        {
            var rest = _rest[r];
            var sum = Vector2.Zero;
            bool running = false, snapping = false;
            foreach (var s in _shakes)
            {
                if (s.Target != rest.Target || !s.Running) continue;
                sum += Offset(s);
                running = true;
                snapping |= s.Snapping;
            }
            if (!running)
            {
                rest.Target.LocalPosition = rest.Position;
                _rest.RemoveAt(r);
                continue;
            }
            if (snapping) sum = new Vector2(MathF.Round(sum.X), MathF.Round(sum.Y));
            rest.Target.LocalPosition = rest.Position + new Vector3(sum, 0);
        }
        for (var i = _shakes.Count - 1; i >= 0; i--)
        {
            var s = _shakes[i];
            if (s.Running) continue;
            _shakes.RemoveAt(i);
            s.Target = null!;
            _spare.Push(s);
        }
    }

    private int RestIndex(SceneObject target)
    {
        for (var i = 0; i < _rest.Count; i++) if (_rest[i].Target == target) return i;
        return -1;
    }

    private static Vector2 Offset(Shake s)
    {
        var t = s.Elapsed / s.Duration * s.Vibrato;
        var i = Math.Min((int)t, s.Vibrato - 1);
        var from = i == 0 ? Vector2.Zero : s.Points[i - 1];
        var to = i == s.Vibrato - 1 ? Vector2.Zero : s.Points[i];
        return Vector2.Lerp(from, to, t - i);
    }
}

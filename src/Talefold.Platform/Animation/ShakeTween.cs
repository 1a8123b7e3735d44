using System.Numerics;
using Talefold.Platform.Scene;

namespace Talefold.Platform.Animation;

/// <summary>
/// Shakes object positions. Each shaken object keeps its rest position; while shakes run it stands at rest
/// plus the sum of their offsets, so overlapping shakes add up and the object returns exactly to rest.
/// </summary>
public sealed class ShakeTween : Component, ITicking
{
    private sealed class Shake
    {
        public SceneObject Target = null!;
        public float Duration, Strength, Elapsed;
        public int Vibrato;
        public float Randomness;
        public bool Snapping, FadeOut;
        public Vector2[] Points = Array.Empty<Vector2>();
    }

    private readonly List<Shake> _shakes = new();
    private readonly Dictionary<SceneObject, Vector3> _rest = new();
    private readonly Random _random;

    public ShakeTween(int seed = 12345) => _random = new Random(seed);

    public int RunningCount => _shakes.Count;

    public bool IsShaking(SceneObject target)
    {
        foreach (var s in _shakes) if (s.Target == target) return true;
        return false;
    }

    /// <summary>Starts a shake of <paramref name="target"/>'s position and returns at once.</summary>
    public void ShakePosition(SceneObject target, float duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut)
    {
        if (!_rest.ContainsKey(target)) _rest[target] = target.LocalPosition;
        var s = new Shake
        {
            Target = target, Duration = Math.Max(duration, 0.0001f), Strength = strength, Vibrato = Math.Max(vibrato, 1),
            Randomness = randomness, Snapping = snapping, FadeOut = fadeOut,
        };
        // One random direction per vibration, each turned from the last by up to the randomness angle.
        s.Points = new Vector2[s.Vibrato];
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
        foreach (var (target, rest) in _rest)
        {
            var sum = Vector2.Zero;
            foreach (var s in _shakes)
                if (s.Target == target && s.Elapsed < s.Duration) sum += Offset(s);
            if (_shakes.Exists(s => s.Target == target && s.Elapsed < s.Duration))
            {
                if (_shakes.Find(s => s.Target == target)!.Snapping) sum = new Vector2(MathF.Round(sum.X), MathF.Round(sum.Y));
                target.LocalPosition = rest + new Vector3(sum, 0);
            }
            else target.LocalPosition = rest;
        }
        _shakes.RemoveAll(s => s.Elapsed >= s.Duration);
        if (_shakes.Count == 0) _rest.Clear();
        else
        {
            var done = new List<SceneObject>();
            foreach (var t in _rest.Keys) if (!_shakes.Exists(s => s.Target == t)) done.Add(t);
            foreach (var t in done) _rest.Remove(t);
        }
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

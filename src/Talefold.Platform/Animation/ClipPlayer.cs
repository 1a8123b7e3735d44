using System.Numerics;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Platform.Animation;

/// <summary>
/// Plays named clips on its object: alpha goes to every <see cref="IHasColor"/> on the object (or a chosen
/// target), offsets move the object from where it stood when the clip started.
/// </summary>
public sealed class ClipPlayer : Component, ITicking
{
    private readonly Dictionary<string, Clip> _clips = new(StringComparer.Ordinal);
    private Clip? _playing;
    private float _elapsed;
    private Vector3 _restPosition;
    private Vector3 _restScale;

    public ClipPlayer(params Clip[] clips)
    {
        foreach (var c in clips) _clips[c.Name] = c;
    }

    /// <summary>Where alpha goes; by default every colour component on the object.</summary>
    public IHasColor? Target { get; set; }

    /// <summary>Fade the whole object with its children (windows, banners) instead of its own colours.</summary>
    public bool FadesGroup { get; set; }

    public string? PlayingClip => _playing?.Name;
    public bool IsPlaying => _playing != null;

    public void Add(Clip clip) => _clips[clip.Name] = clip;

    public bool Has(string name) => _clips.ContainsKey(name);

    /// <summary>Starts a clip from its beginning; applies its first frame at once.</summary>
    public bool Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            Device.Log.Warning($"'{Object.Name}' has no clip \"{name}\".");
            return false;
        }
        if (_playing?.Offset != null) Object.LocalPosition = _restPosition;
        if (_playing?.Scale != null) Object.LocalScale = _restScale;
        _playing = clip;
        _elapsed = 0;
        _restPosition = Object.LocalPosition;
        _restScale = Object.LocalScale;
        Apply(clip, 0f);
        if (clip.Duration <= 0) Finish();
        return true;
    }

    public void Tick(float dt)
    {
        if (_playing == null) return;
        _elapsed += dt;
        if (_elapsed >= _playing.Duration) { Finish(); return; }
        Apply(_playing, _elapsed / _playing.Duration);
    }

    private void Finish()
    {
        var clip = _playing!;
        Apply(clip, 1f);
        if (clip.Offset != null) Object.LocalPosition = _restPosition + new Vector3(clip.Offset.Value.To, 0);
        _playing = null;
        if (clip.DeactivateAtEnd) Object.SetActive(false);
    }

    private void Apply(Clip clip, float t)
    {
        if (clip.Alpha is { } a)
        {
            var alpha = t >= 1f ? a.To : a.From + (a.To - a.From) * t;
            if (FadesGroup) Object.GroupAlpha = alpha;
            else if (Target != null) Target.Color = Target.Color.WithAlpha(alpha);
            else
                foreach (var c in Object.Components)
                    if (c is IHasColor hc) hc.Color = hc.Color.WithAlpha(alpha);
        }
        var eased = 1f - (1f - t) * (1f - t);
        if (clip.Offset is { } o)
        {
            var off = t >= 1f ? o.To : Vector2.Lerp(o.From, o.To, eased);
            Object.LocalPosition = _restPosition + new Vector3(off, 0);
        }
        if (clip.Scale is { } s)
        {
            var sc = t >= 1f ? s.To : s.From + (s.To - s.From) * eased;
            Object.LocalScale = _restScale * sc;
        }
    }
}

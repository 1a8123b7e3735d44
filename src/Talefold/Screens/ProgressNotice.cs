using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>
/// A strip at the top of the screen that tells the player, for a few seconds each, the messages of the
/// <see cref="NoticeQueue"/>. It covers nothing that matters and takes no input, so play goes on under it.
/// Lifecycle: created (the queue is looked up), each frame (shows the next message, hides an old one).
/// </summary>
public sealed class ProgressNotice : Component
{
    public const float ShowSeconds = 7f;

    public SceneObject strip = null!;
    public Label text = null!;

    private NoticeQueue? _queue;
    private float _shownAt;

    /// <summary>The message on screen, or null.</summary>
    public string? Shown => strip.ActiveSelf ? text.Text : null;

    public override void OnCreated() => _queue = World.TryGet<NoticeQueue>();

    public override void OnUpdate()
    {
        var now = World.Clock.Time;
        if (strip.ActiveSelf && now - _shownAt < ShowSeconds) return;
        if (_queue != null && _queue.TryTake(out var next))
        {
            text.Text = next;
            strip.SetActive(true);
            _shownAt = now;
        }
        else if (strip.ActiveSelf) strip.SetActive(false);
    }
}

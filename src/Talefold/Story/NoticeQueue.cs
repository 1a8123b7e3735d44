namespace Talefold.Story;

/// <summary>
/// Short messages for the player about their saved progress (a damaged or unreadable file, a failed save),
/// posted by whoever meets the problem and shown one after another by <see cref="ProgressNotice"/>. A world
/// service, so messages posted while the scene is still being built wait for the display.
/// </summary>
public sealed class NoticeQueue
{
    private readonly Queue<string> _pending = new();

    public void Post(string text)
    {
        // The same problem met twice in a row (two failing saves) is said once.
        if (_pending.Count > 0 && _pending.Last() == text) return;
        _pending.Enqueue(text);
    }

    public bool TryTake(out string text) => _pending.TryDequeue(out text!);

    public int Count => _pending.Count;
}

namespace Talefold.Desktop.Drawing;

/// <summary>
/// Which loaded pictures are still wanted. Each draw marks the pictures it uses with the chapter on screen;
/// a while after the chapter changes, the pictures not drawn since are let go. Within a chapter nothing is
/// released, so a background that comes back later in the chapter is not decoded again in the middle of it;
/// across twenty chapters only what the current one draws (and the pages around it) stays loaded.
/// </summary>
public sealed class PictureUse
{
    /// <summary>Seconds after a change of chapter before what it no longer draws is released: a fade or a page
    /// change around the switch may still show the old chapter's pictures.</summary>
    public const double Grace = 2.0;

    private readonly Dictionary<string, int> _epochOf = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> _released = new();
    private int _epoch = int.MinValue;
    private double _sweepAt = double.PositiveInfinity;

    public int Count => _epochOf.Count;

    /// <summary>Starts a drawn frame: <paramref name="epoch"/> names the chapter on screen, <paramref name="now"/> is host time in seconds.</summary>
    public void BeginFrame(int epoch, double now)
    {
        if (epoch == _epoch) return;
        var first = _epoch == int.MinValue;
        _epoch = epoch;
        if (!first) _sweepAt = now + Grace;
    }

    /// <summary>The picture is drawn in this frame.</summary>
    public void Touch(string name)
    {
        // Lookup first: the common case is a picture already marked with this chapter, and that must not allocate.
        ref var e = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_epochOf, name, out _);
        e = _epoch;
    }

    /// <summary>The pictures to let go now (empty most frames); they are forgotten here.</summary>
    public IReadOnlyList<string> TakeReleased(double now)
    {
        _released.Clear();
        if (now < _sweepAt) return _released;
        _sweepAt = double.PositiveInfinity;
        foreach (var (name, epoch) in _epochOf)
            if (epoch != _epoch) _released.Add(name);
        foreach (var name in _released) _epochOf.Remove(name);
        return _released;
    }
}

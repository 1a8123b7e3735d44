using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Settings;
using Talefold.Story;

namespace Talefold.Dialogue;

/// <summary>
/// The history window over the game page: the lines shown in this chapter so far, newest at the bottom, a
/// page of them at a time. It only reads the <see cref="HistoryLog"/>; nothing here changes the story, the
/// hearts or the tickets. The wheel and the arrows scroll by one entry, Page Up and Page Down by a page;
/// Escape, a tap outside the panel or the wheel turned down past the newest entry close it.
/// Lifecycle: shown (scrolled to the newest entry), each frame while shown (scrolling).
/// </summary>
public sealed class HistoryUI : Component
{
    /// <summary>One place in the window: the speaker's name above the text.</summary>
    public sealed record Slot(SceneObject Holder, Label Name, Label Text);

    public const float ListHeight = 900;
    public const float NameHeight = 34;

    private GameState State => World.Get<GameState>();

    public List<Slot> slots = new();
    public Label emptyNote = null!;
    public Color answerColor = Color.Black;
    public Color textColor = Color.Black;

    // Index of the entry in the bottom slot.
    private int _bottom;
    private long _openedFrame = -1;

    /// <summary>How many entries a page shows: fewer, taller ones at larger text sizes.</summary>
    public int PageSize => (World.TryGet<ReadingSettings>()?.Size ?? TextSize.Normal) switch
    {
        TextSize.Large => 4,
        TextSize.Larger => 3,
        _ => 5,
    };

    /// <summary>The entry shown at the bottom (the newest when just opened), or -1 when there is none.</summary>
    public int BottomEntry => State.History.Entries.Count == 0 ? -1 : _bottom;

    public bool IsOpen => Object.ActiveInHierarchy;

    public void Open()
    {
        if (IsOpen) return;
        _bottom = State.History.Entries.Count - 1;
        _openedFrame = World.Clock.Frame;
        Object.SetActive(true);
        Refresh();
    }

    public void Close() => Object.SetActive(false);

    public override void OnUpdate()
    {
        // The notch or key that opened the window is not also a scroll.
        if (World.Clock.Frame == _openedFrame) return;
        var count = State.History.Entries.Count;
        var wheel = World.WheelThisFrame;
        if (wheel < 0 || World.WasPressed(Key.Down))
        {
            if (_bottom >= count - 1)
            {
                if (wheel < 0) Close();
                return;
            }
            Scroll(wheel < 0 ? -wheel : 1);
        }
        else if (wheel > 0 || World.WasPressed(Key.Up)) Scroll(-Math.Max(1, wheel));
        if (World.WasPressed(Key.PageUp)) Scroll(-PageSize);
        if (World.WasPressed(Key.PageDown)) Scroll(PageSize);
    }

    private void Scroll(int entries)
    {
        var count = State.History.Entries.Count;
        if (count == 0) return;
        // The oldest page is full: the first entry goes no lower than the top slot.
        var lowest = Math.Min(count - 1, PageSize - 1);
        _bottom = Math.Clamp(_bottom + entries, lowest, count - 1);
        Refresh();
    }

    /// <summary>The box an entry's text gets at the current text size, below its speaker's name when it has one.</summary>
    public System.Numerics.Vector2 TextBox(bool named)
    {
        var factor = World.TryGet<ReadingSettings>()?.SizeFactor ?? 1f;
        var width = slots.Count > 0 ? slots[0].Text.Object.Size.X : 0;
        return new System.Numerics.Vector2(width, ListHeight / PageSize - (named ? NameHeight * factor : 0) - 12);
    }

    /// <summary>Lays the slots out for the text size and fills them, newest at the bottom.</summary>
    public void Refresh()
    {
        var entries = State.History.Entries;
        var page = PageSize;
        var factor = World.TryGet<ReadingSettings>()?.SizeFactor ?? 1f;
        var slotHeight = ListHeight / page;
        emptyNote.Object.SetActive(entries.Count == 0);
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            // Slot i counts up from the bottom of the list.
            var at = page - 1 - i;
            var entry = _bottom - i;
            var shown = i < page && entry >= 0 && entry < entries.Count;
            slot.Holder.SetActive(shown);
            if (!shown) continue;
            slot.Holder.LocalPosition = new System.Numerics.Vector3(0, at * slotHeight, 0);
            slot.Holder.Size = new System.Numerics.Vector2(slot.Holder.Size.X, slotHeight);
            var e = entries[entry];
            var nameHeight = e.Speaker.Length > 0 ? NameHeight * factor : 0;
            slot.Name.Object.SetActive(e.Speaker.Length > 0);
            slot.Name.Text = e.Speaker;
            slot.Name.Object.Size = new System.Numerics.Vector2(slot.Name.Object.Size.X, NameHeight * factor);
            slot.Text.Object.LocalPosition = new System.Numerics.Vector3(0, nameHeight, 0);
            slot.Text.Object.Size = TextBox(e.Speaker.Length > 0);
            slot.Text.Text = e.IsAnswer ? ReadingTexts.HistoryAnswerMark + e.Text : e.Text;
            slot.Text.Color = e.IsAnswer ? answerColor : textColor;
        }
    }
}

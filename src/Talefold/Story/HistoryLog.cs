using System.Text.Json;

namespace Talefold.Story;

/// <summary>One entry of the history: who spoke and what, or an answer the player chose.</summary>
public sealed record HistoryEntry(int Line, string Speaker, string Text, bool IsAnswer);

/// <summary>
/// The lines shown in the current chapter so far, oldest first, and the answers chosen between them. A view
/// of what went by: it is fed by the display and the answer purchase and never feeds back into the story.
/// At most <see cref="Capacity"/> entries are kept; they are saved with the progress under "HISTORY".
/// </summary>
public sealed class HistoryLog
{
    public const string PreferenceKey = "HISTORY";
    public const int Capacity = 200;

    private readonly List<HistoryEntry> _entries = new();

    /// <summary>The chapter the entries belong to (0: none yet).</summary>
    public int Chapter { get; private set; }

    public IReadOnlyList<HistoryEntry> Entries => _entries;

    /// <summary>Raised after an entry was added or the log was emptied.</summary>
    public event Action? Changed;

    /// <summary>A chapter starts: from its beginning the log starts empty; a resume keeps what was restored for it.</summary>
    public void BeginChapter(int chapter, bool fromStart)
    {
        if (!fromStart && chapter == Chapter) return;
        Chapter = chapter;
        _entries.Clear();
        Changed?.Invoke();
    }

    public void AddLine(int line, string speaker, string text)
    {
        // A resume shows the saved line again: it is already the newest entry.
        if (_entries.Count > 0 && _entries[^1] is { IsAnswer: false } last && last.Line == line && last.Text == text) return;
        Add(new HistoryEntry(line, speaker, text, false));
    }

    public void AddAnswer(int line, string text) => Add(new HistoryEntry(line, "", text, true));

    private void Add(HistoryEntry entry)
    {
        _entries.Add(entry);
        if (_entries.Count > Capacity) _entries.RemoveRange(0, _entries.Count - Capacity);
        Changed?.Invoke();
    }

    private sealed record Stored(int Chapter, List<HistoryEntry> Entries);

    public string ToJson() => JsonSerializer.Serialize(new Stored(Chapter, _entries));

    /// <summary>Takes a saved log; false (and an empty log) when the text is not one this game wrote.</summary>
    public bool TryRestore(string json)
    {
        _entries.Clear();
        Chapter = 0;
        try
        {
            var s = JsonSerializer.Deserialize<Stored>(json);
            if (s?.Entries == null || s.Chapter < 1) return false;
            foreach (var e in s.Entries)
                if (e is { Speaker: not null, Text: not null }) _entries.Add(e);
            if (_entries.Count > Capacity) _entries.RemoveRange(0, _entries.Count - Capacity);
            Chapter = s.Chapter;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

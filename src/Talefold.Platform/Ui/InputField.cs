using System.Globalization;
using System.Numerics;
using Talefold.Platform.Input;
using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>
/// A one-line text field. Text is taken exactly as typed; the length limit counts text elements
/// (what a reader sees as one character), so an emoji or a letter with combining marks counts once.
/// </summary>
public sealed class InputField : Component, ITextEntry, IPointerTarget
{
    private string _text = "";
    private int _caret;

    public string Text
    {
        get => _text;
        set
        {
            _text = Limit(value ?? "");
            _caret = _text.Length;
            OnChanged?.Invoke(_text);
        }
    }

    public string Placeholder { get; set; } = "";

    /// <summary>Drawn as dots (passwords).</summary>
    public bool Masked { get; set; }

    /// <summary>Longest text in text elements; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool Interactable { get; set; } = true;
    public bool IsFocused { get; private set; }

    /// <summary>Caret position as a UTF-16 index, always on a text-element boundary.</summary>
    public int Caret => _caret;

    public Label? TextLabel { get; set; }
    public Label? PlaceholderLabel { get; set; }

    public Action<string>? OnSubmit { get; set; }
    public Action<string>? OnChanged { get; set; }

    /// <summary>What is drawn: the text, or a dot per text element when masked.</summary>
    public string DisplayText => Masked ? new string('\u2022', new StringInfo(_text).LengthInTextElements) : _text;

    public void Focus() => World.Focus(this);

    void ITextEntry.SetFocused(bool focused) => IsFocused = focused;

    bool IPointerTarget.TakesPointer => true;

    public override void OnHidden()
    {
        IsFocused = false;
    }

    public void InsertText(string typed)
    {
        if (!Interactable || string.IsNullOrEmpty(typed)) return;
        // Line breaks end a one-line entry; the rest (controls included) is kept as typed.
        var clean = typed.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
        if (clean.Length == 0) return;
        var (before, after) = (_text[.._caret], _text[_caret..]);
        // Only whole text elements of what was typed go in, as many as the limit allows; what was there already
        // stays, even when the caret is in the middle.
        var typedElements = StringInfo.ParseCombiningCharacters(clean);
        var take = clean.Length;
        for (var k = typedElements.Length; ; k--)
        {
            take = k == typedElements.Length ? clean.Length : typedElements[k];
            if (k == 0 || Fits(before + clean[..take] + after)) break;
        }
        if (take == 0) return;
        _text = before + clean[..take] + after;
        _caret = SnapToBoundary(Math.Min(before.Length + take, _text.Length));
        OnChanged?.Invoke(_text);
    }

    /// <summary>Returns true when the field used the key.</summary>
    public bool HandleKey(Key key)
    {
        if (!Interactable) return false;
        switch (key)
        {
            case Key.Backspace:
                if (_caret > 0)
                {
                    var start = PreviousBoundary(_caret);
                    _text = _text.Remove(start, _caret - start);
                    _caret = start;
                    OnChanged?.Invoke(_text);
                }
                return true;
            case Key.Delete:
                if (_caret < _text.Length)
                {
                    var end = NextBoundary(_caret);
                    _text = _text.Remove(_caret, end - _caret);
                    OnChanged?.Invoke(_text);
                }
                return true;
            case Key.Left: _caret = PreviousBoundary(_caret); return true;
            case Key.Right: _caret = NextBoundary(_caret); return true;
            case Key.Home: _caret = 0; return true;
            case Key.End: _caret = _text.Length; return true;
            case Key.Enter: OnSubmit?.Invoke(_text); return true;
            case Key.Space or Key.A or Key.V or (>= Key.D1 and <= Key.D9): return true; // what types arrives as text input too
            default: return false;
        }
    }

    public void PlaceCaretAt(Vector2 canvasPoint) => _caret = _text.Length;

    private bool Fits(string s) => MaxLength <= 0 || new StringInfo(s).LengthInTextElements <= MaxLength;

    private string Limit(string s)
    {
        if (MaxLength <= 0) return s;
        var info = new StringInfo(s);
        return info.LengthInTextElements <= MaxLength ? s : info.SubstringByTextElements(0, MaxLength);
    }

    private int[] Boundaries()
    {
        var idx = StringInfo.ParseCombiningCharacters(_text);
        return idx;
    }

    private int PreviousBoundary(int pos)
    {
        var prev = 0;
        foreach (var b in Boundaries())
        {
            if (b >= pos) break;
            prev = b;
        }
        return prev;
    }

    private int NextBoundary(int pos)
    {
        foreach (var b in Boundaries())
            if (b > pos) return b;
        return _text.Length;
    }

    private int SnapToBoundary(int pos)
    {
        if (pos >= _text.Length) return _text.Length;
        var snapped = 0;
        foreach (var b in Boundaries())
        {
            if (b > pos) break;
            snapped = b;
        }
        return snapped;
    }
}

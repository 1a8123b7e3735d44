using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Tests.Ui;

/// <summary>The field's limit counts what a reader sees as one character and never cuts one apart.</summary>
public sealed class FieldLimitTests
{
    private static InputField Field(int max, string text = "")
    {
        var field = new SceneObject("field").AddComponent(new InputField { MaxLength = max });
        field.Text = text;
        return field;
    }

    public static TheoryData<string, int, string> Typed => new()
    {
        // emoji with a skin-tone modifier, a family joined by zero-width joiners, a flag, a letter with two accents
        { "ab\U0001F44D\U0001F3FD", 3, "ab\U0001F44D\U0001F3FD" },
        { "a\U0001F468\u200D\U0001F469\u200D\U0001F467z", 2, "a\U0001F468\u200D\U0001F469\u200D\U0001F467" },
        { "\U0001F1EF\U0001F1F5\U0001F1F0\U0001F1F7", 1, "\U0001F1EF\U0001F1F5" },
        { "xe\u0301\u0323y", 2, "xe\u0301\u0323" },
        { "\u1100\u1161\u11A8\u1100", 1, "\u1100\u1161\u11A8" }, // a Hangul syllable typed as its jamo
        { "さくら🌸", 4, "さくら🌸" },
    };

    [Theory]
    [MemberData(nameof(Typed))]
    public void A_typed_text_is_cut_between_graphemes(string typed, int max, string kept)
    {
        var field = Field(max);
        field.InsertText(typed);
        Assert.Equal(kept, field.Text);
        Assert.Equal(kept, Field(max, typed).Text); // set in code, the same rule
    }

    [Fact]
    public void An_accent_typed_at_the_limit_joins_the_last_letter()
    {
        var field = Field(3, "abe");
        field.InsertText("\u0301");
        Assert.Equal("abe\u0301", field.Text);
        field.InsertText("\U0001F44D");
        Assert.Equal("abe\u0301", field.Text);
    }

    [Fact]
    public void Typing_in_the_middle_at_the_limit_keeps_the_end()
    {
        var field = Field(4, "ab");
        field.HandleKey(Platform.Input.Key.Left);
        field.InsertText("\U0001F44D\U0001F3FDxyz");
        Assert.Equal("a\U0001F44D\U0001F3FDxb", field.Text);
        Assert.Equal("a\U0001F44D\U0001F3FDx".Length, field.Caret);
    }
}

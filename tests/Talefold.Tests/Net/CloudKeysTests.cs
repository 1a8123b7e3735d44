/*
 * Checks how CloudKeys turns an arbitrary string into a database key and a URL path segment: which
 * characters are written as hex, how length is counted, and that different inputs stay apart.
 * Small fixed cases come first; then a list of awkward strings from a JSON file is escaped,
 * decoded by Unescape and compared. The cloud client's and the name entry's tests draw on the same
 * list through NaughtyStrings.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text;
using Talefold.Platform.Net;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Net;

public class CloudKeysTests
{
    /// <summary>
    /// Percent is escaped too, so a key that already reads %2E becomes %252E and cannot be mistaken
    /// for an escaped dot.
    /// </summary>
    [Theory]
    [InlineData("ann", "ann")]
    [InlineData("ann.jones", "ann%2Ejones")]
    [InlineData("a$b#c[d]e/f", "a%24b%23c%5Bd%5De%2Ff")]
    [InlineData("100%", "100%25")]
    [InlineData("%2E", "%252E")]
    [InlineData("tab\there", "tab%09here")]
    [InlineData("nul\0\u001f\u007f", "nul%00%1F%7F")]
    [InlineData("Zoë 雪 🎲", "Zoë 雪 🎲")]
    [InlineData("..", "%2E%2E")]
    public void Escape_writes_forbidden_characters_and_percent_as_hex(string key, string expected) =>
        Assert.Equal(expected, CloudKeys.Escape(key));

    [Fact]
    public void A_lone_surrogate_becomes_the_replacement_character() =>
        Assert.Equal("a\uFFFDb", CloudKeys.Escape("a\uD800b"));

    [Theory]
    [InlineData(768, 'a', true)]
    [InlineData(769, 'a', false)]
    [InlineData(256, '.', true)]   // 256 × "%2E" = 768 bytes
    [InlineData(257, '.', false)]
    [InlineData(384, 'é', true)]   // two bytes each
    [InlineData(385, 'é', false)]
    public void The_length_limit_counts_utf8_bytes_after_escaping(int count, char c, bool fits) =>
        Assert.Equal(fits, CloudKeys.TryMakePathSegment(new string(c, count), out _, out _));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_key_has_no_segment(string? key) =>
        Assert.False(CloudKeys.TryMakePathSegment(key, out _, out _));

    [Fact]
    public void Every_naughty_string_gives_a_database_key_that_decodes_back_and_no_two_collide()
    {
        var seen = new Dictionary<string, string>();
        foreach (var s in NaughtyStrings().Where(s => s.Length > 0).Distinct())
        {
            // The expected verdict is worked out here from the escaped bytes, so strings over the
            // limit are checked for refusal and then passed by.
            bool fits = Encoding.UTF8.GetByteCount(CloudKeys.Escape(s)) <= CloudKeys.MaxKeyBytes;
            Assert.Equal(fits, CloudKeys.TryMakePathSegment(s, out var segment, out _));
            if (!fits) continue;
            // One path segment: nothing the URL or the database would read as structure.
            Assert.DoesNotContain('/', segment);
            Assert.DoesNotContain('?', segment);
            Assert.DoesNotContain('#', segment);
            // Two layers come off in turn: undoing the URL escaping gives the database key, and
            // Unescape then gives the text.
            string safe = Uri.UnescapeDataString(segment);
            Assert.Equal(CloudKeys.Escape(s), safe);
            Assert.False(safe.Any(c => c < 0x20 || c == 0x7F || ".$#[]/".Contains(c)), s);
            // The round trip through UTF-8 turns lone surrogates into the replacement character,
            // as the escaping does, so both sides agree.
            Assert.Equal(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(s)), Unescape(safe));
            Assert.False(seen.TryGetValue(safe, out var other), $"'{s}' and '{other}' collide");
            seen[safe] = s;
        }
    }

    internal static List<string> NaughtyStrings()
    {
        var path = TestPaths.RequireRepoFile(Path.Combine("tests", "Talefold.Tests", "Net", "blns.json"));
        return JsonSerializer.Deserialize<List<string>>(File.ReadAllText(path))!;
    }

    // The inverse of the escaping, as a reader of the database would apply it.
    private static string Unescape(string safe)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < safe.Length; i++)
        {
            if (safe[i] == '%')
            {
                // Two hex digits give one char, which is enough because the escapes stand for
                // ASCII characters: 2E gives a dot.
                sb.Append((char)Convert.ToInt32(safe.Substring(i + 1, 2), 16));
                i += 2;
            }
            else sb.Append(safe[i]);
        }
        return sb.ToString();
    }
}

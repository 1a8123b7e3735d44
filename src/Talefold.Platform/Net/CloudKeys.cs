using System.Text;

namespace Talefold.Platform.Net;

/// <summary>
/// Turns outside text (a user ID a player typed) into a key the cloud database accepts. The
/// characters the database forbids in keys (<c>. $ # [ ] /</c>, ASCII 0x00-0x1F and 0x7F) and the
/// escape character <c>%</c> itself are written as <c>%XX</c>, uppercase hex of their UTF-8 byte;
/// everything else is kept. Escaping '%' too keeps the mapping one-to-one for valid text: two
/// different keys never land on the same database child. A lone UTF-16 surrogate, which has no
/// UTF-8 form, becomes U+FFFD first.
/// </summary>
public static class CloudKeys
{
    /// <summary>The database's limit on a key, in UTF-8 bytes, after escaping.</summary>
    public const int MaxKeyBytes = 768;

    /// <summary>The key in its safe form. Does not check the length: see <see cref="TryMakePathSegment"/>.</summary>
    public static string Escape(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Round trip through UTF-8 to replace lone surrogates, so the result is always encodable.
        string text = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(key));
        StringBuilder? sb = null;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (NeedsEscape(c))
            {
                sb ??= new StringBuilder(text.Length + 8).Append(text, 0, i);
                sb.Append('%').Append(((int)c).ToString("X2"));
            }
            else
            {
                sb?.Append(c);
            }
        }
        return sb?.ToString() ?? text;
    }

    /// <summary>
    /// The key escaped and then URL-encoded as one path segment, ready to put in a request path.
    /// False when the key is empty or its safe form exceeds <see cref="MaxKeyBytes"/>.
    /// </summary>
    public static bool TryMakePathSegment(string? key, out string segment, out string reason)
    {
        segment = "";
        reason = "";
        if (string.IsNullOrEmpty(key))
        {
            reason = "empty key";
            return false;
        }
        string safe = Escape(key);
        int bytes = Encoding.UTF8.GetByteCount(safe);
        if (bytes > MaxKeyBytes)
        {
            reason = $"key is {bytes} bytes after escaping (limit {MaxKeyBytes})";
            return false;
        }
        segment = Uri.EscapeDataString(safe);
        return true;
    }

    // Every character escaped here is ASCII, so its UTF-8 form is the single byte of its code.
    private static bool NeedsEscape(char c) =>
        c < 0x20 || c == 0x7F || c is '.' or '$' or '#' or '[' or ']' or '/' or '%';
}

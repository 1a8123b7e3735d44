namespace Talefold.Cli;

/// <summary>
/// The faces the game draws a text with, in the order it tries them: each character is measured in the first
/// face that has it, as the renderer draws it, so a name in another script is measured as it shows.
/// </summary>
public sealed class FontChain
{
    /// <summary>The fallbacks after the Latin face, in the renderer's order.</summary>
    public static readonly string[] Fallbacks = ["DroidSansFallback.ttf", "Symbola.ttf"];

    private readonly FontMetrics[] _faces;

    public FontChain(IEnumerable<FontMetrics> faces)
    {
        _faces = faces.ToArray();
        if (_faces.Length == 0) throw new ArgumentException("a font chain needs at least one face", nameof(faces));
    }

    /// <summary>The chain that starts with <paramref name="first"/> in the fonts folder; a fallback that cannot be read is left out.</summary>
    public static FontChain? Load(string fontsDir, string first)
    {
        var head = TryLoad(Path.Combine(fontsDir, first));
        if (head == null) return null;
        var faces = new List<FontMetrics> { head };
        foreach (var name in Fallbacks)
            if (TryLoad(Path.Combine(fontsDir, name)) is { } face) faces.Add(face);
        return new FontChain(faces);
    }

    private static FontMetrics? TryLoad(string path)
    {
        try { return File.Exists(path) ? FontMetrics.Load(path) : null; }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentOutOfRangeException) { return null; }
    }

    public bool CanDraw(int codePoint) => Array.Exists(_faces, f => f.CanDraw(codePoint));

    /// <summary>The advance in the first face that has the character; a character none has counts as the first face's box.</summary>
    public float Advance(int codePoint, float size)
    {
        foreach (var face in _faces)
            if (face.CanDraw(codePoint)) return face.Advance(codePoint, size);
        return _faces[0].Advance(codePoint, size);
    }
}

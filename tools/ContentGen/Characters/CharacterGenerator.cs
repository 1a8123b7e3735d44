using SkiaSharp;

namespace Talefold.ContentGen.Characters;

/// <summary>
/// Paints the cast's layered parts onto one atlas per character (Assets/Characters/charac&lt;N&gt;.png) and
/// writes the rigged skeleton beside it (charac&lt;N&gt;.json).
/// </summary>
public sealed class CharacterGenerator : IContentGenerator, IManifestPart
{
    private const int AtlasWidth = 1024;
    private const int Pad = 3; // transparent border so filtering never pulls in a neighbour's pixels

    public string Name => "characters";
    public int Version => 5;

    public void AddTo(System.Text.Json.Nodes.JsonObject manifest)
    {
        var characters = new System.Text.Json.Nodes.JsonObject();
        foreach (var look in CharacterLook.Cast)
            characters[look.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new System.Text.Json.Nodes.JsonObject
            {
                ["speaker"] = new System.Text.Json.Nodes.JsonArray(look.Name),
                ["expressions"] = new System.Text.Json.Nodes.JsonArray([.. CharacterRig.ExpressionNames.Select(e => (System.Text.Json.Nodes.JsonNode)e)]),
            };
        manifest["characters"] = characters;
    }

    public void Generate(string contentDir)
    {
        var dir = Path.Combine(contentDir, "Assets", "Characters");
        Directory.CreateDirectory(dir);
        // Looks run concurrently and name their files by Id, so two looks with one Id would write
        // to the same paths.
        Parallel.ForEach(CharacterLook.Cast, look => Make(look, dir));
    }

    private static void Make(CharacterLook look, string dir)
    {
        var parts = CharacterPainter.Parts(look);
        var (packed, height) = Pack(parts);
        using var atlas = new SKBitmap(new SKImageInfo(AtlasWidth, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(atlas))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var p in packed)
            {
                canvas.Save();
                // Paint only inside the part's own box: the pad stays clear even where a shape runs past the box
                // (a skirt to the figure's edge), so a neighbour's pixels never bleed in when the atlas is filtered.
                canvas.ClipRect(new SKRect(p.X + Pad, p.Y + Pad, p.X + p.Width - Pad, p.Y + p.Height - Pad));
                canvas.Translate(p.X + Pad - p.Part.Bounds.Left, p.Y + Pad - p.Part.Bounds.Top);
                p.Part.Draw(canvas);
                canvas.Restore();
            }
        }
        var name = $"charac{look.Id}";
        using (var image = SKImage.FromBitmap(atlas))
        using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
            WriteAtomically(Path.Combine(dir, name + ".png"), data.ToArray());
        WriteAtomically(Path.Combine(dir, name + ".json"),
            System.Text.Encoding.UTF8.GetBytes(CharacterRig.Write(look, packed, AtlasWidth, height)));
    }

    /// <summary>
    /// Skyline packing, tallest first: each part goes where the filled outline is lowest across its width (the
    /// leftmost such place), so small parts fill in under the short ones instead of each opening a row.
    /// </summary>
    private static (List<PackedPart>, int Height) Pack(IReadOnlyList<Part> parts)
    {
        var placed = new List<PackedPart>();
        var sky = new int[AtlasWidth];
        foreach (var part in parts.OrderByDescending(p => p.Bounds.Height).ThenBy(p => p.Name, StringComparer.Ordinal))
        {
            int w = part.Bounds.Width + Pad * 2, h = part.Bounds.Height + Pad * 2;
            int bestX = 0, bestY = int.MaxValue;
            for (var x = 0; x + w <= AtlasWidth; x++)
            {
                var y = 0;
                for (var k = x; k < x + w; k++) y = Math.Max(y, sky[k]);
                if (y < bestY) (bestX, bestY) = (x, y);
            }
            placed.Add(new PackedPart(part, bestX, bestY, w, h, Pad));
            for (var k = bestX; k < bestX + w; k++) sky[k] = bestY + h;
        }
        var height = (sky.Max() + 3) / 4 * 4;
        // Keep the skeleton's attachment order stable and readable: the painter's order.
        var order = parts.Select((p, i) => (p.Name, i)).ToDictionary(t => t.Name, t => t.i);
        placed.Sort((a, b) => order[a.Part.Name].CompareTo(order[b.Part.Name]));
        return (placed, height);
    }

    /// <summary>
    /// The temporary file sits in the target's folder, so the move is a rename that replaces the
    /// old file only once the new bytes are written in full.
    /// </summary>
    private static void WriteAtomically(string path, byte[] bytes)
    {
        var tmp = path + ".tmp";
        File.WriteAllBytes(tmp, bytes);
        File.Move(tmp, path, overwrite: true);
    }
}

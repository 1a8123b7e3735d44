using SkiaSharp;
using Talefold.Platform.Skeletal;

// dotnet run --project tools/FigureSheet -- CONTENT_DIR OUT.png [SCALE] [TIME]
// One row per character, one column per expression (each held at TIME seconds, blink off), cut at the line
// where the speaker box begins when the figure stands at distance 1, which is drawn across each cell.
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: FigureSheet CONTENT_DIR OUT.png [SCALE] [TIME]");
    return 2;
}
var content = args[0];
var output = args[1];
var scale = args.Length > 2 ? float.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 0.5f;
var time = args.Length > 3 ? float.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 1f;
string[] columns = ["idle", "neutral", "smile", "laugh", "sad", "angry", "surprised", "shy", "thinking"];
const float CellW = 440, Top = -910, Bottom = -190; // figure space, y down from the bottom centre
// Where the box begins at distance 1, in figure units above the bottom edge: its 346 canvas units less the 5
// the figure stands below the canvas edge, at the near scale 1.2.
const float BoxLine = -(346 - 5) / 1.2f;

// FIGURES=2,4 keeps only those characters, for a closer look.
var only = Environment.GetEnvironmentVariable("FIGURES")?.Split(',').Select(int.Parse).ToHashSet();
var ids = Enumerable.Range(1, 7).Where(i => only == null || only.Contains(i)).Where(i => File.Exists(Path.Combine(content, "Assets/Characters", $"charac{i}.json"))).ToList();
int cw = (int)(CellW * scale), ch = (int)((Bottom - Top) * scale);
using var sheet = new SKBitmap(cw * columns.Length, ch * ids.Count);
using var canvas = new SKCanvas(sheet);
canvas.Clear(new SKColor(0x8A, 0x94, 0xA6));
using var label = new SKPaint { Color = SKColors.Black, IsAntialias = true };
using var font = new SKFont(SKTypeface.Default, 14);
for (var row = 0; row < ids.Count; row++)
{
    var id = ids[row];
    var dir = Path.Combine(content, "Assets/Characters");
    var data = SkeletonData.Parse(File.ReadAllText(Path.Combine(dir, $"charac{id}.json")));
    using var atlas = SKImage.FromEncodedData(Path.Combine(dir, $"charac{id}.png"));
    using var shader = atlas.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
    for (var col = 0; col < columns.Length; col++)
    {
        var graphic = new SkeletalGraphic(data);
        graphic.AnimationState.SetAnimation(0, "idle", true);
        if (columns[col] != "idle") graphic.AnimationState.SetAnimation(1, columns[col], false);
        for (var t = 0f; t < time; t += 1 / 60f) graphic.Tick(1 / 60f);
        var quads = new SkeletalQuad[graphic.MaxQuads];
        var n = graphic.FillQuads(quads);
        canvas.Save();
        canvas.ClipRect(new SKRect(col * cw, row * ch, (col + 1) * cw, (row + 1) * ch));
        canvas.Translate(col * cw + cw / 2f, row * ch - Top * scale);
        canvas.Scale(scale);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        for (var i = 0; i < n; i++)
        {
            var q = quads[i];
            SKPoint P(System.Numerics.Vector2 v) => new(v.X, v.Y);
            SKPoint T(System.Numerics.Vector2 v) => new(v.X * atlas.Width, v.Y * atlas.Height);
            var c = new SKColor((byte)(q.Color.R * 255), (byte)(q.Color.G * 255), (byte)(q.Color.B * 255), (byte)(q.Color.A * 255));
            using var verts = SKVertices.CreateCopy(SKVertexMode.Triangles,
                [P(q.P0), P(q.P1), P(q.P2), P(q.P0), P(q.P2), P(q.P3)],
                [T(q.Uv0), T(q.Uv1), T(q.Uv2), T(q.Uv0), T(q.Uv2), T(q.Uv3)],
                [c, c, c, c, c, c]);
            canvas.DrawVertices(verts, SKBlendMode.Modulate, paint);
        }
        using (var line = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF, 0x90), StrokeWidth = 2 / scale })
            canvas.DrawLine(-CellW / 2, BoxLine, CellW / 2, BoxLine, line);
        canvas.Restore();
        canvas.DrawText($"{id} {columns[col]} ({n})", col * cw + 4, row * ch + 16, font, label);
    }
}
using var png = SKImage.FromBitmap(sheet).Encode(SKEncodedImageFormat.Png, 90);
File.WriteAllBytes(output, png.ToArray());
Console.WriteLine($"{output}: {ids.Count} characters x {columns.Length} columns");
return 0;

/*
 * Renders one PNG for each entry of Scenes.Names into Assets/Background under the content
 * directory; the typeface is loaded once and shared by the parallel renders, so it may only be
 * disposed after Parallel.ForEach has returned, which waits for them all.
 */
using SkiaSharp;
using Talefold.ContentGen.Common;

namespace Talefold.ContentGen.Backgrounds;

/// <summary>Paints every place of the story as a 720 x 1280 picture under Assets/Background.</summary>
public sealed class BackgroundGenerator : IContentGenerator
{
    public string Name => "backgrounds";

    public int Version => 2;

    public void Generate(string contentDir)
    {
        var dir = Path.Combine(contentDir, "Assets", "Background");
        Directory.CreateDirectory(dir);
        using var bold = SKTypeface.FromFile(Path.Combine(contentDir, "fonts", "DejaVuSans-Bold.ttf")) ?? SKTypeface.Default;
        Parallel.ForEach(Scenes.Names, name =>
        {
            using var bmp = Scenes.Render(name, bold);
            Paint.SavePng(bmp, Path.Combine(dir, name + ".png"));
        });
    }
}

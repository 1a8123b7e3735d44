/*
 * Turns a picture name into a texture: Get looks in a dictionary and, on a first request, has Load
 * find the file and decode it. The cache owns the textures it hands out, so callers must not
 * dispose them; they last until Dispose.
 */
using Microsoft.Xna.Framework.Graphics;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;

namespace Talefold.Desktop.Drawing;

/// <summary>Pictures by packaged name, decoded from PNG once; a missing or broken picture is logged once and stays null.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly ResourceStore _resources;
    /// <summary>
    /// Keys ignore case: "Hero" and "hero" share one texture.
    /// </summary>
    private readonly Dictionary<string, Texture2D?> _byName = new(StringComparer.OrdinalIgnoreCase);

    public TextureCache(GraphicsDevice device, ResourceStore resources)
    {
        _device = device;
        _resources = resources;
    }

    public Texture2D? Get(string name)
    {
        if (_byName.TryGetValue(name, out var t)) return t;
        t = Load(name);
        // A null is stored too, so TryGetValue succeeds next time and a failed name skips the
        // lookup and the warning.
        _byName[name] = t;
        return t;
    }

    private Texture2D? Load(string name)
    {
        var path = _resources.ResolvePicture(name);
        if (path == null)
        {
            Log.Warning($"Picture \"{name}\" is not in the content.");
            return null;
        }
        try
        {
            using var stream = File.OpenRead(path);
            // SpriteBatch blends premultiplied colour; the PNGs are straight alpha.
            return Texture2D.FromStream(_device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception e)
        {
            Log.Warning($"Picture \"{name}\" could not be read: {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var t in _byName.Values) t?.Dispose();
        // Emptied so that a later Get cannot return a disposed texture.
        _byName.Clear();
    }
}

using Microsoft.Xna.Framework.Graphics;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;

namespace Talefold.Desktop.Drawing;

/// <summary>
/// Pictures by packaged name, decoded from PNG on first use; a missing or broken picture is logged once and
/// stays null. Pictures the chapter on screen no longer draws are released (see <see cref="PictureUse"/>),
/// so memory stays bounded however many chapters are played in one window.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly ResourceStore _resources;
    private readonly Dictionary<string, Texture2D?> _byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly PictureUse _use = new();

    public TextureCache(GraphicsDevice device, ResourceStore resources)
    {
        _device = device;
        _resources = resources;
    }

    /// <summary>Pictures held now (decoded or known missing).</summary>
    public int Count => _byName.Count;

    /// <summary>Called before each drawn frame with the chapter on screen and the host's time in seconds.</summary>
    public void BeginFrame(int chapter, double now)
    {
        _use.BeginFrame(chapter, now);
        var released = _use.TakeReleased(now);
        if (released.Count == 0) return;
        for (var i = 0; i < released.Count; i++)
            if (_byName.Remove(released[i], out var t)) t?.Dispose();
        NativeMemory.GiveBack();
    }

    public Texture2D? Get(string name)
    {
        _use.Touch(name);
        if (_byName.TryGetValue(name, out var t)) return t;
        t = Load(name);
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
        _byName.Clear();
    }
}

/// <summary>
/// Hands memory freed with released pictures back to the system. Without it the process keeps what it once
/// used: the decoders' large buffers stay in the managed heap until a compacting collection, and the C
/// allocator keeps freed driver memory (a software renderer holds every texture in it) for reuse.
/// </summary>
internal static partial class NativeMemory
{
    public static void GiveBack()
    {
        // Once a chapter: a collection here costs a few milliseconds in a frame that changes the page anyway.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallocTrim(0); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { } // not the GNU C library
    }

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}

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
    private readonly Dictionary<string, AlphaMask?> _masks = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _opaque = new(StringComparer.OrdinalIgnoreCase);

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
        {
            if (_byName.Remove(released[i], out var t)) t?.Dispose();
            _opaque.Remove(released[i]);
            if (_masks.Remove(released[i], out var m) && m != null) MaskReleased?.Invoke(m);
        }
        NativeMemory.GiveBack();
    }

    private readonly List<string> _missing = new();
    private readonly List<string> _paths = new();

    /// <summary>
    /// Decodes the pictures of <paramref name="list"/> not loaded yet side by side before the frame is drawn:
    /// the first page (and each new chapter) needs several large pictures at once, and decoding them one after
    /// another is most of the wait for the window's first picture.
    /// </summary>
    public void Prepare(DrawList list)
    {
        if (_expected != null) TakeExpected(list);
        _missing.Clear();
        for (var i = 0; i < list.Count; i++)
            if (list[i].Picture is { } name && !_byName.ContainsKey(name) && !_missing.Contains(name, StringComparer.OrdinalIgnoreCase))
                _missing.Add(name);
        if (_missing.Count < 2) return; // one picture: the ordinary path costs the same
        DecodeMissing();
    }

    private Task<DecodedPicture[]>? _expected;

    /// <summary>
    /// Decodes, away from the drawing thread and before there is a device, the pictures <paramref name="list"/>
    /// draws: the first page's pictures while the window opens. Hand the task to <see cref="Expect"/>.
    /// </summary>
    public static Task<DecodedPicture[]> StartDecoding(ResourceStore resources, DrawList list)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(list);
        var names = new List<string>();
        for (var i = 0; i < list.Count; i++)
            if (list[i].Picture is { } name && !names.Contains(name, StringComparer.OrdinalIgnoreCase)) names.Add(name);
        return Task.Run(() =>
        {
            var decoded = new DecodedPicture[names.Count];
            Parallel.For(0, names.Count, i =>
            {
                var path = resources.ResolvePicture(names[i]);
                if (path == null) { decoded[i] = new DecodedPicture(names[i], null, false); return; }
                // A broken one is left for the ordinary path, which says why, once.
                try { decoded[i] = new DecodedPicture(names[i], Decode(path, out var opaque), opaque); }
                catch (Exception) { decoded[i] = new DecodedPicture(names[i], null, false); }
            });
            return decoded;
        });
    }

    /// <summary>True while pictures handed to <see cref="Expect"/> are still being decoded.</summary>
    public bool Decoding => _expected is { IsCompleted: false };

    /// <summary>Pictures being decoded (<see cref="StartDecoding"/>): the next <see cref="Prepare"/> waits for them and takes those its frame draws.</summary>
    public void Expect(Task<DecodedPicture[]> decoding) => _expected = decoding;

    private void TakeExpected(DrawList list)
    {
        var decoded = _expected!.GetAwaiter().GetResult();
        _expected = null;
        foreach (var d in decoded)
        {
            if (d.Image == null || _byName.ContainsKey(d.Name)) continue;
            var used = false;
            for (var i = 0; i < list.Count && !used; i++) used = string.Equals(list[i].Picture, d.Name, StringComparison.OrdinalIgnoreCase);
            // One the frame does not draw after all is dropped: nothing would ever release it.
            if (used) _byName[d.Name] = Upload(d.Name, d.Image, d.Opaque);
        }
    }

    // Apart from the check above: the closure below is allocated on entry to the method that holds it.
    private void DecodeMissing()
    {
        _paths.Clear();
        foreach (var name in _missing) _paths.Add(_resources.ResolvePicture(name) ?? "");
        var decoded = new StbImageSharp.ImageResult?[_missing.Count];
        var errors = new string?[_missing.Count];
        var opaque = new bool[_missing.Count];
        Parallel.For(0, _missing.Count, i =>
        {
            if (_paths[i].Length == 0) return;
            try { decoded[i] = Decode(_paths[i], out opaque[i]); }
            catch (Exception e) { errors[i] = e.Message; }
        });
        for (var i = 0; i < _missing.Count; i++)
        {
            var name = _missing[i];
            if (decoded[i] is not { } image)
            {
                // Missing or unreadable: the ordinary path says which, once.
                if (errors[i] != null) { Log.Warning($"Picture \"{name}\" could not be read: {errors[i]}"); _byName[name] = null; }
                continue;
            }
            _byName[name] = Upload(name, image, opaque[i]);
        }
    }

    private static StbImageSharp.ImageResult Decode(string path, out bool opaque)
    {
        using var stream = File.OpenRead(path);
        var image = StbImageSharp.ImageResult.FromStream(stream, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        opaque = Premultiply(image.Data);
        return image;
    }

    private Texture2D Upload(string name, StbImageSharp.ImageResult image, bool opaque)
    {
        var t = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
        t.SetData(image.Data);
        if (opaque) _opaque.Add(name);
        return t;
    }

    /// <summary>True for a loaded picture without a single texel that lets anything through (a background).</summary>
    public bool IsOpaque(string name) => _opaque.Contains(name);

    // SpriteBatch blends premultiplied colour; the PNGs are straight alpha. True when every texel is opaque.
    private static bool Premultiply(byte[] rgba)
    {
        var opaque = true;
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 255) continue;
            opaque = false;
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
        return opaque;
    }

    /// <summary>Told of each alpha mask let go with its picture.</summary>
    public Action<AlphaMask>? MaskReleased { get; set; }

    /// <summary>
    /// The alpha of a picture already loaded, read back once and kept while the picture is; null for one not
    /// loaded (yet) or missing. Asking loads nothing.
    /// </summary>
    public AlphaMask? AlphaOf(string name)
    {
        if (_masks.TryGetValue(name, out var mask)) return mask;
        if (!_byName.TryGetValue(name, out var t)) return null;
        if (t != null)
        {
            var pixels = new Microsoft.Xna.Framework.Color[t.Width * t.Height];
            t.GetData(pixels);
            var alpha = new byte[pixels.Length];
            for (var i = 0; i < pixels.Length; i++) alpha[i] = pixels[i].A;
            mask = new AlphaMask(t.Width, t.Height, alpha);
        }
        _masks[name] = mask;
        return mask;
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
            var image = Decode(path, out var opaque);
            return Upload(name, image, opaque);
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
        _masks.Clear();
        _opaque.Clear();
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

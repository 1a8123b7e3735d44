using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Platform.Ui;
using NVector2 = System.Numerics.Vector2;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Talefold.Desktop.Drawing;

/// <summary>
/// Submits a frame's <see cref="DrawList"/> in order: sprite batches for pictures and text, textured
/// triangles for skeletons. It decides nothing about what is drawn. Everything is drawn in window pixels through the letterbox and clipped to
/// the canvas, so a shaken stage never spills onto the bars.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly Texture2D _white;
    private readonly TextureCache _textures;
    private readonly TextRenderer _text;
    private readonly BasicEffect _effect;
    private readonly RasterizerState _scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[64];
    private Letterbox _box;

    public SceneRenderer(GraphicsDevice device, TextureCache textures, TextRenderer text)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { XnaColor.White });
        _textures = textures;
        _text = text;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>
    /// Submits the frame's list in order, scaled and placed through the letterbox. With <paramref name="within"/>
    /// only that part of the canvas is drawn again, over a fill of <paramref name="under"/>: what lies outside
    /// it is kept from the frame before.
    /// </summary>
    public void Draw(DrawList list, Letterbox box, Rectangle? within = null, XnaColor under = default)
    {
        _box = box;
        var vp = _device.Viewport;
        var canvas = box.CanvasSize * box.Scale;
        var clip = Rectangle.Intersect(
            new Rectangle((int)box.Offset.X, (int)box.Offset.Y, (int)MathF.Ceiling(canvas.X), (int)MathF.Ceiling(canvas.Y)),
            new Rectangle(0, 0, vp.Width, vp.Height));
        if (within is { } part) clip = Rectangle.Intersect(clip, part);
        if (clip.Width <= 0 || clip.Height <= 0) return;
        _device.ScissorRectangle = clip;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, vp.Width, vp.Height, 0, 0, 1);
        var first = 0;
        if (list.Count > 0 && CoversOpaque(in list[0], clip))
        {
            // An opaque picture under everything (the background) hides what was there: drawn without blending,
            // nothing beneath it is read, and nothing needs clearing under it.
            _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, _scissor);
            DrawImage(in list[0]);
            _batch.End();
            first = 1;
            Begin();
        }
        else
        {
            Begin();
            // The part drawn again starts from the clear colour, as a whole frame does.
            if (within != null) _batch.Draw(_white, clip, under);
        }
        for (var i = first; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            switch (item.Kind)
            {
                case DrawKind.Picture: DrawImage(in item); break;
                case DrawKind.Text: DrawLabel(in item); break;
                case DrawKind.Skeleton: DrawSkeleton(in item); break;
                case DrawKind.Caret: DrawCaret(in item); break;
            }
        }
        _batch.End();
    }

    /// <summary>
    /// Draws one of each kind of primitive the frames use (an opaque picture, a blended one, a skeleton's
    /// triangles) where nothing shows, off the viewport. A software renderer builds its pixel code for each
    /// kind at its first draw; done while the first page's pictures are still decoding, the first frame does not
    /// wait for it.
    /// </summary>
    public void WarmUp()
    {
        var vp = _device.Viewport;
        _device.ScissorRectangle = new Rectangle(0, 0, vp.Width, vp.Height);
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, vp.Width, vp.Height, 0, 0, 1);
        var outside = new Rectangle(-8, -8, 4, 4);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, _scissor);
        _batch.Draw(_white, outside, XnaColor.White);
        _batch.End();
        Begin();
        _batch.Draw(_white, outside, XnaColor.White);
        _batch.End();
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _scissor;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.Texture = _white;
        var v = new VertexPositionColorTexture(new Vector3(-8, -8, 0), XnaColor.White, Vector2.Zero);
        _vertices[0] = v;
        _vertices[1] = v with { Position = new Vector3(-4, -8, 0) };
        _vertices[2] = v with { Position = new Vector3(-4, -4, 0) };
        var passes = _effect.CurrentTechnique.Passes;
        for (var i = 0; i < passes.Count; i++)
        {
            passes[i].Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, 1);
        }
    }

    /// <summary>
    /// Whether the item is a whole opaque picture, untinted by any transparency, that covers all of
    /// <paramref name="clip"/> (window pixels): then blending it changes nothing and what lies under it never shows.
    /// </summary>
    private bool CoversOpaque(in DrawItem item, Rectangle clip)
    {
        if (item.Kind != DrawKind.Picture || item.Picture == null || item.Fill < 1f) return false;
        var image = (Image)item.Source;
        if (image.NineSlice != System.Numerics.Vector4.Zero || (image.PreserveAspect && !image.Cover)) return false;
        if (Colors.ToXna(item.Color, item.Alpha).A != 255 || !_textures.IsOpaque(item.Picture)) return false;
        var tl = _box.ToScreen(item.TopLeft);
        var size = item.Size * _box.Scale;
        var x0 = MathF.Min(tl.X, tl.X + size.X);
        var x1 = MathF.Max(tl.X, tl.X + size.X);
        var y0 = MathF.Min(tl.Y, tl.Y + size.Y);
        var y1 = MathF.Max(tl.Y, tl.Y + size.Y);
        return x0 <= clip.Left && y0 <= clip.Top && x1 >= clip.Right && y1 >= clip.Bottom;
    }

    /// <summary>
    /// Deferred mode keeps the order of the calls, which the scene's layering depends on.
    /// DrawSkeleton reopens the batch through here too, so both halves of a frame share the same
    /// states.
    /// </summary>
    private void Begin() =>
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _scissor);

    private void DrawImage(in DrawItem item)
    {
        var image = (Image)item.Source;
        var color = Colors.ToXna(item.Color, item.Alpha);
        if (color.A == 0) return;
        var tl = _box.ToScreen(item.TopLeft);
        var size = item.Size * _box.Scale;
        var effects = SpriteEffects.None;
        if (size.X < 0) { tl.X += size.X; size.X = -size.X; effects |= SpriteEffects.FlipHorizontally; }
        if (size.Y < 0) { tl.Y += size.Y; size.Y = -size.Y; effects |= SpriteEffects.FlipVertically; }
        if (size.X <= 0 || size.Y <= 0) return;

        Texture2D texture;
        if (item.Picture == null) texture = _white;
        else
        {
            var t = _textures.Get(item.Picture);
            if (t == null) return;
            texture = t;
        }
        var dest = new RectangleF(tl.X, tl.Y, size.X, size.Y);
        var src = new RectangleF(0, 0, texture.Width, texture.Height);

        if (item.Picture != null && image.Cover) src = ImageFit.Cover(src, dest);
        else if (item.Picture != null && image.PreserveAspect) dest = ImageFit.Inside(src, dest);

        var fill = Math.Clamp(item.Fill, 0f, 1f);
        if (fill <= 0) return;
        var nine = image.NineSlice;
        if (item.Picture != null && nine != System.Numerics.Vector4.Zero)
        {
            if (fill < 1) dest = ImageFit.Fill(dest, fill, image.FillMethod);
            var ws = item.WorldScale;
            var borderScale = image.BorderScale * _box.Scale;
            DrawNineSlice(texture, dest, nine, borderScale * MathF.Abs(ws.X), borderScale * MathF.Abs(ws.Y), color);
            return;
        }
        if (fill < 1)
        {
            dest = ImageFit.Fill(dest, fill, image.FillMethod);
            src = ImageFit.Fill(src, fill, image.FillMethod);
        }
        DrawRect(texture, dest, src, color, effects);
    }

    private void DrawNineSlice(Texture2D t, RectangleF dest, System.Numerics.Vector4 border, float sx, float sy, XnaColor color)
    {
        // Borders keep their size; when the rectangle is smaller than both borders they shrink together.
        float l = border.X * sx, top = border.Y * sy, r = border.Z * sx, b = border.W * sy;
        var kx = l + r > dest.Width && l + r > 0 ? dest.Width / (l + r) : 1f;
        var ky = top + b > dest.Height && top + b > 0 ? dest.Height / (top + b) : 1f;
        l *= kx; r *= kx; top *= ky; b *= ky;
        Span<float> dx = [dest.X, dest.X + l, dest.X + dest.Width - r, dest.X + dest.Width];
        Span<float> dy = [dest.Y, dest.Y + top, dest.Y + dest.Height - b, dest.Y + dest.Height];
        Span<float> ux = [0, border.X, t.Width - border.Z, t.Width];
        Span<float> uy = [0, border.Y, t.Height - border.W, t.Height];
        for (var j = 0; j < 3; j++)
        for (var i = 0; i < 3; i++)
        {
            var d = new RectangleF(dx[i], dy[j], dx[i + 1] - dx[i], dy[j + 1] - dy[j]);
            var s = new RectangleF(ux[i], uy[j], ux[i + 1] - ux[i], uy[j + 1] - uy[j]);
            if (d.Width <= 0 || d.Height <= 0 || s.Width <= 0 || s.Height <= 0) continue;
            DrawRect(t, d, s, color, SpriteEffects.None);
        }
    }

    private void DrawRect(Texture2D t, RectangleF dest, RectangleF src, XnaColor color, SpriteEffects effects)
    {
        // SpriteBatch takes an integer source rectangle; the fractional part goes into the scale instead.
        var s = new Rectangle((int)MathF.Floor(src.X), (int)MathF.Floor(src.Y),
            Math.Max(1, (int)MathF.Ceiling(src.X + src.Width) - (int)MathF.Floor(src.X)),
            Math.Max(1, (int)MathF.Ceiling(src.Y + src.Height) - (int)MathF.Floor(src.Y)));
        // For a source from 10.5 to 30.5, the integer rectangle runs from 10 to 31. The scale
        // still divides by the true width of 20, and an origin of 0.5 puts texel 10.5 at the
        // destination's left edge.
        var scale = new Vector2(dest.Width / src.Width, dest.Height / src.Height);
        var origin = new Vector2(src.X - s.X, src.Y - s.Y);
        _batch.Draw(t, new Vector2(dest.X, dest.Y), s, color, 0f, origin, scale, effects, 0f);
    }

    private void DrawLabel(in DrawItem item)
    {
        var label = (Label)item.Source;
        var tl = _box.ToScreen(item.TopLeft);
        var scale = _box.Scale * MathF.Abs(item.WorldScale.Y);
        _text.Draw(_batch, label, item.Text!, tl, item.Size * _box.Scale, scale, item.Alpha);
    }

    private void DrawCaret(in DrawItem item)
    {
        var field = (InputField)item.Source;
        var label = field.TextLabel!;
        var tl = _box.ToScreen(item.TopLeft);
        var size = item.Size * _box.Scale;
        var scale = _box.Scale * MathF.Abs(item.WorldScale.Y);
        var fontPx = TextRenderer.FontPixels(label.FontSize, scale);
        if (fontPx < 2) return;
        var shown = item.Text!;
        var caret = Math.Min(item.Visible, field.Text.Length);
        var before = field.Masked ? shown[..Math.Min(shown.Length, new System.Globalization.StringInfo(field.Text[..caret]).LengthInTextElements)]
                                  : shown[..Math.Min(caret, shown.Length)];
        float textWidth, caretX;
        try
        {
            textWidth = _text.Measure(Label.Plain(shown), label.Bold, fontPx);
            caretX = _text.Measure(Label.Plain(before), label.Bold, fontPx);
        }
        catch (Exception) { return; } // drawn text already logs what it cannot measure
        var x = label.Align switch
        {
            TextAlign.Center => tl.X + (size.X - textWidth) / 2f,
            TextAlign.Right => tl.X + size.X - textWidth,
            _ => tl.X,
        } + caretX;
        var h = fontPx * 1.1f;
        var y = label.VerticalAlign switch
        {
            VerticalAlign.Middle => tl.Y + (size.Y - h) / 2f,
            VerticalAlign.Bottom => tl.Y + size.Y - h,
            _ => tl.Y,
        };
        var w = MathF.Max(1f, MathF.Round(2f * _box.Scale));
        DrawRect(_white, new RectangleF(MathF.Round(x), y, w, h), new RectangleF(0, 0, 1, 1),
            Colors.ToXna(item.Color, item.Alpha), SpriteEffects.None);
    }

    private void DrawSkeleton(in DrawItem item)
    {
        var atlas = _textures.Get(item.Picture!);
        if (atlas == null) return;
        var n = item.QuadCount;
        var quads = item.Quads!;
        if (_vertices.Length < n * 6) _vertices = new VertexPositionColorTexture[n * 6];
        var origin = item.TopLeft;
        var scale = item.WorldScale;
        var alpha = item.Alpha;
        var v = 0;
        for (var i = 0; i < n; i++)
        {
            ref var q = ref quads[i];
            var color = Colors.ToXna(q.Color, alpha);
            Vertex(ref v, q.P0, q.Uv0, color, origin, scale);
            Vertex(ref v, q.P1, q.Uv1, color, origin, scale);
            Vertex(ref v, q.P2, q.Uv2, color, origin, scale);
            Vertex(ref v, q.P0, q.Uv0, color, origin, scale);
            Vertex(ref v, q.P2, q.Uv2, color, origin, scale);
            Vertex(ref v, q.P3, q.Uv3, color, origin, scale);
        }
        // The triangles go straight to the device between two sprite batches, so the draw order holds.
        _batch.End();
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _scissor;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.Texture = atlas;
        var passes = _effect.CurrentTechnique.Passes;
        for (var i = 0; i < passes.Count; i++)
        {
            passes[i].Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, n * 2);
        }
        Begin();
    }

    /// <summary>
    /// Scales the local point, moves it to the object's origin and maps it through the letterbox;
    /// the ref index advances by one per call.
    /// </summary>
    private void Vertex(ref int v, NVector2 local, NVector2 uv, XnaColor color, NVector2 origin, NVector2 scale)
    {
        var p = _box.ToScreen(origin + local * scale);
        _vertices[v++] = new VertexPositionColorTexture(new Vector3(p.X, p.Y, 0), color, new Vector2(uv.X, uv.Y));
    }

    /// <summary>
    /// Releases only what this class created; the device, texture cache and text renderer were
    /// passed in and stay untouched.
    /// </summary>
    public void Dispose()
    {
        _batch.Dispose();
        _white.Dispose();
        _effect.Dispose();
        _scissor.Dispose();
    }
}

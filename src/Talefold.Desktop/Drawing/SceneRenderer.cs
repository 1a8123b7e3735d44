/*
 * Paints one frame of a World in window pixels. Draw stores the letterbox and time that the
 * helpers read, maps labels to their input fields, sets the clip and projection, then walks the
 * roots recursively. Images, labels and carets go through one open sprite batch; a skeleton closes
 * that batch, sends its own triangles and opens it again. Helpers therefore rely on the batch
 * being open when they are called and must leave it open.
 */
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
/// Draws the active scene tree in order: parents first, children over them, earlier siblings under later
/// ones. Reads the scene only. Everything is drawn in window pixels through the letterbox and clipped to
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
    /// <summary>
    /// Shared by the batch and the skeleton triangles, so both are clipped. Culling is off because
    /// a negative scale reverses a triangle's winding and would make it vanish.
    /// </summary>
    private readonly RasterizerState _scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    /// <summary>
    /// Rebuilt on each Draw; tells DrawLabel which labels belong to an input field, both its text
    /// and its placeholder.
    /// </summary>
    private readonly Dictionary<Label, InputField> _fieldLabels = new();
    /// <summary>
    /// Weak keys let a buffer be collected together with its graphic, so removed characters need no
    /// cleanup here.
    /// </summary>
    private readonly ConditionalWeakTable<SkeletalGraphic, SkeletalQuad[]> _quadBuffers = new();
    /// <summary>
    /// Grows on demand and is reused by all skeletons; 64 vertices hold 10 quads at 6 each.
    /// </summary>
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[64];
    private Letterbox _box;
    private float _time;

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

    /// <summary>Seconds a focused field's caret stays shown, then hidden.</summary>
    public const float CaretBlink = 0.53f;

    public void Draw(World world, Letterbox box)
    {
        _box = box;
        _time = world.Clock.Time;
        _fieldLabels.Clear();
        foreach (var o in world.AllObjects())
        {
            if (!o.ActiveInHierarchy) continue;
            var field = o.GetComponent<InputField>();
            if (field == null) continue;
            if (field.TextLabel != null) _fieldLabels[field.TextLabel] = field;
            if (field.PlaceholderLabel != null) _fieldLabels[field.PlaceholderLabel] = field;
        }

        var vp = _device.Viewport;
        var canvas = box.CanvasSize * box.Scale;
        // Rounding the size up keeps a partly covered last pixel, 100.4 becoming 101; the
        // intersection then keeps the scissor inside the viewport.
        var clip = Rectangle.Intersect(
            new Rectangle((int)box.Offset.X, (int)box.Offset.Y, (int)MathF.Ceiling(canvas.X), (int)MathF.Ceiling(canvas.Y)),
            new Rectangle(0, 0, vp.Width, vp.Height));
        _device.ScissorRectangle = clip;
        // Puts the origin at the top left with y downwards, so skeleton vertices use the same
        // pixel coordinates as the sprite batch.
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, vp.Width, vp.Height, 0, 0, 1);
        Begin();
        foreach (var root in world.Roots) DrawObject(root);
        _batch.End();
    }

    /// <summary>
    /// Deferred mode keeps the order of the calls, which the scene's layering depends on.
    /// DrawSkeleton reopens the batch through here too, so both halves of a frame share the same
    /// states.
    /// </summary>
    private void Begin() =>
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _scissor);

    private void DrawObject(SceneObject o)
    {
        // ActiveSelf is enough, since the walk never enters the children of an inactive object.
        if (!o.ActiveSelf) return;
        var alpha = o.EffectiveAlpha;
        InputField? field = null;
        // Zero alpha skips only this object's own components; children are still visited and
        // judged by their own EffectiveAlpha.
        if (alpha > 0)
        {
            foreach (var c in o.Components)
            {
                switch (c)
                {
                    case Image image: DrawImage(o, image, alpha); break;
                    case Label label: DrawLabel(o, label, alpha); break;
                    case SkeletalGraphic skeleton: DrawSkeleton(o, skeleton, alpha); break;
                    case InputField f: field = f; break;
                }
            }
        }
        for (var i = 0; i < o.Children.Count; i++) DrawObject(o.Children[i]);
        // The caret waits until the children are drawn, so that a text label below the field does
        // not cover it.
        if (field != null) DrawCaret(field);
    }

    private (NVector2 TopLeft, NVector2 Size) ScreenRect(SceneObject o)
    {
        var (tl, size) = o.WorldRect;
        return (_box.ToScreen(tl), size * _box.Scale);
    }

    private void DrawImage(SceneObject o, Image image, float alpha)
    {
        var color = Colors.ToXna(image.Color, alpha);
        if (color.A == 0) return;
        var (tl, size) = ScreenRect(o);
        var effects = SpriteEffects.None;
        // A negative size means a mirrored object. With left edge 300 and width -100, the
        // rectangle becomes 200 to 300 and the picture is flipped instead.
        if (size.X < 0) { tl.X += size.X; size.X = -size.X; effects |= SpriteEffects.FlipHorizontally; }
        if (size.Y < 0) { tl.Y += size.Y; size.Y = -size.Y; effects |= SpriteEffects.FlipVertically; }
        if (size.X <= 0 || size.Y <= 0) return;

        Texture2D texture;
        // Without a picture the white pixel is stretched and tinted into a plain colour block. A
        // picture whose texture cannot be had draws nothing.
        if (image.Picture == null) texture = _white;
        else
        {
            var t = _textures.Get(image.Picture);
            if (t == null) return;
            texture = t;
        }
        var dest = new RectangleF(tl.X, tl.Y, size.X, size.Y);
        var src = new RectangleF(0, 0, texture.Width, texture.Height);

        // Cover crops the source and PreserveAspect shrinks the destination; Cover wins when both
        // are set.
        if (image.Picture != null && image.Cover) src = ImageFit.Cover(src, dest);
        else if (image.Picture != null && image.PreserveAspect) dest = ImageFit.Inside(src, dest);

        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (fill <= 0) return;
        var nine = image.NineSlice;
        if (image.Picture != null && nine != System.Numerics.Vector4.Zero)
        {
            // Only the destination is cut, so a partly filled bar keeps its whole borders and
            // shortens its middle.
            if (fill < 1) dest = ImageFit.Fill(dest, fill, image.FillMethod);
            var ws = o.WorldScale;
            var borderScale = image.BorderScale * _box.Scale;
            DrawNineSlice(texture, dest, nine, borderScale * MathF.Abs(ws.X), borderScale * MathF.Abs(ws.Y), color);
            return;
        }
        if (fill < 1)
        {
            // Both rectangles are cut by the same share, so the picture is revealed and not
            // squeezed: a fill of 0.25 takes 50 of 200 screen pixels and 20 of 80 texture pixels.
            dest = ImageFit.Fill(dest, fill, image.FillMethod);
            src = ImageFit.Fill(src, fill, image.FillMethod);
        }
        DrawRect(texture, dest, src, color, effects);
    }

    private void DrawNineSlice(Texture2D t, RectangleF dest, System.Numerics.Vector4 border, float sx, float sy, XnaColor color)
    {
        // Borders keep their size; when the rectangle is smaller than both borders they shrink together.
        float l = border.X * sx, top = border.Y * sy, r = border.Z * sx, b = border.W * sy;
        // Left and right borders of 30 each in a width of 40 give a factor of 2/3, so each becomes
        // 20 and the middle column is empty. The second test avoids dividing by zero.
        var kx = l + r > dest.Width && l + r > 0 ? dest.Width / (l + r) : 1f;
        var ky = top + b > dest.Height && top + b > 0 ? dest.Height / (top + b) : 1f;
        l *= kx; r *= kx; top *= ky; b *= ky;
        // Four cut positions on each axis bound three cells. The screen cuts use the scaled
        // borders, the texture cuts the unscaled ones.
        float[] dx = [dest.X, dest.X + l, dest.X + dest.Width - r, dest.X + dest.Width];
        float[] dy = [dest.Y, dest.Y + top, dest.Y + dest.Height - b, dest.Y + dest.Height];
        float[] ux = [0, border.X, t.Width - border.Z, t.Width];
        float[] uy = [0, border.Y, t.Height - border.W, t.Height];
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

    private void DrawLabel(SceneObject o, Label label, float alpha)
    {
        var text = label.Text;
        if (_fieldLabels.TryGetValue(label, out var field))
        {
            // The placeholder shows only while the field is empty; the text label shows the
            // field's DisplayText in place of its own text.
            if (label == field.PlaceholderLabel) { if (field.Text.Length > 0) return; }
            else text = field.DisplayText;
        }
        if (text.Length == 0 || label.Color.A * alpha <= 0) return;
        var (tl, size) = ScreenRect(o);
        var scale = _box.Scale * MathF.Abs(o.WorldScale.Y);
        _text.Draw(_batch, label, text, tl, size, scale, alpha);
    }

    private void DrawCaret(InputField field)
    {
        if (!field.IsFocused || field.TextLabel == null || !field.TextLabel.Object.ActiveInHierarchy) return;
        // Even intervals show the caret and odd ones hide it: 0.4 s gives 0, 0.6 s gives 1, 1.1 s
        // gives 2.
        if ((int)(_time / CaretBlink) % 2 == 1) return;
        var label = field.TextLabel;
        var (tl, size) = ScreenRect(label.Object);
        var scale = _box.Scale * MathF.Abs(label.Object.WorldScale.Y);
        var fontPx = TextRenderer.FontPixels(label.FontSize, scale);
        if (fontPx < 2) return;
        var shown = field.DisplayText;
        // Caret is an index into Text in UTF-16 units, while the masked branch counts text
        // elements: a letter followed by a surrogate-pair emoji is 3 units but 2 mask characters.
        // The Min calls keep the slice within the shown text.
        var before = field.Masked ? shown[..Math.Min(shown.Length, new System.Globalization.StringInfo(field.Text[..field.Caret]).LengthInTextElements)]
                                  : shown[..Math.Min(field.Caret, shown.Length)];
        float textWidth, caretX;
        try
        {
            textWidth = _text.Measure(Label.Plain(shown), label.Bold, fontPx);
            caretX = _text.Measure(Label.Plain(before), label.Bold, fontPx);
        }
        catch (Exception) { return; } // drawn text already logs what it cannot measure
        // Alignment places the start of the whole text, then the width before the caret is added.
        // Centred in 200 pixels, a text of 80 with 30 before the caret puts it at 60 + 30 = 90
        // from the left.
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
        // At least one pixel, so the caret survives small windows: a scale of 0.2 would otherwise
        // round to 0.
        var w = MathF.Max(1f, MathF.Round(2f * _box.Scale));
        DrawRect(_white, new RectangleF(MathF.Round(x), y, w, h), new RectangleF(0, 0, 1, 1),
            Colors.ToXna(label.Color, label.Object.EffectiveAlpha), SpriteEffects.None);
    }

    private void DrawSkeleton(SceneObject o, SkeletalGraphic skeleton, float alpha)
    {
        var atlas = _textures.Get(skeleton.AtlasPicture);
        if (atlas == null) return;
        if (!_quadBuffers.TryGetValue(skeleton, out var quads))
        {
            // Sized once by MaxQuads, then refilled on each draw; only the first n entries belong
            // to the current pose.
            quads = new SkeletalQuad[skeleton.MaxQuads];
            _quadBuffers.Add(skeleton, quads);
        }
        var n = skeleton.FillQuads(quads);
        if (n == 0) return;
        if (_vertices.Length < n * 6) _vertices = new VertexPositionColorTexture[n * 6];
        var origin = o.WorldOrigin;
        var scale = o.WorldScale;
        var v = 0;
        for (var i = 0; i < n; i++)
        {
            ref var q = ref quads[i];
            var color = Colors.ToXna(q.Color, alpha);
            // Each quad becomes two triangles, P0 P1 P2 and P0 P2 P3, sharing a diagonal.
            Vertex(ref v, q.P0, q.Uv0, color, origin, scale);
            Vertex(ref v, q.P1, q.Uv1, color, origin, scale);
            Vertex(ref v, q.P2, q.Uv2, color, origin, scale);
            Vertex(ref v, q.P0, q.Uv0, color, origin, scale);
            Vertex(ref v, q.P2, q.Uv2, color, origin, scale);
            Vertex(ref v, q.P3, q.Uv3, color, origin, scale);
        }
        // The triangles go straight to the device between two sprite batches, so the draw order holds.
        _batch.End();
        // These repeat the states given in Begin, because direct drawing uses whatever the device
        // holds.
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _scissor;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.Texture = atlas;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            // Two triangles per quad are drawn, so leftovers from a larger skeleton further along
            // the array are ignored.
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, n * 2);
        }
        // Later objects, and the End call in Draw, need an open batch.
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

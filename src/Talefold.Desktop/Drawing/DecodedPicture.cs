namespace Talefold.Desktop.Drawing;

/// <summary>A picture decoded ahead of its first frame (see <see cref="TextureCache.StartDecoding"/>): its texels, premultiplied, or null where it could not be read.</summary>
public sealed record DecodedPicture(string Name, StbImageSharp.ImageResult? Image, bool Opaque);

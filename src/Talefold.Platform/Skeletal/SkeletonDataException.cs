namespace Talefold.Platform.Skeletal;

/// <summary>Skeleton JSON that cannot be used; the message names the element at fault.</summary>
public sealed class SkeletonDataException : Exception
{
    public SkeletonDataException(string message) : base(message) { }
    public SkeletonDataException(string message, Exception inner) : base(message, inner) { }
}

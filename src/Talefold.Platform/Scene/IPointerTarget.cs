namespace Talefold.Platform.Scene;

/// <summary>A component whose object can be hit by the pointer (a button, a field, a picture that catches clicks).</summary>
public interface IPointerTarget
{
    bool TakesPointer { get; }
}

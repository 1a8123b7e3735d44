namespace Talefold.Platform.Ui;

/// <summary>A component whose colour the clips fade (pictures, labels, skeletons).</summary>
public interface IHasColor
{
    Color Color { get; set; }
}

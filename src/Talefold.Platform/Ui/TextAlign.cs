/*
 * Sets how a Label's lines sit across its width, initially Left.
 */
using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

public enum TextAlign { Left, Center, Right }

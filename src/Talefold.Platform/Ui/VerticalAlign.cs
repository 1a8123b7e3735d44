/*
 * Sets where a Label's text sits in its height, initially Top.
 */
using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

public enum VerticalAlign { Top, Middle, Bottom }

/*
 * Chooses the axis along which an Image's FillAmount applies, Horizontal by default.
 */
using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

public enum FillMethod { Horizontal, Vertical }

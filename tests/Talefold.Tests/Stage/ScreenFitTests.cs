/*
 * Pins the switch at nine by sixteen: 1080 by 1920 is exactly that shape and fits the height (1),
 * while one more pixel of height makes it narrower and fits the width (0).
 */
using System.Numerics;
using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Stage;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Stage;

public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(450, 800, 1f)]
    [InlineData(450, 975, 0f)]
    [InlineData(600, 800, 1f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 1921, 0f)]
    public void Screens_narrower_than_nine_by_sixteen_fit_the_width_and_all_others_the_height(int w, int h, float weight) =>
        Assert.Equal(weight, CanvasController.MatchWeightFor(w, h));
}

namespace Talefold.Desktop.Tests;

/// <summary>
/// A test that needs a real window. Without a display it is skipped with a message, unless
/// TALEFOLD_REQUIRE_DISPLAY=1 says that a display must be there (CI): then it runs and fails.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!Display.Available && !Display.Required)
            Skip = "No display ($DISPLAY is empty): run the tests under xvfb-run -a, or set TALEFOLD_REQUIRE_DISPLAY=1 to fail instead.";
    }
}

public static class Display
{
    public static bool Available => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
    public static bool Required => Environment.GetEnvironmentVariable("TALEFOLD_REQUIRE_DISPLAY") == "1";

    public static void Require() =>
        Assert.True(Available, "TALEFOLD_REQUIRE_DISPLAY=1 but $DISPLAY is empty: this test needs a real window.");
}

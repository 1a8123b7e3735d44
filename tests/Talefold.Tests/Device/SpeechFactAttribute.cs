using Talefold.Platform.Speech;

namespace Talefold.Tests.Device;

/// <summary>A test that needs espeak-ng; skipped without it, except in CI, which installs it.</summary>
public sealed class SpeechFactAttribute : FactAttribute
{
    public static readonly string? EspeakNg = SpeechCommand.OnPath("espeak-ng");

    public SpeechFactAttribute()
    {
        if (EspeakNg == null && Environment.GetEnvironmentVariable("CI") != "true" && Environment.GetEnvironmentVariable("TALEFOLD_REQUIRE_DISPLAY") != "1")
            Skip = "espeak-ng is not installed (apt-get install espeak-ng).";
    }
}

/*
 * Checks how HostOptions.Parse reads the --measure value: two comma-separated numbers, warm-up
 * first, then length.
 */
namespace Talefold.Desktop.Tests;

public class MeasureOptionTests
{
    [Theory]
    [InlineData("3,10", 3.0, 10.0)]
    [InlineData("0,2.5", 0.0, 2.5)]
    public void The_measure_option_reads_warm_up_and_length(string value, double warm, double seconds) =>
        Assert.Equal((warm, seconds), HostOptions.Parse(["--measure", value]).Measure);

    /// <summary>
    /// One case per rule: both numbers are required, the length cannot be zero although the warm-up
    /// can, negatives fail, and so does non-numeric text.
    /// </summary>
    [Theory]
    [InlineData("10")]
    [InlineData("3,0")]
    [InlineData("-1,5")]
    [InlineData("a,b")]
    public void A_bad_measure_value_is_a_usage_fault_naming_the_option(string value) =>
        Assert.Contains("--measure", Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--measure", value])).Message);
}

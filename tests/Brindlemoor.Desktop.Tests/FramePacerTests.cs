/*
 * Checks that RateFor divides the display's rate by a whole number to meet the limit, as 240 / 3 =
 * 80 under 100.
 */
namespace Brindlemoor.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 0, 60)]
    [InlineData(60, 100, 60)]
    [InlineData(60.05, 60, 60)]
    [InlineData(144, 100, 72)]
    [InlineData(240, 100, 80)]
    public void FramesFallOnTheDisplaysBeatWithinTheGamesLimit(float refreshRate, int limit, float expected) =>
        Assert.InRange(FramePacer.RateFor(refreshRate, limit), expected, expected + 2);
}

/*
 * Feeds the pacer display intervals and counts the game frames it asks for.
 */
namespace Lumora.Engine.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(144, 60)]
    [InlineData(59.94, 60)]
    [InlineData(7, 60)]
    [InlineData(60, 30)]
    public void Frames_keep_to_the_wall_clock_at_any_display_rate(double displayRate, int frameRate)
    {
        var pacer = new FramePacer();
        // Simulates 100 seconds: at 7 Hz, 700 calls must together yield about 6000 frames.
        var frames = Enumerable
            .Range(0, (int)(displayRate * 100))
            .Sum(_ => pacer.FramesDue(1 / displayRate, frameRate));
        Assert.InRange(frames, frameRate * 100 - 2, frameRate * 100 + 1);
    }

    [Fact]
    public void A_stall_is_caught_up_only_in_part_and_jitter_skips_no_frame()
    {
        var pacer = new FramePacer();
        // Ten seconds would be 600 frames, but a quarter of a second's worth is made up.
        Assert.Equal(15, pacer.FramesDue(10, 60));
        // Intervals alternate between 15 and 18.3 ms.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.FramesDue(1 / 60.0 + (i % 2 - 0.5) / 300, 60)));
    }
}

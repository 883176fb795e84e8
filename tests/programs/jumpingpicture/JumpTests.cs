/*
 * Checks the random start and end points of jumps in the flat and VR forms, using 500 draws from a
 * fixed seed so that a failure can be repeated.
 */
namespace Lumora.Programs.JumpingPicture;

public sealed class JumpTests
{
    [Fact]
    public void Flat_jumps_start_80_pixels_wide_in_a_band_leave_it_and_stay_on_the_screen()
    {
        var random = new RandomSource(1);
        var jumps = Enumerable.Range(0, 500).Select(_ => Jump.Flat(random)).ToList();
        // About half of the 500 jumps should start on the left.
        Assert.InRange(jumps.Count(jump => jump.From.X < 0), 200, 300);
        Assert.All(jumps, jump => Assert.Equal(80, jump.Size));
        foreach (var (from, to, _) in jumps)
        {
            Assert.InRange(MathF.Abs(from.X), 383.9f, 880);
            // Multiplying by the sign of the start mirrors left-hand jumps, so positive means the
            // starting side. The end may not pass the band's inner edge at 384; the 0.1 allows for
            // rounding.
            Assert.InRange(to.X * MathF.Sign(from.X), -800, 384.1f);
            Assert.InRange(from.Y, -460, 340);
            Assert.InRange(to.Y, -380, 260);
        }
    }

    [Fact]
    public void Vr_jumps_start_in_a_band_and_may_stay_in_it()
    {
        var random = new RandomSource(1);
        var jumps = Enumerable.Range(0, 500).Select(_ => Jump.Vr(random)).ToList();
        Assert.All(jumps, jump => Assert.InRange(MathF.Abs(jump.From.X) / Jump.VrUnit, 0.449f, 1.126f));
        Assert.All(jumps, jump => Assert.InRange(MathF.Abs(jump.To.Y) / Jump.VrUnit, 0, 1.266f));
        // A ratio above 1 means an end on the starting side and farther out.
        Assert.Contains(jumps, jump => jump.To.X / jump.From.X > 1);
    }
}

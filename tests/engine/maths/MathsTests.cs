/*
 * Checks the conventions of the maths helpers: the order and range of Euler angles, the limits of
 * random ranges, and a random source whose next draws can be fixed. Random sources are compared in
 * pairs with the same seed, where one serves as the reference for the other.
 */
namespace Lumora.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Negative angles come back with a full turn added, so -90 reads as 270. At x = 90 the y and z
    /// turns share one axis, and the row expects all of it in y with z at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(-30, 200, 0, 330, 200, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_from_0_to_360(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    ) => Assert.True(Vector3.Distance(new(readX, readY, readZ), Quaternion.Euler(x, y, z).Angles) < 0.01f);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-90)]
    [InlineData(179.5f)]
    [InlineData(-725)]
    public void A_turn_in_the_plane_is_the_turn_of_all_three_angles(float z)
    {
        var expected = Quaternion.CreateFromYawPitchRoll(0, 0, z * Maths.ToRadians);
        var turn = Quaternion.Euler(0, 0, z);
        // The parts are compared one by one, so the sign counts: a negated quaternion is the same
        // turn but would fail. The angle -725 checks more than two full turns.
        Assert.True(
            Vector4.Distance(new(turn.X, turn.Y, turn.Z, turn.W), new(expected.X, expected.Y, expected.Z, expected.W))
                < 1e-6f
        );
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y() =>
        Assert.True(Vector3.Distance(Vector3.Right, Quaternion.Euler(90, 90, 90).Rotate(Vector3.Right)) < 1e-5f);

    [Fact]
    public void Integer_ranges_are_half_open_and_a_seed_repeats()
    {
        var (first, second) = (new RandomSource(7), new RandomSource(7));
        // ToList fixes the draws; a lazy sequence would draw anew each time it was read.
        var drawn = Enumerable.Range(0, 200).Select(_ => first.Range(-1, 2)).ToList();
        Assert.Equal([-1, 0, 1], drawn.Distinct().Order());
        Assert.Equal(drawn, drawn.Select(_ => second.Range(-1, 2)).ToList());
        Assert.Equal(3, first.Range(3, 3));
    }

    [Fact]
    public void Held_draws_give_their_shares_in_turn_and_the_seeded_sequence_goes_on_as_if_none_were_drawn()
    {
        var (held, untouched) = (new RandomSource(7), new RandomSource(7));
        Assert.Equal(untouched.Value, held.Value);
        // Shares are used in the order given. 0 gives the start of 2 to 6, 0.75 gives 75 of 100,
        // and Chance(0.75) fails at exactly 0.75 because the share must be below it.
        using (held.Hold(0, 0.75f, 0.75f, 1, 1, 1))
        {
            Assert.Equal((2f, 75, false), (held.Range(2f, 6f), held.Range(0, 100), held.Chance(0.75f)));
            // The top stays below each range's end, and a reversed range counts down from its start.
            Assert.Equal((99, -2), (held.Range(0, 100), held.Range(3, -3)));
            Assert.InRange(held.Range(2f, 6f), 5.9999f, 5.99999994f);
            // All six shares are spent, so this draw comes from the seed and must match the
            // untouched source's second draw.
            Assert.Equal(untouched.Range(0, 1000), held.Range(0, 1000));
        }
        using (held.Hold(0.74f, 0.5f))
        {
            Assert.True(held.Chance(0.75f));
            // A second hold is refused while the first is still open with its 0.5 left.
            Assert.Throws<InvalidOperationException>(() => held.Hold(0.5f));
        }
        // The scope's end drops the share it did not give.
        Assert.Equal(
            Enumerable.Range(0, 20).Select(_ => untouched.Range(0, 1000)),
            Enumerable.Range(0, 20).Select(_ => held.Range(0, 1000))
        );
        // A share above 1 is refused, and so is a hold without shares.
        Assert.Throws<ArgumentOutOfRangeException>(() => held.Hold(1.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => held.Hold());
    }
}

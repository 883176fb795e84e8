using System.Runtime.CompilerServices;

namespace Lumora.Engine.Tests.Drawing;

public sealed class UnpaintedPixelsTests
{
    [Fact]
    public void Pixels_within_the_budget_outlast_a_full_collection_and_serve_one_painting()
    {
        var (unpainted, pixels) = HoldNew(1000);

        GC.Collect();

        Assert.Same(pixels.Target, unpainted.Take());
        Assert.Null(unpainted.Take());
    }

    [Fact]
    public void Pixels_beyond_the_budget_are_held_only_while_the_collector_leaves_them()
    {
        var (unpainted, pixels) = HoldNew((int)UnpaintedPixels.BudgetBytes + 1);

        GC.Collect();

        Assert.False(pixels.IsAlive);
        Assert.Null(unpainted.Take());
    }

    [Fact]
    public void Painted_pixels_given_back_are_lent_again_clear()
    {
        // A length that no picture of another test has.
        const int Length = 4 * 123 * 457;
        var painted = UnpaintedPixels.Rent(Length);
        painted.AsSpan().Fill(7);

        UnpaintedPixels.Return(painted);
        var lent = UnpaintedPixels.Rent(Length);

        Assert.Same(painted, lent);
        Assert.All(lent, value => Assert.Equal(0, value));
    }

    /// <summary>Keeps the test's own frame from holding the pixels.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (UnpaintedPixels, WeakReference) HoldNew(int length)
    {
        var pixels = new byte[length];
        return (UnpaintedPixels.Hold(pixels), new WeakReference(pixels));
    }
}

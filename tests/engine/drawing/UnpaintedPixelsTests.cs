/*
 * Checks how long decoded pixels stay in memory before their first painting, and how painted
 * blocks are lent again. Hold keeps a block for one Take, firmly within a byte budget and weakly
 * beyond it. Rent and Return pass blocks through a spare store with its own budget. Loading
 * another scene ends both kinds of keeping. That state is static and shared, which is why these
 * tests run alone.
 */
using System.Runtime.CompilerServices;
using Lumora.Engine.Tests.Ui;

namespace Lumora.Engine.Tests.Drawing;

/// <summary>Alone: a scene change in any other test lets go of every picture's held pixels.</summary>
[CollectionDefinition(nameof(UnpaintedPixelsTests), DisableParallelization = true)]
public sealed class UnpaintedPixelsCollection;

[Collection(nameof(UnpaintedPixelsTests))]
public sealed class UnpaintedPixelsTests : UiTest
{
    [Fact]
    public void Pixels_within_the_budget_outlast_a_full_collection_and_serve_one_painting()
    {
        // The weak reference sees whether the block survives without itself keeping it alive.
        var (unpainted, pixels) = HoldNew(1000);

        GC.Collect();

        Assert.Same(pixels.Target, unpainted.Take());
        Assert.Null(unpainted.Take());
    }

    [Fact]
    public void Pixels_beyond_the_budget_are_held_only_while_the_collector_leaves_them()
    {
        // One byte over the budget is enough to lose the firm hold.
        var (unpainted, pixels) = HoldNew((int)UnpaintedPixels.BudgetBytes + 1);

        GC.Collect();

        Assert.False(pixels.IsAlive);
        Assert.Null(unpainted.Take());
    }

    [Fact]
    public void Pixels_of_the_scene_that_closed_are_held_only_while_the_collector_leaves_them()
    {
        Scenes.Register("Next", _ => { });
        var (unpainted, pixels) = HoldNew(1000);

        Scenes.Load("Next");
        // The step lets the scene change happen before the collection; until then the closing
        // scene's pixels are still held.
        App.Step();
        GC.Collect();

        Assert.False(pixels.IsAlive);
        Assert.Null(unpainted.Take());
        // The next scene's pictures are held again.
        var (next, nextPixels) = HoldNew(1000);
        GC.Collect();
        Assert.Same(nextPixels.Target, next.Take());
    }

    [Fact]
    public void Painted_pixels_given_back_are_lent_again_clear()
    {
        // A length that no picture of another test has.
        const int Length = 4 * 123 * 457;
        var painted = UnpaintedPixels.Rent(Length);
        // Non-zero bytes make sure that the zeros read later come from clearing and not from
        // untouched memory.
        painted.Span.Fill(7);

        UnpaintedPixels.Return(painted);
        var lent = UnpaintedPixels.Rent(Length);

        Assert.Same(painted, lent);
        Assert.All(lent.Span.ToArray(), value => Assert.Equal(0, value));
    }

    [Fact]
    public void Painted_pixels_beyond_the_spare_budget_are_freed_at_once()
    {
        var painted = UnpaintedPixels.Rent((int)UnpaintedPixels.SpareBytes + 1);

        UnpaintedPixels.Return(painted);

        // Reading the address of a freed block throws, which is how the tests see that its memory
        // is gone.
        Assert.Throws<ObjectDisposedException>(() => painted.Address);
    }

    [Fact]
    public void Painted_pixels_given_back_are_not_kept_for_the_next_scene()
    {
        const int Length = 4 * 123 * 458;
        Scenes.Register("Next", _ => { });
        var painted = UnpaintedPixels.Rent(Length);
        UnpaintedPixels.Return(painted);

        Scenes.Load("Next");
        App.Step();

        // A new block alone would not prove the old one was freed, so its address is tried as
        // well.
        Assert.NotSame(painted, UnpaintedPixels.Rent(Length));
        Assert.Throws<ObjectDisposedException>(() => painted.Address);
    }

    /// <summary>Keeps the test's own frame from holding the pixels.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (UnpaintedPixels, WeakReference) HoldNew(int length)
    {
        // The block's strong reference stays in this frame, and the caller gets just the holder
        // and the weak reference.
        var pixels = new PixelBlock(length);
        return (UnpaintedPixels.Hold(pixels), new WeakReference(pixels));
    }
}

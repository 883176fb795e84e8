/*
 * Checks that TrimExcess keeps the items left by Truncate, even when there are none, and that the
 * array can be extended afterwards.
 */
namespace Lumora.Engine.Tests.Drawing;

public sealed class GrowingArrayTests
{
    [Theory]
    [InlineData(10_000, 10)]
    [InlineData(10_000, 0)]
    [InlineData(100, 90)]
    public void Trimming_the_excess_keeps_what_it_holds_and_it_grows_again(int filled, int kept)
    {
        var array = new GrowingArray<int>();
        var room = array.Extend(filled);
        for (var i = 0; i < filled; i++)
            room[i] = i;
        array.Truncate(kept);

        array.TrimExcess();
        Assert.Equal(Enumerable.Range(0, kept), array.Items.ToArray());

        // No kept item is -1, so writing over one would show below.
        array.Extend(filled).Fill(-1);
        Assert.Equal(kept + filled, array.Count);
        Assert.Equal(Enumerable.Range(0, kept), array.Items[..kept].ToArray());
    }
}

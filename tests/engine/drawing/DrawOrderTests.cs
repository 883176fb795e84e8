/*
 * Checks that DrawOrder.Sort puts a queue in the same order as Array.Sort with the type's own
 * CompareTo, for seeded random queues of 2 to 2,001 entries.
 */
namespace Lumora.Engine.Tests.Drawing;

public sealed class DrawOrderTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(100, false)]
    [InlineData(2, true)]
    [InlineData(17, true)]
    [InlineData(2_001, true)]
    public void Sorting_gives_the_order_of_the_comparison(int count, bool inOneLayer)
    {
        // Seeded with the count, so a failing case builds the same queue on each run.
        var random = new Random(count);
        // Few distinct values, so that every field decides some pairs.
        float[] ranks = [-1, 0, -0f, 0.5f, 3, 1e30f, float.PositiveInfinity, float.NegativeInfinity];
        var queue = Enumerable
            .Range(0, count)
            .Select(index => new DrawOrder(
                !inOneLayer && random.Next(2) == 0,
                inOneLayer ? 2 : random.Next(3),
                inOneLayer ? -1 : random.Next(3),
                random.Next(4) == 0 ? random.NextSingle() * 100 - 50 : ranks[random.Next(ranks.Length)],
                index
            ))
            .ToArray();
        var room = new DrawOrderRoom();
        // Twice, so that the room kept from the first sort serves the second.
        for (var round = 0; round < 2; round++)
        {
            random.Shuffle(queue);
            // In one layer the first three values are equal throughout, and the shuffle is undone,
            // so the sort receives entries in index order with only their ranks out of order.
            if (inOneLayer)
                Array.Sort(queue, (a, b) => a.Index.CompareTo(b.Index));
            // Copied before sorting, since both sorts work in place.
            var expected = queue.ToArray();
            Array.Sort(expected, (a, b) => a.CompareTo(b));

            DrawOrder.Sort(queue, room);

            Assert.Equal(expected, queue);
        }
    }
}

using Lumora.Desktop;

namespace Lumora.Engine.Tests.Drawing;

public sealed class AtlasShelvesTests
{
    [Fact]
    public void Rectangles_fill_rows_of_their_height_and_none_fit_once_full()
    {
        var shelves = new AtlasShelves(100);

        Assert.Equal((0, 0), shelves.Place(60, 40));
        Assert.Equal((60, 0), shelves.Place(40, 35));
        // Too wide for the first row, and too low to waste it: each opens a row of its own.
        Assert.Equal((0, 40), shelves.Place(50, 40));
        Assert.Equal((0, 80), shelves.Place(30, 10));
        Assert.Equal((50, 40), shelves.Place(50, 30));
        Assert.Null(shelves.Place(30, 30));
        Assert.Null(shelves.Place(101, 1));

        shelves.Clear();
        Assert.Equal((0, 0), shelves.Place(100, 100));
    }
}

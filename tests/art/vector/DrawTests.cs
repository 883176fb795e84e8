/*
 * Renders small pictures and reads single pixels to check the drawing layer: ready-made sprites,
 * backdrops, tiles, and the pen's transforms, clips and sprite stamping. Most cases use flat
 * colours and whole-number boxes, so the expected pixel can be worked out by hand. Mind the two
 * directions of y: the pen and GetPixel count down from the top, while a sprite's Region and Pivot
 * count up from the bottom.
 */
namespace Lumora.Art.Tests;

public class DrawTests
{
    /// <summary>
    /// The sprites are found by reflection, so each public property of a shelf must be a static
    /// Sprite. One channel above 128 is enough to pass.
    /// </summary>
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Shapes))]
    [InlineData(typeof(Props))]
    [InlineData(typeof(Tiles))]
    [InlineData(typeof(Mascot))]
    public void EverySpriteOnAShelfPaintsSomething(Type shelf) =>
        Assert.All(
            shelf.GetProperties(),
            property =>
                Assert.Contains(((Sprite)property.GetValue(null)!).Texture.Render(32, 32), channel => channel > 128)
        );

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1080, 1920)]
    [InlineData(1500, 200)]
    public void BackdropsAreOpaqueAndRepeatableAtAnyAspect(int width, int height) =>
        Assert.All(
            Backdrops.All(width, height),
            backdrop =>
            {
                // A tenth of the size keeps the test quick while the aspect stays: 1500 by 200
                // becomes 150 by 20.
                var pixels = backdrop.Texture.Render(width / 10, height / 10);
                // Four bytes make a pixel, and the fourth is its alpha.
                Assert.True(pixels.Chunk(4).All(pixel => pixel[3] == 255), backdrop.Name);
                Assert.Equal(pixels, backdrop.Texture.Render(width / 10, height / 10));
            }
        );

    [Fact]
    public void WhatLeavesATileComesBackOnTheOtherSide()
    {
        // The circle sits on the corner, so three quarters of it fall outside. Pixel (31, 0) is
        // red only if the part beyond the left edge returns on the right; (16, 16) lies out of
        // reach of the radius of 8.
        var tile = Draw.Tile(32, Color.Blue, pen => pen.Circle(0, 0, 8, Color.Red)).Texture;

        Assert.Equal(
            [Color.Red, Color.Red, Color.Blue],
            [tile.GetPixel(31, 0), tile.GetPixel(0, 0), tile.GetPixel(16, 16)]
        );
    }

    [Fact]
    public void TransformsAndClipsEndWithTheirBlock()
    {
        var picture = Draw.Sprite(
            20,
            10,
            pen =>
            {
                // The clip is given in moved coordinates, so its 0 to 5 covers 10 to 15 of the
                // picture. The blue box afterwards lands at 0 to 5 only if both the move and the
                // clip have ended.
                using (pen.At(10, 0))
                using (pen.ClipBox(0, 0, 5, 10))
                    pen.Fill(Color.Red);
                pen.Box(0, 0, 5, 10, Color.Blue);
            }
        ).Texture;

        Assert.Equal(
            [Color.Blue, Color.Clear, Color.Red, Color.Clear],
            ((int[])[2, 7, 12, 17]).Select(x => picture.GetPixel(x, 5))
        );
    }

    [Fact]
    public void ATrimmedSpriteIsJustItsDrawing()
    {
        var trimmed = Draw.Trimmed(Draw.Sprite(64, 64, pen => pen.Box(8, 4, 32, 16, Color.Red)));
        // Eight wide and centred at (4, 2), the 32 by 16 drawing becomes 8 by 4 and fills the
        // canvas to its corners. Any empty border left by the trimming would show there.
        var stamped = Draw.Sprite(8, 4, pen => pen.Sprite(trimmed, 4, 2, 8)).Texture;

        // The box's lower edge is at 4 + 16 = 20 from the top, which is 64 - 20 = 44 from the
        // bottom.
        Assert.Equal(new(8, 44, 32, 16), trimmed.Region);
        Assert.Equal([Color.Red, Color.Red], [stamped.GetPixel(0, 0), stamped.GetPixel(7, 3)]);
    }

    [Fact]
    public void ASpriteCutOutIsSmallAndDrawsItsPartWhereTheWholeWould()
    {
        // A red box 32 by 16 whose top left is at (96, 8) on a canvas 200 by 100 that counts down.
        var whole = Draw.Sprite(200, 100, pen => pen.Box(96, 8, 32, 16, Color.Red)) with
        {
            Pivot = new(0.25f, 0.5f),
        };
        var cut = Draw.CutOut(whole);

        // The cut may keep a margin of up to 16 pixels in all; the clear corner checked below
        // shows that some margin is there.
        Assert.InRange(cut.Texture.Width, 32, 48);
        Assert.InRange(cut.Texture.Height, 16, 32);
        Assert.Equal(whole.PixelsPerUnit, cut.PixelsPerUnit);
        // The box's middle, counted up from the bottom, lies as far from each pivot in the world.
        var middle = new Vector2(112, 84);
        // The pivot lies at (50, 50) in the whole, so the middle is 62 right of it and 34 above,
        // divided by the scale. The next line takes the same steps backwards with the cut's own
        // pivot and size.
        var offset = (middle - whole.Pivot * whole.Region.Size) / whole.PixelsPerUnit;
        var inCut = offset * cut.PixelsPerUnit + cut.Pivot * cut.Region.Size;
        Assert.Equal(Color.Red, cut.Texture.GetPixel((int)inCut.X, (int)inCut.Y));
        Assert.Equal(Color.Clear, cut.Texture.GetPixel(0, 0));
        var blank = Draw.Sprite(10, 10, _ => { });
        // A sprite with nothing drawn has no part to cut out, so the very same object comes back.
        Assert.Same(blank, Draw.CutOut(blank));
    }

    [Fact]
    public void AHoleInASpriteShowsWhatLiesBeneath()
    {
        var picture = Draw.Sprite(
            48,
            48,
            pen =>
            {
                pen.Fill(Color.Blue);
                // The icon is drawn over the full canvas with its hole at the centre, so blue at
                // (24, 24) means that the hole was left unpainted.
                pen.Sprite(Icons.Settings, 24, 24, 48);
            }
        ).Texture;

        Assert.Equal(Color.Blue, picture.GetPixel(24, 24));
    }
}

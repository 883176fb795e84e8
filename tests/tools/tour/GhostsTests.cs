namespace Lumora.Tour.Tests;

/// <summary>A ghost is a lit pixel that the other lens passes in part: neither grey for both eyes nor one eye's tint.</summary>
public sealed class GhostsTests
{
    [Theory]
    [InlineData(Glasses.RedBlue, 255, 0, 0, false)] // one eye's
    [InlineData(Glasses.RedBlue, 255, 0, 38, false)] // at most 15 %: still one eye's
    [InlineData(Glasses.RedBlue, 255, 0, 39, true)]
    [InlineData(Glasses.RedBlue, 200, 0, 159, true)]
    [InlineData(Glasses.RedBlue, 200, 0, 160, false)] // 80 %: grey, for both eyes
    [InlineData(Glasses.RedBlue, 255, 255, 60, true)] // a yellow mascot
    [InlineData(Glasses.RedBlue, 60, 255, 255, true)] // the blue lens passes it, the red one in part
    [InlineData(Glasses.RedBlue, 40, 0, 20, false)] // too dark to count
    [InlineData(Glasses.RedGreen, 255, 0, 100, false)] // blue is no lens of these glasses
    [InlineData(Glasses.RedGreen, 255, 100, 0, true)]
    public void A_pixel_is_a_ghost_between_a_sixth_and_four_fifths(
        Glasses glasses,
        int red,
        int green,
        int blue,
        bool isGhost
    )
    {
        var picture = Picture((255, 255, 255), (red, green, blue), (0, 0, 0), (0, 0, 0));

        var (all, unprescribed) = Ghosts.Count(picture.Pixels, glasses, []);

        // The white pixel is lit and no ghost; the black ones are not lit.
        var share = red >= 48 || (glasses == Glasses.RedGreen ? green : blue) >= 48 ? 2 : 1;
        Assert.Equal(isGhost ? 1.0 / share : 0, all);
        Assert.Equal(all, unprescribed);
    }

    [Fact]
    public void Prescribed_colours_are_taken_out_at_any_brightness_but_no_other_colour()
    {
        var blue = Color.Bytes(82, 212, 255);
        var picture = Picture((82, 212, 255), (41, 106, 128), (255, 128, 0), (255, 255, 255));

        var (all, unprescribed) = Ghosts.Count(picture.Pixels, Glasses.RedBlue, [blue]);

        Assert.Equal((0.5, 0), (all, unprescribed));
        // Through red and green glasses the orange is a ghost too, and not of the prescribed colour.
        Assert.Equal((0.75, 0.25), Ghosts.Count(picture.Pixels, Glasses.RedGreen, [blue]));
    }

    [Fact]
    public void Grey_under_a_tint_is_prescribed_only_where_a_scene_declares_it()
    {
        var lines = PrescribedColours.GreyUnder("lines", Color.Red, Color.Blue);
        var picture = Picture((255, 104, 104), (104, 104, 255), (180, 40, 40), (255, 200, 60));

        Assert.Equal((1, 1), Ghosts.Count(picture.Pixels, Glasses.RedBlue, []));
        Assert.Equal((1, 0.25), Ghosts.Count(picture.Pixels, Glasses.RedBlue, lines.Colours));
    }

    private static Texture Picture(params (int R, int G, int B)[] pixels)
    {
        var picture = new Texture(pixels.Length, 1);
        foreach (var (at, (red, green, blue)) in pixels.Index())
        {
            picture.Pixels[at * 4] = (byte)red;
            picture.Pixels[at * 4 + 1] = (byte)green;
            picture.Pixels[at * 4 + 2] = (byte)blue;
            picture.Pixels[at * 4 + 3] = byte.MaxValue;
        }
        return picture;
    }
}

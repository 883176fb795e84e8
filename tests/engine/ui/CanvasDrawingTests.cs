/*
 * Inspects the meshes that images and labels produce: the area covered, the place of sliced
 * corners, the sharpness of glyphs and the memory a steady screen allocates. Positions are
 * relative to the centre of the element, so a 400 by 200 image runs from -200 to 200 and from -100
 * to 100.
 */
namespace Lumora.Engine.Tests.Ui;

public sealed class CanvasDrawingTests : UiTest
{
    private static readonly Sprite Square = new(Texture.Painted(100, 100, _ => { }));

    /// <summary>
    /// The rectangle has an area of 60,000, of which a quarter is 15,000. Fit draws a 200 by 200
    /// square, so half is 20,000. The tiled half is 150 wide and takes two columns of two tiles,
    /// four quads with 16 vertices.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Stretch, FillDirection.Right, 0.25f, 15_000, 4)]
    [InlineData(ImageMode.Stretch, FillDirection.Clockwise, 0.625f, 37_500, 5)]
    [InlineData(ImageMode.Fit, FillDirection.Down, 0.5f, 20_000, 4)]
    [InlineData(ImageMode.Tile, FillDirection.Left, 0.5f, 30_000, 16)]
    public void An_image_covers_its_share(ImageMode mode, FillDirection direction, float fill, float area, int vertices)
    {
        var image = Show(
                new Image(Square)
                {
                    Mode = mode,
                    FillDirection = direction,
                    Fill = fill,
                }
            )
            .Sized(300, 200);

        var mesh = image.CurrentMesh();
        var corners = mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        // A clockwise fill is summed as triangles between the centre, which is the origin, and
        // neighbouring corners. The other meshes are quads of four vertices, where the first and
        // third are opposite corners.
        var covered =
            direction == FillDirection.Clockwise
                ? Enumerable
                    .Range(1, corners.Length - 2)
                    .Sum(i => Vector3.Cross(corners[i], corners[i + 1]).Length() / 2)
                : corners.Chunk(4).Sum(quad => (quad[2] - quad[0]).X * (quad[2] - quad[0]).Y);

        Assert.Equal(area, covered, tolerance: 1);
        Assert.InRange(mesh.VertexCount, vertices, vertices + 1);
    }

    [Fact]
    public void A_sliced_border_keeps_its_size_until_it_no_longer_fits()
    {
        // Vertex 2 is the inner corner of the first border piece: -200 + 30 and -100 + 30.
        var image = Show(new Image(Square with { Border = 30 })).Sized(400, 200);
        Assert.Equal(new Vector3(-170, -70, 0), image.CurrentMesh().Vertices[2].Position);

        // Two borders of 30 do not fit into a height of 20, so both directions shrink to a third:
        // -200 + 10 and -10 + 10.
        image.Sized(400, 20);
        Assert.Equal(new Vector3(-190, 0, 0), image.CurrentMesh().Vertices[2].Position);
    }

    [Fact]
    public void Glyphs_are_painted_at_the_windows_own_resolution()
    {
        var label = Show(new Label("国", 60));
        var list = new DrawList();
        float TexelsAcross()
        {
            App.Step();
            list.Build();
            var quad = label.CurrentMesh().Vertices;
            // Turns the share of the atlas page, 512 texels across, into texels.
            var texels = (quad[2].Uv.X - quad[0].Uv.X) * 512;
            // One texel per window pixel, so the glyph is neither stretched nor squeezed.
            Assert.Equal(texels, (quad[2].Position.X - quad[0].Position.X) * Display.Scale, tolerance: 0.05);
            return texels;
        }

        var small = TexelsAcross();
        Display.WindowPixels = new(3840, 2160);

        // The larger window must bring a newly drawn glyph, not the old one scaled up.
        Assert.True(TexelsAcross() > small * 2.5f);
    }

    [Fact]
    public void A_steady_screen_allocates_nothing_even_when_its_text_is_set_again()
    {
        var label = New(new Label("得分 <b>12</b>") { Outline = new(Color.Black), MinFontSize = 10 });
        var column = New(new ColumnLayout())
            .With(label, New(new Button()), New(new GridLayout(2)).With(New(new Image(Square))));
        Show(new ScrollView(column));
        Camera.Flat();
        New(new WorldText("+10"));
        var list = new DrawList();
        MoveTo(Display.Center);
        void Frames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                label.Text = "得分 <b>12</b>";
                App.Step();
                list.Build();
            }
        }

        // A first round fills the caches and buffers, whose allocations are not to be counted.
        Frames();
        Assert.Equal(0, Allocation.LeastOf(Frames));
    }
}

/*
 * Checks what FrameTrimmer leaves out of a frame: hidden or clear parts of pictures, views under
 * an opaque page, and whether the first picture covers the window. Each test puts sprites or
 * meshes in the active scene, and Trim then builds the draw list and passes it to the trimmer.
 * DrawnAt projects the trimmed triangles and lists the states of those over one pixel. The
 * constructor surveys both textures first, because the trimmer looks their maps up by texture.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Drawing;

public sealed class FrameTrimmerTests : IDisposable
{
    private const int Side = 96;

    /// <summary>Opaque, and no two rows alike.</summary>
    private static readonly Texture Backdrop = Picture(canvas =>
    {
        for (var row = 0; row < Side; row++)
            Fill(canvas, new(0, row, Side, row + 1), new((byte)row, 0, 0));
    });

    /// <summary>Blue in its upper half, clear below.</summary>
    private static readonly Texture Awning = Picture(canvas => Fill(canvas, new(0, 0, Side, Side / 2), SKColors.Blue));

    /// <summary>
    /// Points 100 pixels apart from the height of 360.3 where the awning turns from blue to clear.
    /// Y grows upwards here, as DrawnAt maps pixels to clip space without a flip.
    /// </summary>
    private static readonly Vector2 Upper = new(640.3f, 460.3f);
    private static readonly Vector2 Lower = new(640.3f, 260.3f);

    private readonly Runtime _runtime = new();
    private readonly DrawList _list = new();
    private readonly Dictionary<Texture, TextureMap> _maps = [];
    private readonly FrameTrimmer _trimmer;

    public FrameTrimmerTests()
    {
        foreach (var texture in new[] { Backdrop, Awning })
            (_maps[texture] = new()).Survey(texture.Render(Side, Side), Side, Side);
        // The lookup throws for a texture that was not surveyed above, so a test that shows
        // another texture must add its map first.
        _trimmer = new(texture => _maps[texture]);
        Camera.Flat();
    }

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void Hidden_and_clear_parts_go_and_plain_ones_need_no_texture(float backdropAngle)
    {
        // The angle is in radians: 30 is four whole turns and about 279 degrees more, so the
        // backdrop's edges are no longer parallel to the awning's.
        Show(Backdrop, width: 40).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, backdropAngle);
        Show(Awning, width: 8);

        // The awning is plain blue here, so it hides the backdrop and is drawn without a texture.
        // Lower down it is clear and only the backdrop remains; at the seam both are needed.
        Assert.Equal([new(null, DrawEffects.Opaque)], DrawnAt(Upper));
        Assert.Equal([new(Backdrop, DrawEffects.Opaque)], DrawnAt(Lower));
        Assert.Equal([new(Backdrop, DrawEffects.Opaque), new(Awning)], DrawnAt(new(640.3f, 360.3f)));
    }

    [Theory]
    [InlineData(0.9f, 0, 1)]
    [InlineData(1, 0.2f, 1)]
    [InlineData(1, 0, -1)]
    public void What_is_faded_turned_or_behind_hides_nothing(float alpha, float angle, int order)
    {
        Show(Backdrop, width: 40);
        Show(Awning, width: 8, order, alpha).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);

        // Just one backdrop triangle must still lie under the point, whether the awning is
        // see-through, turned by 0.2 radians or drawn beneath.
        Assert.Single(DrawnAt(Upper), state => state.Texture == Backdrop);
    }

    [Theory]
    [InlineData(1, 40, true)]
    [InlineData(0.9f, 40, false)]
    [InlineData(1, 6, false)]
    public void A_view_under_an_opaque_page_drawn_after_it_is_left_out(float alpha, float width, bool isHidden)
    {
        // The page is drawn second because of its depth, sees only layer 8, and has no background
        // that would itself cover the view below.
        var page = Camera.Main;
        (page.Depth, page.LayerMask, page.Background) = (1, Layers.Mask(8), null);
        var view = Camera.Perspective(new(0, 0, -10), Vector3.Zero);
        (view.Viewport, view.LayerMask) = (new(0.25f, 0.25f, 0.5f, 0.5f), Layers.Mask(0));
        Lighting.Current.SunDirection = new(0, -1, 1);
        var facet = new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);
        Scenes.Active.Add(new MeshRenderer(facet));
        Show(Backdrop, width, alpha: alpha).OnLayer(8);

        var frame = Trim();

        var trimmed = frame.Passes[0];
        // A hidden view loses its one batch and its sun view, but keeps its pass and background,
        // so pass indices stay the same.
        Assert.Equal((isHidden ? 0 : 1, isHidden), (trimmed.BatchCount, trimmed.SunView is null));
        Assert.Equal(view.Background, trimmed.Background);
        Assert.NotEqual(0, frame.Passes[1].BatchCount);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.9f, false)]
    public void A_view_partly_under_an_opaque_page_drawn_after_it_leaves_out_the_part_hidden(float alpha, bool hasHole)
    {
        var page = Camera.Main;
        (page.Depth, page.LayerMask, page.Background) = (1, Layers.Mask(8), null);
        var view = Camera.Perspective(new(0, 0, -10), Vector3.Zero);
        (view.Viewport, view.LayerMask) = (new(0.25f, 0.25f, 0.5f, 0.5f), Layers.Mask(0));
        Scenes.Active.Add(new MeshRenderer(new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2])));
        Show(Backdrop, width: 6, alpha: alpha).OnLayer(8);

        var frame = Trim();

        Assert.Equal(hasHole, frame.Passes[0].Hole is not null);
        if (frame.Passes[0].Hole is not { } hole)
            return;
        // Equal to its own intersection with the viewport, so the hole reaches nowhere outside the
        // view.
        Assert.Equal(hole, hole.Intersect(view.Viewport));
        // Its rim is still drawn, a few pixels wide, under the page's own rim.
        var rim = new Vector2(8) / Display.WindowPixels;
        // Eight pixels outside the hole, at three of its corners, the page must still be drawn, or
        // a gap would show between the two.
        foreach (var corner in new[] { hole.Min - rim, hole.Max + rim, new(hole.Left - rim.X, hole.Top + rim.Y) })
            Assert.Contains(new(Backdrop, DrawEffects.Opaque), DrawnAt(frame, corner * Display.WindowPixels, pass: 1));
    }

    [Theory]
    [InlineData(1000, 1, false, true)]
    // Faded, smaller than the window, with clear parts, or drawn after something else.
    [InlineData(1000, 0.9f, false, false)]
    [InlineData(6, 1, false, false)]
    [InlineData(1000, 1, true, false)]
    public void A_frame_that_begins_with_an_opaque_picture_over_the_window_covers_it(
        float width,
        float alpha,
        bool withClearParts,
        bool covers
    )
    {
        Show(withClearParts ? Awning : Backdrop, width, alpha: alpha);
        Trim();
        Assert.Equal(covers, _trimmer.CoversWindow);

        // Order -1 puts this small awning first, so the frame no longer begins with the wide
        // picture and even the covering case turns false.
        Show(Awning, width: 4, order: -1);
        Trim();
        Assert.False(_trimmer.CoversWindow);
    }

    [Theory]
    [InlineData(0.001f, true)]
    [InlineData(1, false)]
    public void A_picture_laid_just_over_the_window_covers_it_unless_it_leaves_a_row_of_pixels(
        float pixelsShort,
        bool covers
    )
    {
        // The flat camera shows twice its half height, so this is the window's height in world
        // units, and the width follows from the window's proportions.
        var height = 2 * Camera.Main.HalfHeight;
        var width = height * Display.WindowPixels.X / Display.WindowPixels.Y;
        var picture = Show(Backdrop, width);
        // The texture is square, so a sprite of this width is as tall as it is wide until scaled
        // down to the window's height.
        picture.LocalScale = new(1, height / width, 1);
        // Moved up by a fraction of a pixel in world units: 0.001 leaves a sliver at the bottom
        // that still counts as covered, while 1 bares a whole row.
        picture.LocalPosition = new(0, pixelsShort * height / Display.WindowPixels.Y, 0);

        Trim();

        Assert.Equal(covers, _trimmer.CoversWindow);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Show(Backdrop, width: 40);
        Show(Awning, width: 8);
        Show(Awning, width: 4);
        // The first trim may allocate while buffers grow; only the later ones are measured.
        Trim();

        Assert.Equal(0, Allocation.LeastOf(() => Trim()));
    }

    private static Vertex Corner(float x, float y) => new(new(x, y, 0), default, Color.White, Vector3.Back);

    private static Texture Picture(Action<SKCanvas> paint) => Texture.Painted(Side, Side, paint);

    private static void Fill(SKCanvas canvas, SKRect area, SKColor color)
    {
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(area, paint);
    }

    private static Node Show(Texture texture, float width, int order = 0, float alpha = 1)
    {
        var renderer = new SpriteRenderer(new Sprite(texture).WithWidth(width), order: order);
        renderer.Color = Color.White.WithAlpha(alpha);
        Scenes.Active.Add(renderer);
        return renderer.Node;
    }

    /// <summary>
    /// Each sign is -1, 0 or 1, so the sum reaches 3 or -3 only when the point lies strictly on the
    /// same side of all three edges. Either winding passes; a point on an edge gives at most 2 and
    /// is left out.
    /// </summary>
    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        return Math.Abs(SideOf(a, b) + SideOf(b, c) + SideOf(c, a)) == 3;

        int SideOf(Vector2 from, Vector2 to) =>
            Math.Sign((to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X));
    }

    private DrawFrame Trim() => _trimmer.Trim(_list.Build(), Display.WindowPixels);

    /// <summary>How each triangle of a pass over a pixel of the window is drawn, in order.</summary>
    private List<DrawState> DrawnAt(Vector2 pixel) => DrawnAt(Trim(), pixel, pass: 0);

    /// <inheritdoc cref="DrawnAt(Vector2)"/>
    private static List<DrawState> DrawnAt(DrawFrame frame, Vector2 pixel, int pass)
    {
        var (seen, view) = (frame.Passes[pass], frame.Passes[pass].Viewport);
        var toClip = seen.View * seen.Projection;
        // Only X and Y are kept, with no division by W, so this holds for flat cameras and not for
        // a perspective pass.
        var corners = frame.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, toClip).XY).ToList();
        // From window pixels to a fraction of the viewport, then to -1 to 1: the middle of a
        // viewport gives 0.5 * 2 - 1 = 0.
        var point = (pixel / Display.WindowPixels - view.Min) / view.Size * 2 - Vector2.One;
        var states = new List<DrawState>();
        foreach (var batch in frame.Batches.Slice(seen.FirstBatch, seen.BatchCount))
        foreach (var triangle in frame.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray().Chunk(3))
        {
            if (Holds(corners[triangle[0]], corners[triangle[1]], corners[triangle[2]], point))
                states.Add(batch.State);
        }
        return states;
    }
}

/*
 * Checks the frames that DrawList builds from the active scene: drawing order, joined batches,
 * passes, lighting, shadows, masks and visibility. A test sets up a camera, adds components with
 * Show, then calls Build and reads the frame's vertices, indices, batches and passes. Vertices lie
 * in drawing order, four to a plain sprite and three to a Facet, so many checks find an object by
 * its vertex number and know it by its x. Scene, cameras, lighting and display are reached through
 * statics, which is why each test has a Runtime of its own that is disposed after it.
 */
namespace Lumora.Engine.Tests.Drawing;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// One unit wide and centred on its node, so a tile shown at x has its left edge at x - 0.5.
    /// </summary>
    private static readonly Sprite Tile = new(Texture.Painted(100, 100, _ => { }));

    /// <summary>One triangle that faces a camera looking along z.</summary>
    private static readonly Mesh Facet = new([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);

    private readonly Runtime _runtime = new();
    private readonly DrawList _list = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void Solids_come_first_then_layer_order_distance_and_age()
    {
        // Each object has something that would put it elsewhere if a weaker rule won. The sprite
        // at 6 has the lowest order but a higher layer; the one at 5 is farthest but has a higher
        // order; the one at 2 is added late but lies farther off than those at 3 and 4, which tie
        // and keep their age. The mesh goes first despite its order of 9.
        Camera.Flat();
        Show(new SpriteRenderer(Tile, order: -5) { SortingLayer = 1 }).At(6, 0);
        Show(new SpriteRenderer(Tile, order: 1)).At(5, 0, 9);
        Show(new SpriteRenderer(Tile)).At(3, 0);
        Show(new SpriteRenderer(Tile)).At(4, 0);
        Show(new SpriteRenderer(Tile)).At(2, 0, 1);
        Show(new MeshRenderer(Facet) { SortingOrder = 9 }).At(1, 0);

        var frame = _list.Build();

        // The mesh takes vertices 0 to 2, so the sprites' first corners are at 3, 7, 11, 15 and
        // 19.
        Assert.Equal([1, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f], new[] { 0, 3, 7, 11, 15, 19 }.Select(XOf(frame)));
        Assert.Equal(2, frame.Batches.Length);
        Assert.Equal(DrawEffects.TestsDepth, frame.Batches[1].State.Effects);
    }

    /// <summary>
    /// Tiles are one unit wide. Two apart they are clear of each other, so the three of each
    /// picture can be drawn together; half a unit apart, neighbours overlap and a different order
    /// would show.
    /// </summary>
    [Theory]
    [InlineData(2f, 2, new[] { 0, 2, 4, 1, 3, 5 })]
    [InlineData(0.5f, 6, new[] { 0, 1, 2, 3, 4, 5 })]
    public void Pictures_that_share_no_pixel_join_one_batch_and_overlapping_ones_keep_their_order(
        float spacing,
        int batches,
        int[] order
    )
    {
        var other = new Sprite(Texture.Painted(100, 100, _ => { }));
        Camera.Flat();
        for (var i = 0; i < 6; i++)
            Show(new SpriteRenderer(i % 2 == 0 ? Tile : other)).At(i * spacing - 4, 0);

        var frame = _list.Build();

        Assert.Equal(batches, frame.Batches.Length);
        // Read through the indices, six to a quad, because they decide what is drawn first.
        var lefts = new List<float>();
        for (var i = 0; i < frame.Indices.Length; i += 6)
            lefts.Add(frame.Vertices[frame.Indices[i]].Position.X);
        Assert.Equal(order.Select(i => i * spacing - 4.5f), lefts);
    }

    [Fact]
    public void A_turned_picture_does_not_move_past_an_upright_one_whose_edges_would_then_go_unsmoothed()
    {
        var other = new Sprite(Texture.Painted(100, 100, _ => { }));
        Camera.Flat();
        // The three lie well apart, so by overlap alone the turned ones could share a batch and
        // leave two. Three batches show that the upright one was not passed over.
        Show(new SpriteRenderer(Tile)).At(-4, 0).Turned(30);
        Show(new SpriteRenderer(other)).At(0, 0);
        Show(new SpriteRenderer(Tile)).At(4, 0).Turned(30);

        Assert.Equal(3, _list.Build().Batches.Length);
    }

    [Fact]
    public void Cameras_draw_textures_first_then_by_depth_and_only_what_they_see()
    {
        // The mirror has the greatest depth yet comes first, since it draws into a texture. The
        // plain camera and then the top one follow by depth.
        var top = Camera.Flat();
        (top.Depth, top.LayerMask) = (1, Layers.Mask(8));
        Camera.Flat().LayerMask = Layers.Mask(0);
        var mirror = Camera.Flat().At(50, 0, -10);
        (mirror.Depth, mirror.Target) = (7, new(64, 64));
        // The half unit puts each left edge at a whole x. The tile at 20 is outside all three
        // views, so three tiles remain, 12 vertices.
        foreach (var (x, layer) in new[] { (1, 8), (2, 0), (50, 0), (20, 0) })
            Show(new SpriteRenderer(Tile)).At(x + 0.5f, 0).OnLayer(layer);

        var frame = _list.Build();

        Assert.Equal(12, frame.Vertices.Length);
        Assert.Equal([50f, 2, 1], new[] { 0, 4, 8 }.Select(XOf(frame)));
        Assert.Same(mirror.Target, frame.Passes[0].Target);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_point_is_drawn_where_the_camera_says_it_is(bool orthographic, bool fillsWindow, bool shifted)
    {
        Display.IsPortrait = true;
        var camera = Camera.Perspective(new(3, 4, -9), Vector3.Zero);
        (camera.Orthographic, camera.FillsWindow, camera.Viewport) = (orthographic, fillsWindow, new(0.5f, 0, 0.5f, 1));
        var point = new Vector3(1, -2, 0.5f);
        if (shifted)
        {
            // Taken before the shift, so that the difference shows the shift alone.
            var before = camera.WorldToScreen(point);
            camera.ProjectionShift = new(0.5f, -1);
            // Half a view's half is a quarter of its width; a whole one, half its height.
            var moved = camera.WorldToScreen(point) - before;
            var expected = new Vector2(camera.ScreenRect.Width / 4, -camera.ScreenRect.Height / 2);
            Assert.InRange(Vector2.Distance(expected, moved.XY), 0, 1e-3f);
            // The way back needs the depth after the shift. The difference had the earlier depth
            // taken off, so adding it again restores that.
            Assert.InRange(
                Vector3.Distance(camera.ScreenToWorld(camera.WorldToScreen(point).XY, moved.Z + before.Z), point),
                0,
                1e-3f
            );
        }

        var pass = _list.Build().Passes[0];

        // Repeats what the graphics card does: view and projection, division by w, then from -1..1
        // to 0..1 and into the pass's viewport. A point in the middle of the view has 0 and lands
        // at 0.5. The result must agree with WorldToScreen, or touches would miss what is drawn.
        var clip = Vector4.Transform(point, pass.View * pass.Projection);
        var drawn = Display.Visible.At(pass.Viewport.At((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2));
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(point).XY, drawn), 0, 0.1f);
        // The camera's viewport ends at the right edge, but only one that fills the window reaches
        // the window's own edge.
        Assert.Equal(fillsWindow, pass.Viewport.Right > 0.99f);
    }

    [Fact]
    public void Sliced_sprites_keep_their_border_and_tiles_are_cut_at_the_edge()
    {
        Camera.Flat();
        // A border of 25 of the 100 pixels is a quarter of a unit. At a width of 4 the cuts lie at
        // 0.25 and 3.75, so the corners keep their size and only the middle stretches.
        var corner = Tile with { Pivot = Vector2.Zero, Border = 25 };
        var sprite = Show(new SpriteRenderer(corner) { Size = new(4, 1) });
        Assert.Equal([0, 0.25f, 3.75f, 4], Enumerable.Range(0, 4).Select(XOf(_list.Build())));

        // The stretched middle must not ask for a larger picture: 72 real pixels a unit, 100 of the texture's.
        Assert.Equal(0.72f, _list.Build().Batches[0].MostScale, 0.001f);

        (sprite.Mode, sprite.Size, sprite.FlipX) = (SpriteMode.Tiled, new(2.5f, 1), true);
        // A width of 2.5 takes two whole tiles and a half one, 12 vertices in all, and the last is
        // cut at 0.5 of the picture. With the pivot at the left edge, flipping sends the row to
        // negative x, and the bounds must follow.
        var vertices = _list.Build().Vertices;
        Assert.Equal((12, -2.5f, 0.5f), (vertices.Length, vertices[^1].Position.X, vertices[^1].Uv.X));
        Assert.Equal(-2.5f, sprite.Bounds.Min.X);
    }

    [Fact]
    public void Light_never_leaks_into_the_other_eyes_channels_and_mirroring_keeps_the_front()
    {
        Camera.Flat();
        Lighting.Current.SunDirection = Vector3.Forward;
        Show(new MeshRenderer(Facet, Color.Red)).Scaled(-2, 1);

        var frame = _list.Build();

        // Red is the lowest byte, so the mask checks that green and blue stay 0 and alpha full.
        // The shaded red must be clearly darker than the lit one, yet not black.
        var (lit, shaded) = (frame.Vertices[0].Color, frame.Vertices[0].Shaded);
        Assert.Equal(0xFF000000, lit & 0xFFFFFF00);
        Assert.InRange(shaded & 0xFF, 100u, (lit & 0xFF) - 50);
        // A negative scale turns the triangle's winding round; swapping two indices makes it face
        // the camera again.
        Assert.Equal([0, 2, 1], frame.Indices.ToArray());
    }

    [Fact]
    public void A_flat_mesh_keeps_its_vertex_colours_unlit_and_sorts_among_sprites()
    {
        Camera.Flat();
        Lighting.Current.SunDirection = Vector3.Forward;
        var quad = new Mesh(
            [Corner(0, 0) with { Color = Color.Red }, Corner(0, 1), Corner(1, 0) with { Color = Color.Blue }],
            [0, 1, 2]
        );
        // The sprite is added first but has the higher order, so the mesh's three vertices must
        // come before it.
        Show(new SpriteRenderer(Tile, order: 3)).At(5, 0);
        var flat = Show(new FlatMeshRenderer(quad) { SortingOrder = 2, Color = new(1, 1, 1, 0.5f) });

        var frame = _list.Build();

        Assert.Equal([0f, 0, 1, 4.5f], new[] { 0, 1, 2, 3 }.Select(XOf(frame)));
        // Premultiplied, red in the lowest byte.
        Assert.Equal((0x80000080u, 0x80800000u), (frame.Vertices[0].Color, frame.Vertices[2].Color));
        // Centre and size of the three corners; the mesh is flat, so it has no depth.
        Assert.Equal(new Bounds(new(0.5f, 0.5f, 0), new(1, 1, 0)), flat.LocalBounds);

        // An emptied mesh must add nothing, which leaves the sprite's four vertices.
        quad.Set([], []);
        Assert.Equal(4, _list.Build().Vertices.Length);
    }

    [Fact]
    public void A_face_turned_from_the_sun_casts_a_shadow_even_from_outside_the_view()
    {
        Camera.Flat();
        // The sun shines down and away from the camera. The first facet faces it and casts
        // nothing, the second is turned away and casts though it stands too high to be seen, and
        // the third is turned away but told not to cast.
        Lighting.Current.SunDirection = new(0, -1, 1);
        Show(new MeshRenderer(Facet)).At(0, 0, 5);
        Show(new MeshRenderer(Facet)).At(0, 7).Turned(0, 180, 0);
        Show(new MeshRenderer(Facet) { CastsShadow = false }).Turned(0, 180, 0);

        var frame = _list.Build();

        var (first, count) = frame.Passes[0].Casters;
        // Three indices are drawn, the first facet's, and three others cast. The height of 7 shows
        // that the caster is the one out of view.
        Assert.Equal((3, 3), (frame.Batches[0].IndexCount, count));
        Assert.Equal(7, frame.Vertices[frame.Indices[first]].Position.Y);
    }

    [Fact]
    public void A_renderer_that_throws_inside_masks_and_clips_does_not_harm_the_next()
    {
        var errors = new List<LogEntry>();
        Log.Written += errors.Add;
        Show(
            new Overlay(surface =>
            {
                // The clips overlap in 480 by 540, a quarter of the width and half the height of a
                // 1920 by 1080 surface, as checked below.
                surface.PushClip(new(0, 0, 960, 1080));
                surface.PushClip(new(480, 0, 1440, 540));
                for (var depth = 0; depth < 2; depth++)
                {
                    surface.BeginMask();
                    surface.Quad(Tile.Texture, new(0, 0, 900, 900), Rect.Unit, Color.Clear);
                    surface.EndMask();
                }
                surface.Quad(Texture.White, new(0, 0, 900, 900), Rect.Unit, Color.Red);
                // Lies wholly below the clip, so it must leave no batch. Kept, its other texture
                // would show as a second "Match 2".
                surface.Quad(Tile.Texture, new(0, 600, 900, 100), Rect.Unit, Color.Red);
                throw new InvalidOperationException();
            })
        );
        Show(new Overlay(surface => surface.Quad(Texture.White, Rect.Unit, Rect.Unit, Color.Red)));

        var states = _list.Build().Batches.ToArray().Select(batch => batch.State).ToArray();

        Assert.Single(errors);
        // Two masks raise the level to 2 and the white quad is drawn where it matches. Drawing
        // then throws, so the list itself must lower both levels, or the next overlay would be cut
        // by masks that are not its own.
        Assert.Equal(
            ["Raise 0", "Raise 1", "Match 2", "Lower 2", "Lower 1", "Off 0"],
            states.Select(state => $"{state.Stencil} {state.StencilLevel}")
        );
        Assert.InRange(Vector2.Distance(new(0.25f, 0.5f), states[2].Clip!.Value.Size), 0, 0.001f);
        Assert.Null(states[^1].Clip);
    }

    [Fact]
    public void Visibility_notices_follow_the_view_and_the_bend_of_the_world()
    {
        Camera.Perspective(Vector3.Zero, Vector3.Forward);
        var notices = new List<string>();
        var thing = Show(new MeshRenderer(Facet)).At(80, 0, 50);
        thing.Node.Add(
            new VisibilityWatcher(thing)
            {
                BecameVisible = () => notices.Add("in"),
                BecameInvisible = () => notices.Add("out"),
            }
        );
        // Far to the side, the mesh starts out unseen, and that first state is not reported: only
        // changes are.
        _runtime.Step();
        Assert.Empty(notices);

        // The bend carries the mesh into view without its node moving. Moving it behind the camera
        // then takes it out again.
        Lighting.Current.Bend = new(-0.03f, 0);
        _runtime.StepSeconds(0.1f);
        thing.At(0, 0, -5);
        _runtime.StepSeconds(0.1f);
        Assert.Equal(["in", "out"], notices);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.01f, 3)]
    public void A_floor_above_the_eye_shows_once_the_bend_tips_it_towards_the_camera(float up, int indices)
    {
        // The floor lies one unit above the eye and faces up, so without a bend only its back
        // could be seen and it is left out.
        Camera.Perspective(Vector3.Zero, Vector3.Forward);
        Lighting.Current.Bend = new(0, up);
        Vector3[] corners = [new(-1, 1, 20), new(0, 1, 30), new(1, 1, 20)];
        var floor = new Mesh([.. corners.Select(at => new Vertex(at, default, Color.White, Vector3.Up))], [0, 1, 2]);
        // Casters have their indices in the same buffer, so casting is off to keep the count to
        // what the camera sees.
        Show(new MeshRenderer(floor) { CastsShadow = false });

        Assert.Equal(indices, _list.Build().Indices.Length);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.01f, true)]
    public void A_models_steps_are_looked_for_where_it_lies_unless_the_world_bends(float up, bool inAllTheView)
    {
        Camera.Perspective(new(0, 0, -10), Vector3.Zero);
        Lighting.Current.Bend = new(0, up);
        var square = new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 0), Corner(1, 1)], [0, 1, 2, 2, 1, 3, 0, 1, 3]);
        Show(new MeshRenderer(square) { CastsShadow = false });

        // Only one batch may have such an area. Unbent it is a part of the view around the model;
        // with a bend it is the whole view, since the model is not drawn where its position says.
        var steps = Assert.Single(_list.Build().Batches.ToArray(), batch => batch.SlantedArea is not null).SlantedArea;
        Assert.Equal(inAllTheView, steps == Rect.Unit);
        Assert.True(steps!.Value.Width > 0.01f);
    }

    [Fact]
    public void Many_models_prepared_at_once_make_the_same_frame_as_drawn_one_by_one()
    {
        Camera.Perspective(new(0, 6, -12), Vector3.Zero);
        Lighting.Current.Outdoors(Color.Blue, Color.White);
        var box = Box();
        Material[] materials =
        [
            new() { Color = Color.Red },
            new() { Color = Color.Green, Lit = false },
            new() { Color = Color.Blue, TwoSided = true },
            new() { Color = new(1, 1, 0, 0.5f) },
            new() { Color = Color.Clear },
            new() { Color = Color.White, TakesShadow = false },
        ];
        // Mixes the cases that could differ between the two ways: no mesh, an empty mesh, every
        // material, casting or not, and mirrored models with turned winding. The places are
        // random, but both lists read the same scene, so no seed is needed.
        for (var i = 0; i < 600; i++)
        {
            var mesh =
                i % 97 == 0 ? null
                : i % 89 == 0 ? new Mesh()
                : box;
            var model = Show(new MeshRenderer(mesh, materials[i % materials.Length]) { CastsShadow = i % 5 != 0 });
            model.At(Rng.Range(-30f, 30f), Rng.Range(-2f, 6f), Rng.Range(-20f, 40f)).Turned(i, i * 7, i * 3);
            if (i % 11 == 0)
                model.Scaled(-1, 1, 1);
        }
        // Splits the models into a long run and a short one.
        Show(new SpriteRenderer(Tile) { SortingOrder = 1 });
        for (var i = 0; i < 40; i++)
            Show(new MeshRenderer(box, materials[0]) { SortingOrder = 2 }).At(i - 20, 0, 5);

        var together = _list.Build();
        // With this threshold no run is long enough to be prepared at once, so this list shows the
        // plain way as the measure.
        var oneByOne = new DrawList { LeastModelsAtOnce = int.MaxValue }.Build();

        Assert.Equal(oneByOne.Passes.ToArray(), together.Passes.ToArray());
        Assert.Equal(oneByOne.Batches.ToArray(), together.Batches.ToArray());
        Assert.Equal(oneByOne.Indices.ToArray(), together.Indices.ToArray());
        Assert.Equal(oneByOne.Vertices.ToArray(), together.Vertices.ToArray());
        // Makes sure that shadows were really part of the comparison.
        Assert.True(together.Passes[^2].Casters.Count > 0);
    }

    [Fact]
    public void Building_a_steady_scene_allocates_nothing()
    {
        Camera.Perspective(new(0, 2, -10), Vector3.Zero);
        Lighting.Current.Outdoors(Color.Blue, Color.White);
        var mask = Show(new SpriteMask(Tile));
        for (var i = 0; i < 50; i++)
        {
            Show(new SpriteRenderer(Tile with { Border = 9 }, order: -i) { Mask = mask });
            Show(new MeshRenderer(Facet)).At(0, 0, i % 7);
        }
        // A run long enough to be prepared on all cores.
        for (var i = 0; i < 1_000; i++)
            Show(new MeshRenderer(Facet) { SortingOrder = 1 }).At(i % 10, i / 100, i % 7);
        // The first build may grow the list's buffers, so it is left out of the measurement.
        _list.Build();

        Assert.Equal(0, Allocation.LeastOf(() => _list.Build()));
    }

    /// <summary>A unit cube, each face with its own corners.</summary>
    private static Mesh Box()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (
            var normal in (Vector3[])
                [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back]
        )
        {
            // The edge direction must not lie along the normal, or the cross product would be zero
            // and the face would collapse. Up therefore serves only the four side faces.
            var across = MathF.Abs(normal.Y) > 0 ? Vector3.Right : Vector3.Up;
            var up = Vector3.Cross(normal, across);
            var first = vertices.Count;
            // Normal plus or minus both edge directions, halved, gives corners at 0.5 from the
            // centre on each axis.
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, 1), (1, -1)])
                vertices.Add(new((normal + across * x + up * y) / 2, default, Color.White, normal));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>
    /// The normal points back, towards a camera that looks along z.
    /// </summary>
    private static Vertex Corner(float x, float y) => new(new(x, y, 0), default, Color.White, Vector3.Back);

    private static Func<int, float> XOf(DrawFrame frame)
    {
        // Copied once, so the function returned reads this frame's vertices each time it is
        // called.
        var vertices = frame.Vertices.ToArray();
        return index => vertices[index].Position.X;
    }

    /// <summary>
    /// Gives back the component, so that a test can go on to place or turn it in the same
    /// statement.
    /// </summary>
    private static T Show<T>(T component)
        where T : Component => Scenes.Active.Add(component);

    /// <summary>
    /// Lets a test give its drawing as a function. It counts as an overlay, so its empty bounds do
    /// not keep it from being drawn.
    /// </summary>
    private sealed class Overlay(Action<IDrawSurface> draw) : Renderer
    {
        public override Bounds LocalBounds => default;
        public override bool IsOverlay => true;

        public override void Draw(IDrawSurface surface) => draw(surface);
    }
}

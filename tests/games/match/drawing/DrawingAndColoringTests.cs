/*
 * Checks the colouring book from its curve mathematics up to its screens. The first tests use the
 * Bézier path alone; most others call Open for the first scene and work through Fill, Stroke and
 * Button, then read the page's history, colours and sorting orders. Album builds a separate album
 * of 25 pages for the paging tests. Easing tests read a value and its target, step one frame and
 * compare with the expected share of the way, so no extra frame may pass in between.
 */
namespace Lumora.Games.Match.Drawing;

public sealed class DrawingAndColoringTests
{
    /// <summary>
    /// The buttons count from 1 and the array from 0, so this is what Colour1 paints, and Blue
    /// below is what Colour7 paints.
    /// </summary>
    private static readonly Color Red = DrawingAndColoringArt.Colours[0];
    private static readonly Color Blue = DrawingAndColoringArt.Colours[6];

    /// <summary>
    /// Both rows make a single curve. At 0.1 apart its middle is added between the two ends; at
    /// 0.05 only the ends remain.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0.05f, 2)]
    public void A_curve_through_two_points_is_sampled_at_its_ends_and_its_middle_when_they_are_far_enough_apart(
        float apart,
        int vertices
    )
    {
        var path = new DrawingAndColoringBezierPath();
        path.Interpolate([Vector3.Zero, new(apart, 0, 0)], 0.3f);
        Assert.Equal(1, path.CurveCount);
        Assert.Equal(vertices, path.GetDrawingPoints2().Count);
    }

    [Fact]
    public void Four_even_points_on_a_line_make_ten_control_points_and_only_the_middle_of_each_curve_is_inserted()
    {
        var path = new DrawingAndColoringBezierPath();
        path.Interpolate([Vector3.Zero, new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)], 0.3f);
        // Each of the three curves adds three control points to the first one: 3 × 3 + 1 = 10.
        Assert.Equal((10, 3), (path.GetControlPoints().Count, path.CurveCount));
        Assert.Equal([0, 0.5f, 1, 1.5f, 2, 2.5f, 3], path.GetDrawingPoints2().Select(point => MathF.Round(point.X, 3)));
        // This variant takes ten even steps on each curve, whatever its shape: 3 × 10 + 1 = 31
        // points.
        Assert.Equal(31, path.GetDrawingPoints0().Count);
        Assert.Equal(path.GetDrawingPoints0(), path.GetDrawingPoints1());
    }

    [Fact]
    public void Thinning_that_keeps_only_the_first_point_runs_the_curve_from_first_to_last()
    {
        var path = new DrawingAndColoringBezierPath();
        path.SamplePoints([Vector3.Zero, new(1, 0, 0)], 0.01f, 0.01f, 0.3f);
        Assert.Equal(1, path.CurveCount);
        // The control points run from the last point given back to the first.
        Assert.Equal(new Vector3(1, 0, 0), path.GetControlPoints()[0]);
        Assert.Equal(Vector3.Zero, path.GetControlPoints()[^1]);

        // The same path is used again. A count of 3, one fewer than the four points, shows that
        // sampling replaces the earlier curve and does not add to it.
        path.SamplePoints([Vector3.Zero, new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)], 0.01f, 0.01f, 0.3f);
        Assert.Equal(3, path.CurveCount);
    }

    [Fact]
    public void Fills_undo_to_their_earlier_colour_and_order_and_redo_forward_skipping_other_parts()
    {
        using var app = new TestApp();
        var (manager, parts) = Open(app);
        var (a, b) = (parts[1], parts[2]);
        Fill(app, "Colour1", a);
        Fill(app, "Colour7", a);
        Fill(app, "Colour5", b);
        // The part is already blue, but the fill of the other part lies in between, so this makes
        // a fourth record.
        Fill(app, "Colour7", a);
        var history = manager.CurrentContents!.History;
        Assert.Equal(4, history.GetPoolSize());

        // Takes back the second blue; the colour before it was blue as well, so nothing changes to
        // the eye.
        history.UnDo();
        Assert.Equal(Blue, a.TargetColor);
        history.UnDo();
        // The two undos take back the fill of b and then the first blue, which leaves a as the
        // first fill made it.
        history.UnDo();
        Assert.Equal((Red, 1), (a.TargetColor, a.SpriteRenderer.SortingOrder));
        history.UnDo();
        Assert.Equal((Color.White, a.InitialSortingOrder), (a.TargetColor, a.SpriteRenderer.SortingOrder));
        // With the first record undone nothing lies before it, so only redo is offered.
        Assert.False(Button(app, "UndoButton").Interactable);
        Assert.True(Button(app, "RedoButton").Interactable);
        history.Redo();
        history.Redo();
        Assert.Equal(Blue, a.TargetColor);
        // TargetColor changes at once while the sprite eases towards it, so the drawn colour is
        // compared a second later.
        app.Wait(1);
        Assert.InRange(DrawingAndColoringShapePart.Distance(Blue, a.SpriteRenderer.Color), 0, 1e-5f);
    }

    [Fact]
    public void The_same_fill_twice_makes_one_record_and_a_fill_rises_above_earlier_strokes_and_below_later_ones()
    {
        using var app = new TestApp();
        var (manager, parts) = Open(app);
        var contents = manager.CurrentContents!;
        app.Tap("Pen").Tap("Colour2");
        Stroke(app, new(-1, -1), new(1, 1));
        Fill(app, "Colour1", parts[1]);
        Fill(app, "Colour1", parts[1]);
        Fill(app, "Colour3", parts[2]);
        // One stroke and two fills: the repeated Colour1 came directly after the same fill and
        // added nothing.
        Assert.Equal(3, contents.History.GetPoolSize());
        // A fill goes one above the page's current order without raising it. The stroke has 1, so
        // both fills get 2, and the next stroke gets 3.
        Assert.Equal((2, 2), (parts[1].SpriteRenderer.SortingOrder, parts[2].SpriteRenderer.SortingOrder));
        var first = contents.Node.Find("Line")!.Get<LineRenderer>()!;
        Assert.Equal(1, first.SortingOrder);

        app.Tap("Pen");
        Stroke(app, new(1, -1), new(-1, 1));
        Assert.Equal(3, contents.Node.Children.Last().Get<LineRenderer>()!.SortingOrder);
        Assert.Equal(3, contents.CurrentSortingOrder);
    }

    [Fact]
    public void A_tap_leaves_a_dot_with_round_ends_and_nothing_without_them()
    {
        using var app = new TestApp();
        var (manager, _) = Open(app);
        var contents = manager.CurrentContents!;
        app.Tap("Pen").Tap(app.ToScreen(new Vector2(0.5f, 0.5f)));
        var dot = Assert.Single(contents.Node.Children);
        // The pen has round ends, so two points are enough to show a dot. The line component that
        // collected the points is gone once the stroke is done, and only the renderer stays.
        Assert.Equal(2, dot.Get<LineRenderer>()!.Points.Count);
        Assert.Null(dot.Get<DrawingAndColoringLine>());

        app.Tap("Crayon").Tap(app.ToScreen(new Vector2(-0.5f, 0.5f))).Step();
        Assert.Single(contents.Node.Children);
        // The crayon's tap was dropped whole: it left no record and used up no sorting order.
        Assert.Equal((1, 1), (contents.History.GetPoolSize(), contents.CurrentSortingOrder));
    }

    [Fact]
    public void A_stroke_undone_and_followed_by_another_is_gone_for_good()
    {
        using var app = new TestApp();
        var (manager, _) = Open(app);
        var contents = manager.CurrentContents!;
        app.Tap("Pen");
        Stroke(app, new(-1, 0), new(1, 0));
        var first = contents.Node.Children[0];
        app.Tap("UndoButton");
        // Undo only hides the stroke, since a redo may still need it.
        Assert.False(first.Active);
        Stroke(app, new(0, -1), new(0, 1));
        app.Step();
        // A new stroke cuts off the records that could have been redone and destroys their nodes,
        // so nothing is left to redo.
        Assert.False(first.IsAlive);
        Assert.Equal((true, false), (Button(app, "UndoButton").Interactable, Button(app, "RedoButton").Interactable));
    }

    [Fact]
    public void Turning_pages_wraps_round_keeps_each_page_and_clearing_whitens_at_once()
    {
        using var app = new TestApp();
        var (manager, parts) = Open(app);
        Fill(app, "Colour1", parts[1]);
        app.Tap("Previous");
        Assert.Equal("6/6", manager.ShapeOrder!.Text);
        // The sixth page is shown with its outline switched off.
        Assert.False(manager.Shapes.Current!.Page!.Find("Outline")!.Get<SpriteRenderer>()!.Enabled);
        app.Tap("Next");
        Assert.Equal("1/6", manager.ShapeOrder.Text);
        // Leaving a page and coming back keeps its colours, and the part found at the start is
        // still the same object.
        Assert.Equal(Red, parts[1].TargetColor);

        app.Tap("Trash").Tap(DrawingAndColoringConfirmDialog.NoButton);
        Assert.Equal(Red, parts[1].TargetColor);
        Assert.False(app.Find<DrawingAndColoringConfirmDialog>().Visible);
        app.Tap("Trash").Tap(DrawingAndColoringConfirmDialog.YesButton);
        // Clearing sets the drawn colour together with the target. No time passes before this
        // check, so easing to white would fail it.
        Assert.Equal((Color.White, Color.White), (parts[1].TargetColor, parts[1].SpriteRenderer.Color));
        Assert.Equal(0, manager.CurrentContents!.History.GetPoolSize());
        Assert.False(Button(app, "UndoButton").Interactable);
    }

    [Fact]
    public void The_shared_content_position_follows_a_shorter_tool_and_thickness_answers_only_the_pen()
    {
        using var app = new TestApp();
        var (manager, _) = Open(app);
        // Colour11 is position 10, counted from 0. The tools share one position, and switching to
        // a tool with fewer contents lowers it to that tool's last.
        app.Tap("Pen").Tap("Colour11");
        app.Tap("Roller");
        Assert.Equal("Pattern6", manager.CurrentToolContent!.Node.Name);
        Assert.Equal(5, DrawingAndColoringGameManager.SelectedContentIndex);
        app.Tap("Pen");
        // The lowered position is kept, so the pen returns to position 5, Colour6, and not to
        // Colour11.
        Assert.Equal("Colour6", manager.CurrentToolContent!.Node.Name);

        var thick = manager.ThicknessSizes[3];
        // The thickness button is ignored while the bucket is held; the same tap with the pen
        // selects it.
        app.Tap("Fill").Tap(thick.Node);
        Assert.NotEqual(thick, manager.CurrentThickness);
        app.Tap("Pen").Tap(thick.Node);
        Assert.Equal((thick, 0.5f), (manager.CurrentThickness, thick.Image.Color.A));
    }

    [Fact]
    public void Zoom_stays_within_its_scope_and_the_hand_pans_only_as_far_as_the_zoom_allows()
    {
        using var app = new TestApp();
        Open(app);
        var camera = Camera.Main;
        app.Tap("Hand");
        app.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(300, 0)).Wait(1);
        // At the full view of 5 there is no room to pan, so the drag leaves the camera in the
        // middle.
        Assert.Equal(Vector3.Zero, camera.Node.Position with { Z = 0 });

        // More notches than needed, to show that the zoom stops at 2.
        for (var notch = 0; notch < 30; notch++)
            app.Scroll(Display.Size / 2, 1);
        app.Wait(2);
        Assert.Equal(2, camera.HalfHeight, 0.01f);
        for (var drag = 0; drag < 4; drag++)
            app.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(-500, -400), 0.3f).Wait(1);
        // The view may not leave the area seen at full size: half heights of 5 and 2 leave 3
        // upwards, and 3 times the aspect sideways. Several drags are made so that the limit is
        // reached.
        Assert.Equal(3 * camera.Aspect, camera.Node.Position.X, 0.01f);
        Assert.Equal(3, camera.Node.Position.Y, 0.01f);

        app.Tap("ResetZoom").Wait(3);
        Assert.Equal(5, camera.HalfHeight, 0.01f);
        Assert.Equal(0, camera.Node.Position.X, 0.01f);
    }

    [Fact]
    public void The_menu_opens_the_chosen_skin_and_the_home_button_comes_back_to_the_menu()
    {
        using var app = new TestApp();
        app.Arrive();
        // The choice is stored before the menu opens, so that the menu starts with it.
        Prefs.SetInt(DrawingAndColoring.SkinKey, 1);
        app.OpenDirectly(DrawingAndColoring.MenuScene).Wait(0.5f).Tap("开始游戏").WaitForScene("DrawingAndColoring1");
        app.Wait(0.5f).Tap("Menu").WaitForScene(DrawingAndColoring.MenuScene).Wait(0.5f);
        Assert.True(app.Find<GameStartPanel>().IsOpen);
        Assert.Equal(1, app.Find<GameStartPanel>().SkinsDropdown.Value);
    }

    [Fact]
    public void The_album_puts_pages_in_groups_of_twelve_with_a_dot_each_and_snaps_to_the_group_it_is_sent_to()
    {
        using var app = new TestApp();
        var (shapes, groups, dots, scroll, slider, table) = Album(app);

        Assert.Equal(["Group-1", "Group-2", "Group-3"], groups.Node.Children.Select(group => group.Name));
        // 25 pages fill two groups of twelve and leave one page for a third.
        Assert.Equal([12, 12, 1], groups.Node.Children.Select(group => group.Children.Count));
        Assert.Equal(3, dots.Node.Children.Count);
        // Only the dot of the group shown is opaque; the others are at 0.3.
        Assert.Equal([1, 0.3f, 0.3f], slider.Pointers.Select(dot => dot.Image.Color.A));
        Assert.Equal(25, table.Shapes[^1].ID);
        var from = scroll.Offset.X;
        // From the first group this wraps round to the last.
        slider.PreviousGroup();
        app.Step();
        // Each frame the slider goes 8 × the frame time of the way to the group.
        Assert.Equal(from + (2 * 450 * 1.3f - from) * 8 * Time.DeltaTime, scroll.Offset.X, 1);
        app.Wait(1);
        Assert.Equal(2, slider.CurrentGroupIndex);
        Assert.Equal([0.3f, 0.3f, 1], slider.Pointers.Select(dot => dot.Image.Color.A));
        // The easing is ended once the group is close enough, which is why the offset is allowed
        // to be up to 5 away.
        Assert.False(slider.IsLerping);
        Assert.InRange(scroll.Offset.X, 2 * 450 * 1.3f - 5, 2 * 450 * 1.3f + 5);
        // LastSelectedShape now equals the index of the group, 2; the only page in that group has
        // index 24.
        Assert.Equal(2, shapes.LastSelectedShape);
    }

    /// <summary>
    /// The speed is the finger's, so a negative one pulls the next group in and a positive one the
    /// previous. The rows lie half a unit on either side of 350 in both directions.
    /// </summary>
    [Theory]
    [InlineData(0, -349.5f, 0)]
    [InlineData(0, -350.5f, 1)]
    [InlineData(2, 349.5f, 2)]
    [InlineData(2, 350.5f, 1)]
    public void An_album_swipe_faster_than_350_a_second_turns_a_group_and_a_slower_one_settles_on_the_nearest(
        int from,
        float speed,
        int to
    )
    {
        using var app = new TestApp();
        var album = Album(app);
        var (scroll, slider) = (album.Scroll, album.Slider);
        slider.CurrentGroupIndex = from;
        slider.GoToCurrentGroup();
        app.Wait(1);
        // Half a second at an even pace, so that the view's measure of it has settled: 175 of the view's units, short
        // of half the way to the next group.
        var perPixel = scroll.Node.Rect.Size.X / scroll.ScreenBox.Width;
        // Above the dots, which lie in the middle of this canvas.
        var start = scroll.ScreenCenter + new Vector2(0, 200);
        app.Press(start).SlideTo(start + new Vector2(speed * 0.5f / perPixel, 0), 0.5f);
        // The view's velocity follows its offset, which grows as the finger goes left, hence the
        // minus sign.
        Assert.Equal(speed, -scroll.Velocity.X, 1);
        app.Release().Wait(1);
        Assert.Equal(to, slider.CurrentGroupIndex);
    }

    /// <summary>An album of 25 pages in a view 450 wide.</summary>
    private static AlbumParts Album(TestApp app)
    {
        // Opens a scene first, so that the album is built inside a running app.
        Open(app);
        var shapes = new DrawingAndColoringShapesManager(
            Enumerable.Range(0, 25).Select(_ => new DrawingAndColoringShapesManager.Shape(() => new Node("Page")))
        );
        // The table fills this row with groups and the other with dots. The slider works on the
        // same row and must exist before the table, which takes it as an argument.
        var groups = Ui.Row(0);
        var scroll = new Node("Slider").Sized(450, 600).Add(new ScrollView(groups.Node, ScrollDirection.Horizontal));
        var slider = scroll.Node.Add(new DrawingAndColoringScrollSlider(scroll, groups));
        var dots = Ui.Row(12);
        var table = new Node("Album").Add(new DrawingAndColoringShapesTable(shapes, groups.Node, dots.Node, slider));
        Ui.Canvas(scroll, dots, table);
        // Two frames let the layout and the components settle before positions are read.
        app.Step(2);
        return new(shapes, groups, dots, scroll, slider, table);
    }

    private sealed record AlbumParts(
        DrawingAndColoringShapesManager Shapes,
        RowLayout Groups,
        RowLayout Dots,
        ScrollView Scroll,
        DrawingAndColoringScrollSlider Slider,
        DrawingAndColoringShapesTable Table
    );

    [Fact]
    public void A_stroke_is_0_2_wide_keeps_points_0_05_apart_bends_through_them_at_0_3_and_drips_every_0_15_s()
    {
        using var app = new TestApp();
        var node = new Node("Line");
        node.Add(new LineRenderer(1));
        var line = node.Add(new DrawingAndColoringLine { CreatePaintLines = true });
        Assert.Equal((0.2f, 0.2f), (line.StartWidth, line.EndWidth));
        // The point at 1.04 is only 0.04 from the last one kept and is dropped. The one at 1.06 is
        // measured from 1, not from the dropped point, so at 0.06 it is kept. The heights follow a
        // curve so that the smoothing of 0.3 affects the result.
        foreach (var x in (float[])[0, 0.5f, 1, 1.04f, 1.06f])
            line.AddPoint(new(x, MathF.Min(x * x, 1)));
        Assert.Equal([0, 0.5f, 1, 1.06f], line.Points.Select(point => point.X));
        var path = new DrawingAndColoringBezierPath();
        path.Interpolate([.. line.Points], 0.3f);
        Assert.Equal(path.GetDrawingPoints2(), line.LineRenderer!.Points);

        int Drips() => line.Node.Children.Count(child => child.Name == "PaintLine");
        // The points above may already have left drips, so only the new ones are counted.
        var before = Drips();
        for (var frame = 1; frame <= 60; frame++)
        {
            app.Step();
            // Points 0.1 apart are far enough to be kept, so the line is drawn on in each frame.
            line.AddPoint(new(2 + frame * 0.1f, 0));
        }
        // Sixty frames at 60 a second make one second, and 1 / 0.15 is 6.7, so six or seven drips
        // fit, depending on where the timer stood.
        Assert.InRange(Drips() - before, 6, 7);
    }

    [Fact]
    public void A_wheel_notch_moves_the_zoom_by_12_a_second_a_held_button_by_5_and_the_camera_eases_after_them_at_5()
    {
        using var app = new TestApp();
        Open(app);
        var camera = Camera.Main;
        var zoom = app.Find<DrawingAndColoringCameraZoom>();
        var target = zoom.CurrentOrthographicSize;
        app.Scroll(Display.Size / 2, 1);
        // CurrentOrthographicSize is the goal, and the camera's half height follows it. One notch
        // lowers the goal by 12 × the frame time, which is 0.2 at 60 frames a second.
        Assert.Equal(target - 0.01f * 1200 * Time.DeltaTime, zoom.CurrentOrthographicSize, 4);
        var size = camera.HalfHeight;
        app.Step();
        Assert.Equal(size + (zoom.CurrentOrthographicSize - size) * 5 * Time.DeltaTime, camera.HalfHeight, 4);

        // The zoom-in button, held, takes 0.01 × 500 a second.
        var held = zoom.CurrentOrthographicSize;
        zoom.OnZoomInPress();
        // Exactly one frame passes between press and release, so the change is that of a single
        // frame.
        app.Step();
        zoom.OnZoomInPressRelease();
        Assert.Equal(held - 0.01f * 500 * Time.DeltaTime, zoom.CurrentOrthographicSize, 4);
    }

    [Fact]
    public void A_dragged_view_eases_at_10_a_second_and_a_release_flings_it_on_five_moves_at_half_that()
    {
        using var app = new TestApp();
        Open(app);
        // Zoomed in, so that the view may move.
        app.Scroll(Display.Size / 2, 3).Wait(1);
        var camera = Camera.Main.Node;
        var drag = app.Find<DrawingAndColoringCameraDrag>();
        // The drag component is called directly, so that no frames pass other than those stepped
        // in Eases.
        drag.StartDrag(Display.Size / 2);
        drag.TouchMoved(Display.Size / 2 + new Vector2(20, 0));
        Eases(10);
        drag.TouchMoved(Display.Size / 2 + new Vector2(30, 0));
        // Both are read before the release, which moves the current position on.
        var (previous, current) = (drag.PreviousTouchPosition, drag.CurrentTouchPosition);
        drag.TouchRelease();
        // If the last move went from 20 to 30, the release puts the position at 30 + 5 × 10 = 80.
        Assert.Equal(current + (current - previous) * 5, drag.CurrentTouchPosition);
        Eases(5);

        void Eases(float rate)
        {
            var (from, target) = (camera.Position.X, drag.GetTargetPosition().X);
            // Makes sure there is a distance left to cover; with none, any rate would pass.
            Assert.NotEqual(from, target, 2);
            // The target is read before this frame, since the step is expected to use that value.
            app.Step();
            Assert.Equal(from + (target - from) * rate * Time.DeltaTime, camera.Position.X, 4);
        }
    }

    [Fact]
    public void Over_the_page_the_cursor_shows_the_pen_turned_50_degrees()
    {
        using var app = new TestApp();
        var (manager, parts) = Open(app);
        app.Tap("Pen").MoveTo(app.ToScreen(parts[1].Node.Position)).Step(2);
        Assert.Equal(50, manager.Cursor!.Node.LocalAngles.Z, 2);
    }

    [Fact]
    public void A_filled_part_eases_towards_its_colour_at_7_a_second()
    {
        using var app = new TestApp();
        var (_, parts) = Open(app);
        var part = parts[1];
        Fill(app, "Colour1", part);
        // Read directly after the tap, while the sprite is still on its way to the new colour.
        var before = part.SpriteRenderer.Color;
        Assert.NotEqual(part.TargetColor, before);
        app.Step();
        var eased = Color.Lerp(before, part.TargetColor, 7 * Time.DeltaTime);
        Assert.Equal(eased.G, part.SpriteRenderer.Color.G, 4);
        Assert.Equal(eased.B, part.SpriteRenderer.Color.B, 4);
    }

    /// <summary>
    /// Opens the first scene without going through the menu and lists the parts of its first page.
    /// The list is fixed here, so tests can still use these parts after turning the page.
    /// </summary>
    private static (DrawingAndColoringGameManager, List<DrawingAndColoringShapePart>) Open(TestApp app)
    {
        app.Arrive().OpenDirectly("DrawingAndColoring0").Wait(0.5f);
        return (app.Find<DrawingAndColoringGameManager>(), [.. DrawingAndColoringPlay.PartsOnScreen(app)]);
    }

    /// <summary>
    /// The tool is chosen before the colour, because the contents on offer belong to the current
    /// tool. The bucket stays selected afterwards, so a test that draws next must pick its pen
    /// again.
    /// </summary>
    private static void Fill(TestApp app, string colour, DrawingAndColoringShapePart part)
    {
        app.Tap("Fill").Tap(colour);
        DrawingAndColoringPlay.TapPart(app, part);
    }

    /// <summary>
    /// Takes page coordinates and draws with whatever tool is selected. The 0.3 s spread the drag
    /// over several frames.
    /// </summary>
    private static void Stroke(TestApp app, Vector2 from, Vector2 to) =>
        app.Drag(app.ToScreen(from), app.ToScreen(to), 0.3f);

    /// <summary>
    /// Single throws when no button or more than one has the name, so a wrong name fails here.
    /// </summary>
    private static Button Button(TestApp app, string name) =>
        app.FindAll<Button>().Single(button => button.Node.Name == name);
}

/*
 * Checks the gratings drawn with a training: how a name leads to a pattern, and how a pattern
 * scrolls, turns, switches pictures or zooms as time passes. Each test first calls Open, which
 * fills _grating; nothing may read _grating or Drawing before that. Tests of names go through
 * Choose and the manager, while tests of movement hand a pattern straight to Drawing.InitSet. They
 * then move the app on with Wait, Step or Settle and read the state of the drawing.
 */
using Motion = Lumora.Training.GratingConfig.Motion;

namespace Lumora.Training;

public sealed class GratingTests
{
    /// <summary>The grating drawn for a name that the table lacks.</summary>
    private static readonly GratingConfig.Pattern DefaultPattern = new(
        "超细光球白底红蓝球光栅向左运动慢",
        "minuteness_outerglowball_whiteandredandblue",
        Motion.Left,
        100
    );

    /// <summary>
    /// Set by the callback in Open, and null until then.
    /// </summary>
    private GratingManager _grating = null!;

    private MovingGrating Drawing => _grating.TypeRun;

    [Fact]
    public void Every_name_on_offer_draws_its_own_grating_from_the_server()
    {
        using var app = Open();
        foreach (var name in GratingTable.Names)
        {
            Choose(app, name);
            // A name with 光栅组合 stands for a group, which shows one of its members, so the name
            // shown differs from the one chosen.
            Assert.True(name.Contains("光栅组合") || _grating.Shown!.Name == name, name);
            Assert.NotNull(Drawing.Picture);
        }
        Assert.Contains(Server.CourseRecords.DefaultGrating, GratingTable.Names);
    }

    [Fact]
    public void A_course_of_the_turning_gratings_draws_one_of_five_names_on_offer()
    {
        using var app = Open();
        string[] turning =
        [
            "螺旋黑白光栅顺时运动慢",
            "蚊香红黑光栅逆时运动慢",
            "蚊香红绿光栅逆时运动慢",
            "波纹红蓝光栅顺时运动慢",
            "波纹红白蓝光栅顺时运动慢",
        ];
        // If the five are equally likely, 200 draws miss one of them with a chance of about 5 x
        // 0.8^200, below one in 10^18. Comparing whole sets also shows that no sixth name is
        // drawn.
        var drawn = Enumerable.Range(0, 200).Select(_ => GratingCatalogue.RandomGratingTitle()).ToHashSet();
        Assert.Equal(turning.Order(), drawn.Order());
        Assert.All(turning, name => Assert.Contains(name, GratingTable.Names));
    }

    [Fact]
    public void The_first_row_of_a_name_wins_and_a_miss_draws_the_default()
    {
        using var app = Open();
        var catalogue = TrainingServices.Instance.Gratings;
        // The rows end in both kinds of line break, 甲 comes twice with different values, and the
        // row of 乙 has only two fields.
        catalogue.InitTable("甲,rays_blackandwhite,4,12.5\r\n甲,b,1,1\n乙,c\n");

        Assert.Equal(new("甲", "rays_blackandwhite", 4, 12.5f), catalogue.FindByTitle("甲"));
        // Three kinds of miss: a trailing space, as names must match exactly; a row with too few
        // fields; and a name that reads like a group but is none.
        foreach (var name in new[] { "甲 ", "乙", "没有的光栅组合" })
        {
            Choose(app, name);
            Assert.Equal(DefaultPattern, _grating.Shown);
        }
    }

    [Fact]
    public void A_group_goes_round_in_order_until_another_grating_is_chosen()
    {
        using var app = Open();
        var group = GratingTable.Groups[1];
        Choose(app, group.Name);
        // The group need not start at its first member, so the test counts from the one it finds.
        var first = group.Members.ToList().IndexOf(_grating.Shown!.Name);
        // The last turn comes back to the start: with three members and a start at 1, the places
        // are 2, 0, 1.
        for (var turn = 1; turn <= group.Members.Count; turn++)
        {
            // Each wait runs 0.1 s over to be past the change. These extras can add up, so their
            // sum over a round has to stay below SecondsEach.
            app.Wait(group.SecondsEach + 0.1f);
            Assert.Equal(group.Members[(first + turn) % group.Members.Count], _grating.Shown.Name);
        }

        Choose(app, GratingTable.Names[0]);
        // Longer than one turn of the group, so a group still running would have replaced the
        // grating by now.
        app.Wait(group.SecondsEach + 1);
        Assert.Equal(GratingTable.Names[0], _grating.Shown.Name);
    }

    /// <summary>
    /// The start of the picture's name sets the pixels per unit (100, 80, 60 or 20). The speed of
    /// 100 gives 200 a second in the direction of the motion.
    /// </summary>
    [Theory]
    [InlineData("coarse_", Motion.Left, 100, -200, 0)]
    [InlineData("crude_", Motion.Right, 80, 200, 0)]
    [InlineData("", Motion.Up, 60, 0, 200)]
    [InlineData("minuteness_", Motion.Down, 20, 0, -200)]
    public void A_pattern_scrolls_at_twice_its_speed_and_never_jumps(string grade, Motion type, int size, int x, int y)
    {
        using var app = Open();
        Drawing.InitSet(new("", grade + "oblique_blackandwhite", type, 100));
        app.Wait(1).Settle();
        Assert.Equal(size, Drawing.PixelsPerUnit);

        // The distance after which the picture repeats in each direction.
        var tile = Drawing.Picture!.Size * size;
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            // One frame is 1/60 s, so a step moves the offset by 200 / 60, about 3.33.
            var expected = Drawing.Offset + new Vector2(x, y) / 60;
            app.Step();
            // The offset may jump back by whole tiles, which cannot be seen. Measured in tiles,
            // the difference from the expected place must therefore be close to a whole number.
            var tiles = (Drawing.Offset - expected) / tile;
            Assert.InRange((tiles - Vector2.Round(tiles)).Length(), 0, 1e-3f);
        }
        // Without such jumps the offset would pass 6000 after 30 s, beyond the 5760 allowed here.
        Assert.InRange(Drawing.Offset.Length(), 0, 3 * 1920);
    }

    /// <summary>
    /// One second at speed 30 turns the disc by 30 degrees: counted up for InverseTime, and down
    /// from 360 to 330 for Clockwise.
    /// </summary>
    [Theory]
    [InlineData(Motion.Clockwise, 330)]
    [InlineData(Motion.InverseTime, 30)]
    public void A_disc_turns_by_its_speed_and_covers_an_upright_window(Motion type, float angle)
    {
        using var app = Open();
        Display.WindowPixels = new(600, 1200);
        Drawing.InitSet(new("", "spiral_blackandwhite", type, 30));
        app.Wait(1);

        Assert.Equal(angle, Drawing.ActiveLayer!.Angle, 0.1f);
        // A disc as wide as the window's diagonal covers the corners at every angle. For 600 x
        // 1200 that is about 1342, more than twice the width; the 1 allows for rounding.
        Assert.True(Drawing.ActiveLayer.Rect.Width >= Drawing.Node.Rect.Size.Length() - 1);
    }

    [Fact]
    public void A_disc_in_a_wide_window_is_drawn_between_1_2_and_1_5_times_its_width()
    {
        using var app = Open();
        Display.WindowPixels = new(1920, 1080);
        // Each InitSet draws a new width, so 40 calls give 40 samples of the range.
        var shares = Enumerable
            .Range(0, 40)
            .Select(_ =>
            {
                Drawing.InitSet(new("", "spiral_blackandwhite", Motion.Clockwise, 30));
                return Drawing.ActiveLayer!.Rect.Width / Drawing.Node.Rect.Width;
            })
            .ToList();

        Assert.All(shares, share => Assert.InRange(share, 1.2f - 1e-4f, 1.5f + 1e-4f));
        Assert.True(shares.Max() - shares.Min() > 0.2f, "The share is drawn over the whole range.");
    }

    [Fact]
    public void Before_any_pattern_the_plain_oblique_picture_scrolls_up_at_speed_100()
    {
        using var app = Open();
        // Null is a valid argument here and stands for the default drawing.
        Drawing.InitSet(null);
        app.Settle();
        var start = Drawing.Offset;
        app.Wait(1);

        Assert.Equal("oblique_blackandwhite", Drawing.Picture!.Name);
        Assert.Equal(200, (Drawing.Offset - start).Y, 0.5f);
    }

    [Fact]
    public void A_vector_animation_is_scaled_to_the_canvas_width_over_1536()
    {
        using var app = Open();
        _grating.SetGratingJson("{}");
        // A canvas 1920 wide would give 1.25. The minus in the scale below turns the animation
        // upside down.
        var share = _grating.Canvas.Node.Rect.Width / 1536;
        Assert.Equal(new Vector3(share, -share, 0), _grating.AnimatedGrating.Node.LocalScale);
    }

    /// <summary>
    /// The first two names differ in case only, and both find their two pictures. The last has a
    /// single picture, so nothing changes at any speed.
    /// </summary>
    [Theory]
    [InlineData("PictureSwitch_Easy_Checker_BlackAndWhite", 250, 2, 20)]
    [InlineData("pictureswitch_easy_checker_blackandwhite", 120, 2, 2)]
    [InlineData("pictureswitch_general_oblique_redandwhiteandblack", 400, 3, 40)]
    [InlineData("pictureswitch_easy_outerglowball_redandwhiteandgreen", 3, 3, 60)]
    [InlineData("pictureswitch_easy_outerglowball_blackandredandblue", 250, 1, 0)]
    public void A_switch_goes_through_its_pictures_at_its_rate(string name, float speed, int pictures, int changes)
    {
        using var app = Open();
        Drawing.InitSet(new("", name, Motion.ImageSwitching, speed));
        app.Settle();
        // 601 samples have 600 steps between them, which is 10 s: 20 changes are two a second. One
        // change more or less is allowed, as the count depends on where in its turn the switch
        // stands at the start.
        var seen = Enumerable.Range(0, 601).Select(_ => app.Step()).Select(_ => Drawing.Picture!.Name).ToList();

        Assert.Equal(pictures, seen.Distinct().Count());
        Assert.InRange(seen.Zip(seen.Skip(1)).Count(pair => pair.First != pair.Second), changes - 1, changes + 1);
    }

    [Theory]
    [InlineData("pictureswitch_easy_checker_blackandwhite", Motion.ImageSwitching)]
    [InlineData("rotationswitch_dartboard_blackandwhite", Motion.Clockwise)]
    public void A_plain_switch_and_a_turning_one_draw_at_100_pixels_a_unit(string name, Motion type)
    {
        using var app = Open();
        Drawing.InitSet(new("", name, type, 20));
        app.Settle();
        Assert.Equal(100, Drawing.PixelsPerUnit);
    }

    /// <summary>
    /// Both patterns have the speed 100; the rate of the swing, 10 or 20 a second, goes with the
    /// kind in the name.
    /// </summary>
    [Theory]
    [InlineData("general", 10)]
    [InlineData("different", 20)]
    public void A_zooming_switch_swings_between_20_and_170(string kind, float speed)
    {
        using var app = Open();
        Drawing.InitSet(new("", $"pictureswitch_{kind}_checker_blackandwhite", Motion.Left, 100));
        // A full swing from 20 to 170 and back covers 300, so it takes 30 s or 1800 frames at a
        // rate of 10, and half of that at 20. The last size therefore meets the first again.
        var sizes = Enumerable
            .Range(0, (int)(300 / speed * 60))
            .Select(_ => app.Step())
            .Select(_ => Drawing.PixelsPerUnit)
            .ToList();

        Assert.Equal(20, sizes.Min(), 0.5f);
        Assert.Equal(170, sizes.Max(), 0.5f);
        Assert.Equal(sizes[0], sizes[^1], 0.5f);
        // The motion is Left, yet a zooming switch does not scroll.
        Assert.Equal(Vector2.Zero, Drawing.Offset);
    }

    [Fact]
    public void In_front_it_is_half_clear_and_a_plain_picture_without_a_motion_is_not_drawn()
    {
        using var app = Open();
        Choose(app, GratingTable.Names[0]);
        // In front, the canvas is an overlay with a positive order and lets what lies below show
        // through; behind, it is opaque.
        foreach (var (isFront, order, alpha) in new[] { (true, 50, 0.48f), (false, -50, 1) })
        {
            _grating.Place(isFront);
            Assert.Equal((order, isFront), (_grating.Canvas.SortingOrder, _grating.Canvas.IsOverlay));
            Assert.All(_grating.Node.AllInChildren<Image>(), image => Assert.Equal(alpha, image.Alpha));
        }

        // A grating was drawn just before, so this also shows that InitSet leaves no earlier layer
        // on.
        Drawing.InitSet(new("", "oblique_blackandwhite", Motion.ColorFlashing, 100));
        Assert.DoesNotContain(Drawing.Node.Children, layer => layer.Active);
    }

    private TestApp Open() => SampleGame.Open(_ => _grating = Grating.Superimposed());

    /// <summary>
    /// The title must be set first, as InitGrating takes no name and finds it in
    /// ChosenGrating.Current. Settle then lets the picture arrive before a test reads it.
    /// </summary>
    private void Choose(TestApp app, string name)
    {
        ChosenGrating.Current.Title = name;
        _grating.InitGrating();
        app.Settle();
    }
}

/*
 * Checks the runner's small static helpers against hand-worked values. The text, curve, colour and
 * pixel helpers are called directly, with no running game. The visibility, waiting, screenshot and
 * level-loading tests create a TestApp first, build their nodes or camera inside it, and dispose
 * of it at the end. The connection test changes a static setting, so it has to put the old value
 * back.
 */
using static Lumora.Games.Runners.BoxTunnel.BoxTunnelUtils;

namespace Lumora.Games.Runners.BoxTunnel;

public sealed class BoxTunnelUtilsTests
{
    /// <summary>
    /// Both sums contain bytes below 16, such as 04 in the first and 01 in the second, so
    /// formatting a byte without its leading zero would fail here.
    /// </summary>
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    public void Md5_sums_are_32_lower_case_digits(string text, string sum) =>
        Assert.Equal(sum, StringUtils.Md5Sum(text));

    /// <summary>
    /// The value begins at the flag's index plus one, whatever the flag's length, so "&lt;&lt;"
    /// leaves its second character in "&lt;x". The last case starts searching at index 3, past the
    /// first pair, and so finds "bc".
    /// </summary>
    [Theory]
    [InlineData("[abc]", "[", "]", 0, "abc")]
    [InlineData("<<x>>", "<<", ">>", 0, "<x")]
    [InlineData("[a] [bc]", "[", "]", 3, "bc")]
    public void The_value_between_starts_one_character_after_the_start_flag(
        string input,
        string start,
        string end,
        int from,
        string value
    ) => Assert.Equal(value, StringUtils.GetValueBetween(input, start, end, from));

    [Fact]
    public void The_curves_meet_their_ends_and_lerp_runs_on_past_them()
    {
        Assert.Equal(5, MathUtils.Hermite(0, 10, 0.5f), 4);
        Assert.Equal(10, MathUtils.SineLerp(0, 10, 1), 4);
        Assert.Equal(0, MathUtils.CosineLerp(0, 10, 0), 4);
        Assert.Equal(10, MathUtils.CosineLerp(0, 10, 1), 4);
        // BounceLerp holds its input to 0..1, so -1 and 2 give the two ends, yet inside that range
        // it may overshoot, as at 0.6.
        Assert.Equal(0, MathUtils.BounceLerp(0, 10, -1), 4);
        Assert.Equal(10, MathUtils.BounceLerp(0, 10, 2), 4);
        Assert.True(MathUtils.BounceLerp(0, 10, 0.6f) > 10);
        // SmoothStep takes the value first and the limits after it: 5 is halfway from 0 to 10, and
        // 50 is held at the upper limit.
        Assert.Equal(0.5f, MathUtils.SmoothStep(5, 0, 10), 4);
        Assert.Equal(1, MathUtils.SmoothStep(50, 0, 10), 4);
        Assert.Equal(20, MathUtils.Lerp(0, 10, 2), 4);
        Assert.Equal(0, MathUtils.Bounce(1), 4);
        Assert.True(MathUtils.Approx(1, 1.05f, 0.1f));
        // A distance equal to the tolerance does not count as near.
        Assert.False(MathUtils.Approx(new Vector3(0, 0, 0), new Vector3(0, 0.1f, 0), 0.1f));
    }

    /// <summary>
    /// From 350 to 10 the short way is +20, so halfway is 360, which is not wrapped to 0. From 10
    /// to 350 it is -20, so halfway is 0.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0.5f, 360)]
    [InlineData(10, 350, 0.5f, 0)]
    [InlineData(10, 90, 0.5f, 50)]
    public void Angles_turn_the_short_way(float start, float end, float value, float angle) =>
        Assert.Equal(angle, MathUtils.AngleLerp(start, end, value), 4);

    [Fact]
    public void The_nearest_point_lies_on_the_line_or_within_the_segment()
    {
        var (start, end) = (Vector3.Zero, new Vector3(10, 0, 0));
        Assert.Equal(new Vector3(5, 0, 0), MathUtils.NearestPoint(start, end, new(5, 3, 0)));
        // NearestPoint follows the endless line through both points and may pass the end; the
        // strict form stops at 10.
        Assert.Equal(new Vector3(15, 0, 0), MathUtils.NearestPoint(start, end, new(15, 3, 0)));
        Assert.Equal(new Vector3(10, 0, 0), MathUtils.NearestPointStrict(start, end, new(15, 3, 0)));
        Assert.Equal(Vector3.Zero, MathUtils.NearestPointStrict(start, end, new(-4, 1, 0)));
        // A line of no length has no direction; its start is the nearest point, not a number divided by zero.
        Assert.Equal(start, MathUtils.NearestPoint(start, start, new(3, 3, 3)));
    }

    [Fact]
    public void Colours_go_to_hexadecimal_and_back()
    {
        Assert.Equal("FF1000", ColorUtils.ColorToHex(new Color32(255, 16, 0, 7)));
        var colour = ColorUtils.HexToColor("FF1000");
        Assert.Equal((1f, 16 / 255f, 0f, 1f), (colour.R, colour.G, colour.B, colour.A));
    }

    [Fact]
    public void Pixels_are_tinted_masked_and_pasted_in_place()
    {
        Color[] pixels = [new(1, 1, 1, 0.4f), new(0.2f, 0.8f, 1, 1)];
        TextureUtil.Colorize(pixels, new(1, 0.5f, 0));
        Assert.Equal(new Color(1, 0.5f, 0, 0.4f), pixels[0]);
        TextureUtil.Mask(pixels, [new(0, 0, 0, 0), new(0, 0, 0, 0.5f)]);
        Assert.Equal(Color.Clear, pixels[0]);
        Assert.Equal(0.5f, pixels[1].A);
        Color[] bottom = [Color.Black, Color.Black];
        TextureUtil.Paste([Color.White.WithAlpha(0.5f), Color.White.WithAlpha(3)], bottom);
        // Alpha is blended like the colours: 0.5 * 0.5 + 1 * 0.5 = 0.75. The second pixel's alpha
        // of 3 weighs as 1, so that pixel is copied whole.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.75f), bottom[0]);
        Assert.Equal(Color.White.WithAlpha(3), bottom[1]);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("not a page")]
    public void No_connection_is_reported_when_the_page_cannot_be_read(string page)
    {
        // The page is static and shared with other callers, so it is restored in the finally block
        // even when the assertion fails.
        var usual = ConnectionCheckPage;
        try
        {
            ConnectionCheckPage = page;
            Assert.False(CheckForInternetConnection());
        }
        finally
        {
            ConnectionCheckPage = usual;
        }
    }

    [Fact]
    public void An_animation_length_is_its_last_clip_of_that_name_or_one_second()
    {
        // The expected 3 rules out both the first "show" clip, 2, and the longest clip of all, 5.
        var animator = new Animator(new("show", 2), new("hide", 5), new("show", 3));
        Assert.Equal(3, AnimatorUtils.GetAnimationLength(animator, "show"));
        Assert.Equal(1, AnimatorUtils.GetAnimationLength(animator, "missing"));
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 0, -20, false)]
    [InlineData(80, 0, 0, false)]
    [InlineData(0, 0, 2000, false)]
    public void A_renderer_is_visible_when_its_box_reaches_into_the_view(float x, float y, float z, bool visible)
    {
        using var app = new TestApp();
        // The camera looks along +Z from -10, so -20 is behind it, 80 is far to the side, and 2000
        // is straight ahead but too distant.
        var camera = Camera.Perspective(new(0, 0, -10), Vector3.Zero);
        var renderer = new Node("Box").At(x, y, z).Add(new MeshRenderer(BoxTunnelArt.Box, new Material()));
        Assert.Equal(visible, RenderUtils.IsVisibleFrom(renderer, camera));
    }

    [Fact]
    public void Only_the_chosen_object_is_left_on_after_the_wait()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.MenuScene).Wait(0.3f);
        var waits = new Node("Waits").Add(new CoroutineUtils());
        Node[] objects = [new("A"), new("B"), new("C")];
        waits.Run(CoroutineUtils.WaitActiveInArray(objects, 1, 1));
        // This swap is due at 3 s, after the array wait at 1 s has already turned A off, so its
        // visible effect is C coming on.
        waits.WaitThenSwapActive(objects[0], objects[2], 3);
        app.Wait(0.5f);
        Assert.All(objects, each => Assert.True(each.Active));
        app.Wait(1);
        Assert.Equal([false, true, false], objects.Select(each => each.Active));
        app.Wait(2);
        Assert.Equal([false, true, true], objects.Select(each => each.Active));
    }

    [Fact]
    public void A_custom_screenshot_is_the_corner_shrunk_by_the_screen_width()
    {
        using var app = new TestApp();
        Camera.Flat(background: Color.Bytes(255, 0, 0));
        // Whole-number division: a screen 1600 wide gives 2 halvings, so 400 by 200 becomes 100 by
        // 50; below 800 nothing shrinks.
        var halvings = (int)ScreenCapture.Size.X / 800;
        var shot = ScreenShot.CaptureCustomScreenshot(400, 200);
        Assert.Equal((400 >> halvings, 200 >> halvings), (shot.Width, shot.Height));
        Assert.Equal(Color.Bytes(255, 0, 0), shot.GetPixel(0, 0));
        var png = Texture.Decode(ScreenShot.CaptureScreenshot(10, 6));
        Assert.Equal((10, 6), (png?.Width, png?.Height));
    }

    [Fact]
    public void A_level_is_loaded_by_its_scene_name()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.MenuScene).Wait(0.3f);
        LoadLevel(BoxTunnel.GameScene);
        app.WaitForScene(BoxTunnel.GameScene);
    }
}

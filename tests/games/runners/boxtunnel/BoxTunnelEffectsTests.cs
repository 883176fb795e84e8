/*
 * Checks the small effects of the tunnel game: text gradients, styles, fading colours, self-hiding
 * objects, sounds, page titles, camera tilt and sliding parts. The gradient tests build a mesh by
 * hand, pass it to ModifyMesh and read the vertex colours back. Effects that run over time get a
 * node in an opened scene and are read before and after the moment they should change. The last
 * two tests only compare settings and let no movement run.
 */
namespace Lumora.Games.Runners.BoxTunnel;

public sealed class BoxTunnelEffectsTests
{
    /// <summary>
    /// Differs from End in all four channels, so that swapped ends or a wrong alpha show up in the
    /// results.
    /// </summary>
    private static readonly Color32 Start = new(200, 100, 0, 255);
    private static readonly Color32 End = new(0, 0, 100, 55);

    [Fact]
    public void A_vertical_gradient_starts_above_the_offset_and_keeps_the_vertex_alpha()
    {
        using var app = new TestApp();
        var gradient = new Node("Fill").Add(
            new BoxTunnelTextGradient
            {
                StartColor = Start,
                EndColor = End,
                Offset = 0.25f,
            }
        );
        var mesh = new UiMesh();
        // The heights are the bottom, the offset and the top of the mesh: 0.25 of a height of 100
        // is 25. The top gets 1 - 0.25 = 0.75 of the start colour, so red is 200 × 0.75 = 150.
        foreach (var y in new[] { 0f, 25, 100 })
            mesh.AddVertex(new(0, y), Color.White.WithAlpha(0.5f));
        gradient.ModifyMesh(mesh);
        var colours = mesh.Vertices.ToArray().Select(vertex => vertex.Color).ToArray();
        // The alpha is the vertex's own 0.5 and not the 55 of the end colour.
        Assert.Equal(Color.Bytes(0, 0, 100).WithAlpha(0.5f), colours[0]);
        Assert.Equal(colours[0], colours[1]);
        // Three quarters of the way from the end colour to the start colour, each channel cut to a whole number.
        Assert.Equal(Color.Bytes(150, 75, 25).WithAlpha(0.5f), colours[2]);
    }

    [Fact]
    public void A_horizontal_gradient_runs_from_the_left_and_blends_alpha_too()
    {
        using var app = new TestApp();
        var gradient = new Node("Fill").Add(
            new BoxTunnelTextGradient
            {
                GradientType = BoxTunnelTextGradient.Type.Horizontal,
                StartColor = Start,
                EndColor = End,
            }
        );
        var mesh = new UiMesh();
        // The mesh starts at -10, so the blend must be measured from its left edge and not from
        // zero.
        mesh.AddVertex(new(-10, 0));
        mesh.AddVertex(new(10, 0));
        gradient.ModifyMesh(mesh);
        Assert.Equal(Start.ToColor(), mesh.Vertices[0].Color);
        // The end colour's alpha of 55 comes through with UseImageAlpha left alone, while the
        // vertical gradient kept the vertex alpha under the same default.
        Assert.Equal(End.ToColor(), mesh.Vertices[1].Color);
    }

    [Fact]
    public void A_flat_mesh_takes_the_end_colour_rather_than_no_colour()
    {
        using var app = new TestApp();
        var gradient = new Node("Fill").Add(
            new BoxTunnelTextGradient
            {
                StartColor = Start,
                EndColor = End,
                UseImageAlpha = false,
            }
        );
        var mesh = new UiMesh();
        // Both vertices lie at height 5, so the mesh has no height to divide by; in floats 0 / 0
        // gives NaN, which is no usable colour.
        mesh.AddVertex(new(0, 5));
        mesh.AddVertex(new(3, 5));
        gradient.ModifyMesh(mesh);
        Assert.Equal(End.ToColor(), mesh.Vertices[1].Color);
    }

    [Fact]
    public void A_style_paints_the_fill_gradient_and_set_applies_the_chosen_style()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        var stylish = app.Find<BoxTunnelStyles>();
        // The number alone only names the style; Set applies it, after which Current and the
        // gradient in the scene follow.
        stylish.SetID = 2;
        stylish.Set();
        var style = BoxTunnelArt.Palettes[2];
        var gradient = app.Find<BoxTunnelTextGradient>();
        Assert.Equal(2, stylish.Current);
        Assert.Equal(Color32.From(style.FillImageColor), gradient.StartColor);
        Assert.Equal(Color32.From(style.FillImageColorBottom), gradient.EndColor);
    }

    [Fact]
    public void A_colour_changer_fades_toward_clear_black_until_its_first_draw()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.MenuScene).Wait(0.3f);
        var material = new Material { Color = Color.White };
        var node = new Node("Changer");
        node.Add(new MeshRenderer(BoxTunnelArt.Box, material));
        // With a single colour in the array, the draw can only turn out one way and the test needs
        // no luck.
        var changer = node.Add(new BoxTunnelColorChanger { ColorArray = [Color.Hex(0x2E9BF0)] });
        app.Wait(0.5f);
        // No colour has been drawn after half a second, so the target is still clear black, and
        // the white material has already lost more than half its alpha on the way there.
        Assert.Equal(new Color(0, 0, 0, 0), changer.TargetColor);
        Assert.True(material.Color.A < 0.5f);
        // The first draw falls somewhere between 0.5 and 1.5 s, and the target is then the array's
        // only colour.
        app.Wait(1);
        Assert.Equal(Color.Hex(0x2E9BF0), changer.TargetColor);
    }

    [Fact]
    public void A_self_hiding_object_fades_its_image_and_goes_after_a_second_and_its_time()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.MenuScene).Wait(0.3f);
        var node = new Node("Badge");
        // Starts at 0.2 so that the full alpha read later must have been set by the component.
        var image = node.Add(new Image { Alpha = 0.2f });
        node.Add(new BoxTunnelDeactivateInTime { Time = 2, FadeImage = true });
        app.Wait(0.5f);
        Assert.Equal(1, image.Alpha);
        app.Wait(1.5f);
        // Two seconds have passed and Time is 2, yet the node is still there, because a further
        // second is added: it goes at about 3 s. The last check comes at 3.5 s.
        Assert.True(node.Active);
        Assert.True(image.Alpha < 1);
        app.Wait(1.5f);
        Assert.False(node.Active);
    }

    [Fact]
    public void Sounds_play_by_number_and_a_missing_number_plays_nothing()
    {
        using var app = new TestApp();
        var clips = new[] { BoxTunnelArt.Point, BoxTunnelArt.Bonus };
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        var player = new Node("Sounds").Add(new BoxTunnelPlayAudio { Clips = clips });
        player.Play(1);
        // With two clips the valid numbers are 0 and 1, so 5 lies past the end and -1 before the
        // start; neither may throw or play.
        player.Play(5);
        player.Play(-1);
        // Played belongs to the Audio class and not to this test's app, so the handler is taken
        // off before the assertion, which would skip the removal if it failed.
        Audio.Played -= heard.Add;
        Assert.Equal([clips[1]], heard);
    }

    [Fact]
    public void A_page_change_shows_the_new_title_a_quarter_second_later()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.MenuScene).Wait(0.3f);
        app.Find<BoxTunnelMenuManager>().ChangeMenu(true);
        // The checks at 0.2 and 0.3 s stand on either side of the quarter second, so a title that
        // changes at once or too late fails.
        app.Wait(0.2f);
        Assert.Contains("开始", app.Texts());
        app.Wait(0.1f);
        Assert.Contains("设置", app.Texts());
        Assert.DoesNotContain("开始", app.Texts());
    }

    [Fact]
    public void The_camera_nods_8_degrees_0_4_s_after_a_side_change_and_tilts_up_to_6_with_the_steering()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(BoxTunnel.GameScene).Wait(0.3f);
        var tilt = app.Find<BoxTunnelCameraTilt>();
        // Reads the values from the camera in the opened scene, so it covers what the scene sets
        // as well as the defaults of the class.
        Assert.Equal(
            (4f, 6f, 0.2f, 0.4f, 8f),
            (tilt.Smooth, tilt.TiltAngle, tilt.TiltSeconds, tilt.DelayDown, tilt.DownAmount)
        );
    }

    [Fact]
    public void A_sliding_part_rests_12_s_at_each_end_unless_its_layout_says_otherwise()
    {
        // The parts are made without a node or scene, so what is compared is the defaults a layout
        // would start from.
        BoxTunnelVectorDynamic[] parts = [new BoxTunnelPositionDynamic(), new BoxTunnelScaleDynamic()];
        Assert.All(parts, part => Assert.Equal((12f, 12f), (part.Lerp, part.Delay)));
    }
}

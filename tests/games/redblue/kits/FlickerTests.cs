/*
 * Checks how a Flicker turns its speed into blinks and how it changes a picture's opacity and
 * colour without losing what the game has set. Apart from the rate test, the tests switch on the
 * flicker of KitFixture's blue circle, which starts disabled, and read the picture's colour after
 * each frame. Switching it off must give back the game's own colour and opacity.
 */
namespace Lumora.Games.RedBlue.Kits;

public sealed class FlickerTests
{
    /// <summary>
    /// Speeds 5 and 50 both give 3 blinks a second, which shows the cap. The rate follows from
    /// Speed alone, so no picture or scene is needed.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.4f)]
    [InlineData(1.5f, 1.18f)]
    [InlineData(5, 3)]
    [InlineData(50, 3)]
    public void It_blinks_faster_for_a_larger_speed_but_never_more_than_three_times_a_second(
        float speed,
        float perSecond
    ) => Assert.Equal(perSecond, new Flicker { Speed = speed }.BlinksPerSecond, 0.05f);

    [Fact]
    public void It_darkens_the_picture_without_touching_its_tint_and_leaves_it_steady_when_switched_off()
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        kit.Flicker.Switch(true, speed: 5);
        var opacities = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            opacities.Add(kit.Picture.Color.A);
            // The expected colour borrows the opacity just read, so this compares the tint alone.
            Assert.Equal(Color.Blue.WithAlpha(kit.Picture.Color.A), kit.Picture.Color);
        }
        Assert.Contains(1f, opacities);
        Assert.Contains(0f, opacities);
        kit.Flicker.Switch(false, speed: 5);
        app.Step(10);
        Assert.Equal(Color.Blue, kit.Picture.Color);
    }

    [Fact]
    public void It_multiplies_an_opacity_that_the_game_sets_such_as_a_fade()
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        kit.Flicker.Switch(true, speed: 5);
        app.Step(3);
        // Set in the middle of blinking, to show that the game's opacity is kept apart from the
        // blink's.
        kit.Picture.Alpha = 0.5f;
        var opacities = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            opacities.Add(kit.Picture.Color.A);
        }
        // The blink runs between 1 and 0 and is multiplied by 0.5, so the picture runs between 0.5
        // and 0.
        Assert.Equal(0.5f, opacities.Max(), 0.001f);
        Assert.Equal(0, opacities.Min(), 0.001f);
        kit.Flicker.Enabled = false;
        Assert.Equal(0.5f, kit.Picture.Color.A, 0.001f);
    }

    /// <summary>
    /// Colour 0 is pure red and colour 1 pure blue; the picture itself is blue, so the first row
    /// shows a real change.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 0, 1)]
    public void In_one_colour_it_blinks_in_the_named_colour_and_gives_the_games_colour_back(
        int color,
        float red,
        float green,
        float blue
    )
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        kit.Flicker.Switch(true, speed: 5, isOneColor: true, color);
        var opacities = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            opacities.Add(kit.Picture.Color.A);
            Assert.Equal(new Color(red, green, blue, kit.Picture.Color.A), kit.Picture.Color);
        }
        Assert.Contains(0f, opacities);
        // The game paints it anew while it blinks; that colour is the one it gets back.
        kit.Picture.Color = Color.Green;
        app.Step(3);
        kit.Flicker.Switch(false, speed: 5);
        Assert.Equal(Color.Green, kit.Picture.Color);
        kit.Picture.Color = Color.Blue;
        // Without the one-colour mode the colour number has no effect: the picture stays blue even
        // when 0, red, is passed.
        kit.Flicker.Switch(true, speed: 5, isOneColor: false, color);
        app.Step(20);
        Assert.Equal(Color.Blue.WithAlpha(kit.Picture.Color.A), kit.Picture.Color);
    }
}

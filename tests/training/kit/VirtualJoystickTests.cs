/*
 * Presses a joystick at points given as fractions of its base and compares the reading, the knob's
 * place and the held state. Both tests build the same stick through the helper at the end and find
 * it again in the running app.
 */
namespace Lumora.Training;

public sealed class VirtualJoystickTests
{
    private const float Size = 300;

    /// <summary>The same reading whether the base is pinned by its corner, its middle or the middle of its foot.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.25f, 0, 0.5f, 0)]
    [InlineData(0, -0.25f, 0, -0.5f)]
    [InlineData(-0.25f, 0.25f, -0.5f, 0.5f)]
    [InlineData(0.4f, 0.4f, 0.7071f, 0.7071f)]
    public void The_stick_points_from_the_base_middle_at_most_one_long(float x, float y, float inX, float inY)
    {
        foreach (var pivot in new[] { Anchor.BottomLeft, Anchor.Center, Anchor.Bottom })
        {
            using var app = SampleGame.Open(_ => GamePanels.Canvas(Stick().Node.Anchored(pivot, 400, 300)));
            var stick = app.Find<VirtualJoystick>();
            // The offset is a fraction of the whole width, so 0.25 is half the radius and reads
            // 0.5. At (0.4, 0.4) the press lies 1.13 radii out and is cut back to length one,
            // 0.7071 on each axis.
            var screen = stick.ScreenCenter + new Vector2(x, y) * stick.ScreenBox.Size;
            app.Press(screen).Step();
            Assert.True(stick.IsHeld);
            Assert.Equal(inX, stick.InputVector.X, 2);
            Assert.Equal(inY, stick.InputVector.Y, 2);
            // The knob travels a third of the base at full tilt: a reading of 0.5 moves it 50 of a
            // possible 100.
            Assert.Equal(stick.InputVector * Size / 3, stick.Knob.Rect.Position);
            app.Release();
            Assert.Equal(
                (Vector2.Zero, Vector2.Zero, false),
                (stick.InputVector, stick.Knob.Rect.Position, stick.IsHeld)
            );
        }
    }

    [Fact]
    public void Hiding_the_stick_while_it_is_held_lets_it_go()
    {
        using var app = SampleGame.Open(_ => GamePanels.Canvas(Stick().Node.Anchored(Anchor.BottomLeft, 400, 300)));
        var stick = app.Find<VirtualJoystick>();
        app.Press(stick.ScreenCenter + new Vector2(100, 0)).Step();
        Assert.True(stick.InputVector.X > 0.5f);
        // The pointer is still down here, so the reset has to come from the hiding and not from a
        // release.
        stick.Node.Active = false;
        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (stick.InputVector, stick.Knob.Rect.Position, stick.IsHeld));
        app.Release();
    }

    private static VirtualJoystick Stick()
    {
        // Centred in the base, so the knob's position is zero at rest and can be compared directly
        // with the reading.
        var knob = Ui.Picture(Shapes.Circle, Size / 3).Anchored(Anchor.Center);
        var stickBase = Ui.Picture(Shapes.Circle, Size).With(knob);
        return stickBase.Node.Add(new VirtualJoystick(knob.Node));
    }
}

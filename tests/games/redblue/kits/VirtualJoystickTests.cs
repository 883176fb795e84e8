/*
 * Presses the stick of the wolf chase scene at set places on its base and checks the direction it
 * reports.
 */
namespace Lumora.Games.RedBlue.Kits;

public sealed class VirtualJoystickTests
{
    /// <summary>
    /// Offsets are shares of the base's size, so 0.25 is half its radius and gives 0.5. The last
    /// row would give 0.8 each way, about 1.13 long, and is shortened to length 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.25f, 0, 0.5f, 0)]
    [InlineData(0, -0.25f, 0, -0.5f)]
    [InlineData(0.4f, 0.4f, 0.7071f, 0.7071f)]
    public void The_stick_points_from_the_base_middle_at_most_one_long(float x, float y, float inX, float inY)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(WolfChase.WolfChase.SceneName).Tap("开始游戏");
        var stick = app.Find<VirtualJoystick>();
        var size = stick.Base.ScreenBox.Size;
        var screen = stick.Base.ScreenCenter + new Vector2(x * size.X, y * size.Y);
        app.Press(screen).Step();
        Assert.Equal(inX, stick.InputVector.X, 2);
        Assert.Equal(inY, stick.InputVector.Y, 2);
        app.Release();
        Assert.Equal(Vector2.Zero, stick.InputVector);
    }
}

namespace Lumora.Games.Arcade.GoKart;

/// <summary>
/// Chooses a lane each frame from what is coming down: one with a boost and nothing else ahead, else the nearest lane
/// with nothing ahead, else the one whose obstacle is farthest off; and steers for it through real input.
/// </summary>
internal sealed class KartPilot(TestApp app, bool isVr)
{
    /// <summary>How far above the kart an item is worth steering for.</summary>
    private const float LookAhead = 560;

    /// <summary>Close enough to a lane's middle to stop steering.</summary>
    private const float Near = 12;

    private Kart.PressDirection _held;

    public void Drive(GoKartGame game)
    {
        var layout = isVr ? GoKartLayout.Vr : GoKartLayout.Plain;
        var kart = game.Player.Node.LocalPosition.X;
        var target = Enumerable
            .Range(0, 3)
            .OrderByDescending(lane => Worth(game, layout, lane))
            .ThenBy(lane => MathF.Abs(LaneX(layout, lane) - kart))
            .First();
        var gap = LaneX(layout, target) - kart;
        Hold(
            MathF.Abs(gap) < Near ? Kart.PressDirection.None
            : gap > 0 ? Kart.PressDirection.Right
            : Kart.PressDirection.Left
        );
    }

    public void Let() => Hold(Kart.PressDirection.None);

    private static float LaneX(GoKartLayout layout, int lane) => (lane - 1) * layout.LaneSpacing;

    private static float Worth(GoKartGame game, GoKartLayout layout, int lane)
    {
        var item = game.Items[lane];
        var ahead = item.Node.LocalPosition.Y - layout.KartY;
        var coming = item.IsShown && ahead > -layout.KartSize && ahead < LookAhead;
        if (!coming)
            return 1;
        return item.IsAccelerate ? 2 : -1 + ahead / LookAhead / 2;
    }

    private void Hold(Kart.PressDirection direction)
    {
        if (isVr)
        {
            var x = direction switch
            {
                Kart.PressDirection.Left => -1,
                Kart.PressDirection.Right => 1,
                _ => 0,
            };
            app.TiltStick(new(x, 0));
            return;
        }
        if (direction == _held)
        {
            app.Step();
            return;
        }
        if (_held != Kart.PressDirection.None)
            app.Release();
        // Letting go runs a frame, in which the race may be won and its panel cover the buttons.
        var pressed =
            direction != Kart.PressDirection.None
            && app.TryPress(direction == Kart.PressDirection.Left ? "Left" : "Right");
        _held = pressed ? direction : Kart.PressDirection.None;
        app.Step();
    }
}

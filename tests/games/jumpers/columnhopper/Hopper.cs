namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// Plays the hopper through the touch area: works out from the arcs how much charge reaches the middle of the next
/// column, holds until the charge is there and lets go; or lets go at once, to fall into the gap.
/// </summary>
internal sealed class Hopper(TestApp app)
{
    private const float ChargePerFrame = ColumnHopTuning.ChargeSpeed / 60;
    private const int LandingFrames = 600;

    /// <summary>Aimed this far short of a column's middle, a jump meets its side and slides down it.</summary>
    private const float ShortBy = 1.6f;

    /// <summary>Low in the field, clear of every button.</summary>
    public static Vector2 TouchPoint => new(Display.Width / 2, Display.Height * 0.25f);

    private ColumnHopGameController Game => app.Find<ColumnHopGameController>();
    private ColumnHopPlayer Player => Game.Player!;

    /// <summary>Waits until the player stands on a column, or is dead.</summary>
    public bool WaitForLanding()
    {
        for (var frame = 0; frame < LandingFrames; frame++)
        {
            if (Player.IsDead || Game.IsGameOver)
                return false;
            if (Player.IsLanded && Player.Riding is not null)
                return true;
            app.Step();
        }
        return false;
    }

    /// <summary>One jump aimed at the middle of the next column.</summary>
    public void Hop(float shortBy = 0)
    {
        var player = Player;
        var from = player.Node.Position2D;
        var next = Game
            .Columns.Where(column => column.Node.Position.X > from.X + 1)
            .MinBy(column => column.Node.Position.X)!;
        var target = ChargeFor(next, from, shortBy);
        app.Press(TouchPoint);
        while (player.ChargeStarted && player.JumpPower + ChargePerFrame / 2 < target)
            app.Step();
        app.Release();
    }

    /// <summary>Jumps short of the next column, into the gap, until the run is over.</summary>
    public void Fall()
    {
        for (var attempt = 0; attempt < LandingFrames && !Game.IsGameOver; attempt++)
        {
            if (Player.IsLanded && !Player.IsDead)
                Hop(ShortBy);
            else
                app.Step();
        }
        var player = Player;
        Assert.True(
            Game.IsGameOver,
            $"The run did not end after dropping into a gap: at {player.Node.Position}, moving {player.Body.Velocity}, landed {player.IsLanded}, riding {player.Riding?.Position}, dead {player.IsDead}, charging {player.ChargeStarted}, continues {Game.Continues}, touch meets {Pointer.HitTest(TouchPoint)?.Path}"
        );
    }

    private float ChargeFor(ColumnHopColumn column, Vector2 from, float shortBy)
    {
        var gap = column.Node.Position.X - from.X - shortBy;
        var flight = gap / ColumnHopTuning.MoveSpeed;
        var best = 0f;
        var bestMiss = float.MaxValue;
        for (var charge = 0f; charge <= ColumnHopTuning.ChargeMax; charge += 0.05f)
        {
            var chargeSeconds = charge / ColumnHopTuning.ChargeSpeed;
            var top = column.MovingColumn
                ? column.HeightAt(Game.SecondsPlayed + chargeSeconds + flight)
                : column.Node.Position.Y;
            if (ColumnHopTuning.LandingX(charge, top - from.Y) is not { } landing)
                continue;
            var miss = MathF.Abs(landing - gap);
            if (miss < bestMiss)
                (best, bestMiss) = (charge, miss);
        }
        return best;
    }
}

/*
 * Plays the car runner for the tests by tapping its Left and Right buttons. DriveUntil is the
 * loop: whenever the last turn is finished it asks ChooseLane for a side, then taps or lets 0.05 s
 * pass. ChooseLane weighs lanes by TimeToReach, turns to GoldSide when its own lane is clear, and
 * follows NearestCarX when a crash is wanted. Each decision is made afresh from the cars' present
 * positions. The manager is found once, at construction, so a restarted game needs a new driver.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>Drives through the game's own buttons: into a lane with no traffic ahead, towards gold when it is free.</summary>
internal sealed class CarDriver(TestApp app)
{
    private const float Alongside = 6;
    private const float Horizon = 2.5f;
    private const float Margin = 0.2f;
    private const float SlideClear = 0.7f;
    private const float HalfLane = 2.5f;

    public CarRunnerGameManager Manager { get; } = app.Find<CarRunnerGameManager>();
    public PlayerCarController Player => Manager.PlayerController;

    /// <summary>Plays a frame at a time until the condition holds or the game ends.</summary>
    public void DriveUntil(Func<bool> done, bool seekCrash = false, float seconds = 120)
    {
        // Running out of time or the game ending stops the loop without failing, so the caller
        // must check what was reached.
        for (var waited = 0f; !done() && Manager.GameState == GameState.Playing && waited < seconds; waited += 0.05f)
        {
            if (Player.FinishTurn && ChooseLane(seekCrash) is { } side)
                app.Tap(side < 0 ? "Left" : "Right");
            else
                app.Wait(0.05f);
        }
    }

    public string Describe() =>
        $"player {Player.Node.Position} speed {Player.CurrentSpeed} health {Player.InitialHealth}; cars "
        + string.Join(
            " ",
            Cars()
                .Where(car => MathF.Abs(car.Node.Position.Z - Player.Node.Position.Z) < 30)
                .Select(car => $"{car.Node.Position} v{car.Speed} r{car.IsReverseCar} s{car.StopMoving}")
        );

    private float? ChooseLane(bool seekCrash)
    {
        // Rounding takes off small drift, because the position is compared with the lane centres
        // for exact equality below.
        var here = (float)Maths.RoundToInt(Player.Node.Position.X);
        if (seekCrash)
            return NearestCarX() is { } x && MathF.Abs(x - here) > HalfLane ? MathF.Sign(x - here) : null;
        if (TimeToReach(here) >= Horizon)
            return GoldSide(here);
        // Head for the clearest lane, one lane at a time, through lanes clear for the slide.
        var lanes = Enumerable.Range(-2, 5).Select(lane => lane * PlayerCarController.LaneWidth);
        var target = lanes.OrderByDescending(TimeToReach).ThenBy(lane => MathF.Abs(lane - here)).First();
        // A gain of 0.2 s or less is not worth a turn: with 1 s left here, a lane with 1.15 s is
        // refused and one with 1.3 s is taken.
        if (target == here || TimeToReach(target) <= TimeToReach(here) + Margin)
            return null;
        var side = MathF.Sign(target - here);
        return TimeToReach(here + side * PlayerCarController.LaneWidth) > SlideClear ? side : null;
    }

    private bool IsFree(float lane) => TimeToReach(lane) >= Horizon;

    /// <summary>Seconds until the player would meet a car in the lane: none beside it, and none closing in.</summary>
    private float TimeToReach(float lane)
    {
        var z = Player.Node.Position.Z;
        var soonest = float.PositiveInfinity;
        foreach (var car in Cars())
        {
            // A car changing lane may end up in either.
            if (MathF.Abs(car.Node.Position.X - lane) >= (car.IsTurning ? PlayerCarController.LaneWidth : HalfLane))
                continue;
            var gap = car.Node.Position.Z - z;
            var carSpeed = car.StopMoving ? 0 : car.MovingDirection.Z * car.Speed;
            // At speed 45, a car 40 ahead moving the same way at 5 is met in 40 / 40 = 1 s, and an
            // oncoming one in 40 / 50 = 0.8 s. Cars more than 6 behind are ignored.
            var closing = Player.CurrentSpeed - carSpeed;
            if (MathF.Abs(gap) < Alongside)
                return 0;
            if (gap > 0 && closing > 0)
                soonest = MathF.Min(soonest, gap / closing);
        }
        return soonest;
    }

    private float? GoldSide(float here)
    {
        var z = Player.Node.Position.Z;
        var gold = Manager
            .ListPath.SelectMany(piece => piece.Children)
            .Where(child => child.Name == "Gold" && child.Active && child.Position.Z - z is > 10 and < 40)
            .OrderBy(child => child.Position.Z)
            .FirstOrDefault();
        if (gold is null || MathF.Abs(gold.Position.X - here) < HalfLane)
            return null;
        var side = MathF.Sign(gold.Position.X - here);
        // Only the next lane is checked, as gold further across is reached by later decisions.
        return IsFree(here + side * PlayerCarController.LaneWidth) ? side : null;
    }

    private float? NearestCarX()
    {
        var z = Player.Node.Position.Z;
        return Cars()
            .Where(car => car.Node.Position.Z - z is > 15 and < 60 && !car.IsReverseCar)
            .OrderBy(car => car.Node.Position.Z)
            .Select(car => (float?)car.Node.Position.X)
            .FirstOrDefault();
    }

    private IEnumerable<TrafficCarController> Cars() =>
        Manager.ActiveCarManager.Children.Where(car => car.Active).Select(car => car.Get<TrafficCarController>()!);
}

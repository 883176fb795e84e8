/*
 * Plays the curved road through swipes, as a player would. DriveUntil steps the app until a
 * condition holds, play ends or time runs out; on the way it takes a target X from the row ahead
 * and turns the error into finger travel. The finger's place and held state outlive a frame, so
 * one press spans many steps and is let go when the drive ends.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>Drags sideways towards the lane ahead whose ball has the ball's own colour, away from the others.</summary>
internal sealed class BallSteerer(TestApp app)
{
    private const float LookAhead = 260;
    private const float PixelsPerUnit = 40;
    private const float MaxStep = 150;
    private const float Settled = 1.2f;
    private const float Edge = 100;
    private Vector2 _pointer;
    private bool _held;

    public CurvedGameManager Manager { get; } = app.Find<CurvedGameManager>();
    public RoadBuilder Builder => Manager.PlayerController;
    public PlayerBallController? Ball => Builder.PlayerBall;

    public void DriveUntil(Func<bool> done, bool seekDeath = false, float seconds = 120)
    {
        for (var waited = 0f; !done() && Manager.GameState == GameState.Playing && waited < seconds; waited += 1 / 30f)
        {
            if (Ball is { Start: true } ball && TargetX(ball, seekDeath) is { } target)
                Steer(target - ball.Node.Position.X);
            app.Step();
        }
        if (_held)
            app.Release();
        _held = false;
    }

    private void Steer(float error)
    {
        // Within 1.2 units the finger rests but stays down, so the next swipe carries on from
        // here.
        if (MathF.Abs(error) < Settled)
            return;
        // An error of 2 units gives 80 pixels; from 3.75 units up the step is capped at 150.
        var step = MathF.Sign(error) * MathF.Min(MaxStep, MathF.Abs(error) * PixelsPerUnit);
        var next = _pointer.X + step;
        if (!_held || next < Edge || next > Display.Size.X - Edge)
        {
            // A new press on the far side leaves room for the whole swipe.
            if (_held)
                app.Release();
            _pointer = new(step > 0 ? Edge : Display.Size.X - Edge, Display.Center.Y);
            app.Press(_pointer);
            _held = true;
        }
        _pointer += new Vector2(step, 0);
        app.MoveTo(_pointer);
    }

    private float? TargetX(PlayerBallController ball, bool seekDeath)
    {
        var z = ball.Node.Position.Z;
        var ahead = Builder
            .Placed.Where(thing =>
                thing.IsAlive && thing.IsActiveInScene && thing.Get<RoadBallController>() is not null
            )
            .Where(thing => thing.Position.Z - z is > 4 and < LookAhead)
            .OrderBy(thing => thing.Position.Z)
            .ToList();
        if (ahead.Count == 0)
            return null;
        var row = ahead.Where(thing => MathF.Abs(thing.Position.Z - ahead[0].Position.Z) < 1).ToList();
        // The comparison with seekDeath flips the choice: false seeks the ball's own kind, true
        // another kind.
        var wanted = row.FirstOrDefault(thing => (thing.Get<RoadThingTag>()!.Type == ball.Kind) != seekDeath);
        // A row without the wanted kind yields its ball nearest sideways.
        return wanted?.Position.X ?? row.MinBy(thing => MathF.Abs(thing.Position.X - ball.Node.Position.X))!.Position.X;
    }
}

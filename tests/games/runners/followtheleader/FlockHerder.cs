using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>Swipes the flock along the leader's route, one cell at a time, or off it on purpose.</summary>
internal sealed class FlockHerder(TestApp app)
{
    private const float SwipeShare = 0.16f;

    public FlockGameManager Manager { get; } = app.Find<FlockGameManager>();
    public FlockSession Session => Manager.GameSession;

    /// <summary>Walks routes until the condition holds; when astray, steps sideways off the route instead.</summary>
    public void HerdUntil(Func<bool> done, bool astray = false, float seconds = 120)
    {
        for (var waited = 0f; !done() && Manager.GameState == GameState.Playing && waited < seconds; waited += 0.1f)
        {
            var (leader, flock) = (Session.Leader!, Session.Flock!);
            if (!flock.AllowToMove || flock.IsMoving || leader.IsMoving)
            {
                app.Wait(0.1f);
                continue;
            }
            var step = leader.GetNextPosition() - flock.Position;
            // Where no cell off the route is free, follow it on to a place that has one.
            if (astray && Sideways(flock) is var off && off != default)
                step = off;
            if (step == default || Math.Abs(step.X) + Math.Abs(step.Y) != 1)
            {
                app.Wait(0.1f);
                continue;
            }
            Swipe(step);
            app.Wait(0.25f);
        }
    }

    private Cell Sideways(FlockController flock)
    {
        foreach (var step in new[] { GridDirections.Left, GridDirections.Right, GridDirections.Up })
        {
            var target = flock.Followers[0].CurrentCell + step;
            var leader = Session.Leader!;
            if (
                app.Find<FieldManager>().IsWalkableCell(target)
                && !leader.IsPositionOnRecentPath(target)
                && flock.Followers.All(follower => follower.CurrentCell != target)
            )
                return step;
        }
        return default;
    }

    /// <summary>A swipe on the screen towards the step, as the camera shows the field: forward is up the screen.</summary>
    private void Swipe(Cell step)
    {
        var length = SwipeShare * Display.Size.Y;
        var from = Display.Center - new Vector2(0, 200);
        app.Drag(from, from + new Vector2(step.X, step.Y) * length, 0.1f);
    }
}

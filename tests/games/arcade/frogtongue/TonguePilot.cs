namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>
/// Foresees a shot fired now: it runs the tongue out and back over the items' straight paths, frame by frame, and
/// tells whether the tip would meet an obstacle on its way, else an insect, or neither.
/// </summary>
internal static class TonguePilot
{
    private const float MouthY = 62;
    private const float FrameStep = 1f / 60;

    /// <summary>A little wider than the colliders, to stay clear of obstacles; a little narrower, to be sure of insects.</summary>
    private const float ObstacleReach = 130;
    private const float BugReach = 52;

    public enum Outcome
    {
        Nothing,
        Bug,
        Obstacle,
    }

    public static Outcome Foresee(FrogTongueGame game)
    {
        var player = game.Player;
        var facing = player.Facing;
        var half = game.CanvasSize / 2;
        var length = player.TongueShort;
        var back = false;
        var caught = false;
        for (var time = FrameStep; length >= player.TongueShort; time += FrameStep)
        {
            length += (back ? -1 : 1) * player.TongueSpeed * FrameStep;
            if (length >= player.TongueLong)
                back = true;
            var tip = facing * (MouthY + length);
            if (MathF.Abs(tip.X) > half.X || MathF.Abs(tip.Y) > half.Y)
                back = true;
            if (game.Obstacles.Any(item => Vector2.Distance(Ahead(item, time), tip) < ObstacleReach))
                return Outcome.Obstacle;
            // An insect caught on the way out does not make the rest of the way safe: the tongue still runs on.
            caught |= game.Bugs.Any(item => !item.IsCaught && Vector2.Distance(Ahead(item, time), tip) < BugReach);
            if (back && length <= player.TongueShort)
                break;
        }
        return caught ? Outcome.Bug : Outcome.Nothing;
    }

    private static Vector2 Ahead(CrossingItem item, float seconds) =>
        item.Node.LocalPosition2D + (item.TargetPos - item.SpawnPos) / item.MoveTime * seconds;
}

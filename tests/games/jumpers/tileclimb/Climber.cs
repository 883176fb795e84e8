namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>Steers the climber with the arrow keys from what the scene shows now.</summary>
internal static class Climber
{
    private const float MostSeconds = 90;
    private const float Reach = 2.2f;
    private const float Gravity = 9.81f * 1.6f;

    /// <summary>How far above a tile the player's middle must be to come down on it.</summary>
    private const float Landing = 0.7f;
    private const float FireWidth = 0.7f;
    private const float Close = 0.25f;

    /// <summary>Climbs, shooting what hangs above, until the score has reached <paramref name="score"/> or the game ends.</summary>
    public static TestApp Climb(this TestApp app, TileClimbGame manager, int score, bool picture)
    {
        var isPictured = !picture;
        for (var frame = 0; frame < MostSeconds * 60 && manager.Score < score && IsRunning(manager); frame++)
        {
            var player = manager.Player;
            if (Enemies(manager).Any(enemy => IsAbove(player, enemy, FireWidth)))
                app.Tap(manager.FireButton.Node);
            Steer(app, Way(player, Target(manager)?.Position.X));
            app.Step();
            if (!isPictured && manager.Score >= score / 2)
                (isPictured, _) = (true, app.Shot("climbing"));
        }
        return Steer(app, null);
    }

    /// <summary>Climbs on and steers into the first monster that comes level, which ends the game.</summary>
    public static TestApp MeetMonster(this TestApp app, TileClimbGame manager)
    {
        for (var frame = 0; frame < MostSeconds * 60 && IsRunning(manager); frame++)
        {
            var player = manager.Player;
            var monster = Enemies(manager)
                .Where(enemy => MathF.Abs(enemy.Position.Y - player.Node.Position.Y) < Reach)
                .MinBy(enemy => Vector3.Distance(enemy.Position, player.Node.Position));
            Steer(app, Way(player, monster?.Position.X ?? Target(manager)?.Position.X));
            app.Step();
        }
        return Steer(app, null);
    }

    /// <summary>
    /// The tile to come down on: of those that the player can get over before it falls to them, the highest; the
    /// start platform counts as one.
    /// </summary>
    private static Node? Target(TileClimbGame manager)
    {
        var player = manager.Player;
        var reachable = Tiles(manager)
            .Where(tile => tile.Name != "1")
            .Append(Scenes.Find("PlatForm")!)
            .Where(tile => CanReach(player, tile.Position))
            .ToList();
        return reachable.MaxBy(tile => tile.Position.Y);
    }

    /// <summary>Whether the player, steering at full speed, is over the tile by the time it has come down to it.</summary>
    private static bool CanReach(TileClimbPlayer player, Vector3 tile)
    {
        var at = player.Node.Position;
        var rise = player.Body.Velocity.Y;
        var drop = rise * rise + 2 * Gravity * (at.Y - tile.Y - Landing);
        if (drop < 0)
            return false;
        var seconds = (rise + MathF.Sqrt(drop)) / Gravity;
        var speed = TileClimbPlayer.StepShare * player.MoveSpeed * 60;
        return MathF.Abs(Gap(player, tile.X)) <= speed * seconds - Close;
    }

    /// <summary>How far to the right the point lies, the shorter way round the wrapping view.</summary>
    private static float Gap(TileClimbPlayer player, float x)
    {
        var width = player.RightBorder - player.LeftBorder;
        var gap = x - player.Node.Position.X;
        return MathF.Abs(gap) > width / 2 ? gap - MathF.Sign(gap) * width : gap;
    }

    private static bool IsRunning(TileClimbGame manager) => manager.State == TileClimbGame.GameState.RUNNING;

    private static bool IsAbove(TileClimbPlayer player, Node thing, float width) =>
        thing.Position.Y > player.Node.Position.Y && MathF.Abs(thing.Position.X - player.Node.Position.X) < width;

    private static IEnumerable<Node> Tiles(TileClimbGame manager) => manager.Node.Children.Where(tile => tile.Active);

    private static IEnumerable<Node> Enemies(TileClimbGame manager) =>
        manager.Parent.Children.Where(node => node.Active && node.Get<ClimbEnemy>() is not null);

    /// <summary>Left or right, the shorter way round the wrapping view; null once it is close enough.</summary>
    private static bool? Way(TileClimbPlayer player, float? x)
    {
        if (x is null)
            return null;
        var gap = Gap(player, x.Value);
        return MathF.Abs(gap) < Close ? null : gap < 0;
    }

    private static TestApp Steer(TestApp app, bool? left) => app.Set(Key.A, left == true).Set(Key.D, left == false);
}

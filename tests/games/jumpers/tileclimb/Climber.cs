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

    /// <summary>How near the top of a bounce a monster must be for the player to touch it.</summary>
    private const float Touch = 0.6f;

    /// <summary>How long to look for a monster before falling instead.</summary>
    private const float HuntSeconds = 20;
    private const int GapSamples = 48;

    /// <summary>How much room to steer aside each unit of drop above a tile leaves.</summary>
    private const float Dodge = 0.2f;

    /// <summary>How much wider another opening must be to change course for it.</summary>
    private const float Steadiness = 0.5f;

    /// <summary>How much a nearer opening is preferred to a wider one.</summary>
    private const float Hurry = 0.05f;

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

    /// <summary>
    /// Climbs on and steers into the first monster that comes within the bounce, which ends the game; when none has
    /// come for a while, keeps clear of the tiles below and falls out of the view instead.
    /// </summary>
    public static TestApp MeetMonster(this TestApp app, TileClimbGame manager)
    {
        float? opening = null;
        for (var frame = 0; frame < MostSeconds * 60 && IsRunning(manager); frame++)
        {
            var player = manager.Player;
            var peak = Peak(player);
            var monster = Enemies(manager)
                .Where(enemy => MathF.Abs(enemy.Position.Y - player.Node.Position.Y) < Reach)
                .Where(enemy => enemy.Position.Y < peak + Touch)
                .MinBy(enemy => Vector3.Distance(enemy.Position, player.Node.Position));
            if (frame >= HuntSeconds * 60)
                opening = Opening(manager, opening);
            var x = monster?.Position.X ?? (frame < HuntSeconds * 60 ? Target(manager)?.Position.X : opening);
            Steer(app, Way(player, x));
            app.Step();
        }
        return Steer(app, null);
    }

    /// <summary>The height the player's middle will reach on this bounce.</summary>
    private static float Peak(TileClimbPlayer player)
    {
        var rise = MathF.Max(player.Body.Velocity.Y, 0);
        return player.Node.Position.Y + rise * rise / (2 * Gravity);
    }

    /// <summary>The place across the view farthest from the tiles between the player and the floor, the nearest below counting most, to fall through.</summary>
    private static float Opening(TileClimbGame manager, float? kept)
    {
        var player = manager.Player;
        var at = player.Node.Position;
        var below = Tiles(manager)
            .Append(Scenes.Find("PlatForm")!)
            .Where(tile => tile.Position.Y < at.Y && tile.Position.Y > manager.Floor.Position.Y)
            .Select(tile => (tile.Position.X, Drop: at.Y - tile.Position.Y))
            .ToList();
        float Room(float x) =>
            (below.Count == 0 ? 0 : below.Min(tile => MathF.Abs(Wrapped(player, tile.X - x)) + tile.Drop * Dodge))
            - MathF.Abs(Gap(player, x)) * Hurry;
        var (left, right) = (player.LeftBorder, player.RightBorder);
        var best = Enumerable.Range(0, GapSamples + 1).Select(i => left + (right - left) * i / GapSamples).MaxBy(Room);
        // Keeps to the opening it is making for unless a clearly wider one shows, so it does not waver between two.
        return kept is { } x && Room(x) + Steadiness >= Room(best) ? x : best;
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
        return Wrapped(player, x - player.Node.Position.X);
    }

    /// <summary>A distance across, taken the shorter way round the wrapping view.</summary>
    private static float Wrapped(TileClimbPlayer player, float gap)
    {
        var width = player.RightBorder - player.LeftBorder;
        return MathF.Abs(gap) > width / 2 ? gap - MathF.Sign(gap) * width : gap;
    }

    private static bool IsRunning(TileClimbGame manager) => manager.State == TileClimbGame.GameState.Running;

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

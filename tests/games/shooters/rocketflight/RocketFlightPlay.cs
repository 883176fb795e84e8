namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>
/// Starts with a tap in the middle, steers after coins and items clear of danger, then flies into a planet; pays to go
/// on once, ends, takes the wheel and the gift, visits the shop, and starts again from the shell's panel.
/// </summary>
public sealed class RocketFlightPlay : Play<RocketFlight>
{
    private const int PointsBeforeCrashing = 25;
    private const float SecondsBeforeCrashing = 40;
    private const float StepSeconds = 0.1f;
    private const float Reach = 3.5f;

    /// <summary>How far the rocket's middle keeps from what is deadly: its own radius and some to spare.</summary>
    private const float Clearance = 1.2f;

    private const int MostTurn = 150;
    private const int TurnStep = 10;

    /// <summary>What each degree away from straight up costs, so that of equal ways the straighter is taken.</summary>
    private const float Turning = 0.01f;

    /// <summary>How much the best way on from a point counts beside the way to it, and the least it counts for.</summary>
    private const float OnwardShare = 0.5f;

    private const float BlockedOnward = -5;

    /// <summary>
    /// What keeping to the way taken is worth while nothing deadly is near on it, as much as three things to collect,
    /// and how much of a leg is near: more than the rocket covers before it looks again.
    /// </summary>
    private const float KeepingOn = 3;

    private const float NearShare = 0.45f;

    /// <summary>What a danger on a leg costs at the least.</summary>
    private const float Blocked = -100;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu");
        var managers = app.Find<GameManager>().Managers;
        StartRound(app, managers);
        Fly(app, managers, PointsBeforeCrashing, SecondsBeforeCrashing, picture: true);
        var score = managers.Score.CurrentScore;
        Assert.True(score > 0, "Nothing was collected");
        app.WaitUntil(() => managers.State is GameState.Menu or GameState.PreGameOver && !IsExploding(managers), 3);
        if (managers.State == GameState.PreGameOver)
        {
            app.Wait(0.5f).Shot("continue").Tap("Continue");
            Assert.Equal(GameState.Playing, managers.State);
            Assert.Equal(score, managers.Score.CurrentScore);
            Fly(app, managers, score + 5, 15, picture: false);
            app.WaitUntil(() => managers.State == GameState.Menu, GameManager.ContinueSeconds + 3);
        }
        score = managers.Score.CurrentScore;
        app.Wait(0.5f).Shot("over");
        Assert.Equal(score, Prefs.GetInt(RocketFlightKeys.BestScore));
        Assert.True(app.Shows($"{score}"));

        Rewards(app, managers);
        app.Tap("结算").WaitForText("继续游戏").Wait(0.6f).Shot("settlement");
        app.Tap("继续游戏").Wait(0.3f);
        StartRound(app, managers);
        Assert.Equal(0, managers.Score.CurrentScore);
        app.Wait(1).Tap("Pause").Wait(0.4f).Shot("pause");
        Assert.Equal(GameState.Paused, managers.State);
        app.Tap("继续");
        Assert.Equal(GameState.Playing, managers.State);
        Fly(app, managers, 3, 10, picture: false);
    }

    private static void StartRound(TestApp app, Managers managers)
    {
        app.Tap(Display.Center).Step();
        Assert.Equal(GameState.Playing, managers.State);
    }

    private static bool IsExploding(Managers managers) =>
        managers.State == GameState.PreGameOver && managers.UI.MenuPreGameOver.Active == false;

    /// <summary>Collects until the score or the time is reached, then flies into the nearest danger.</summary>
    private static void Fly(TestApp app, Managers managers, int points, float seconds, bool picture)
    {
        var pictured = !picture;
        var enemyPictured = false;
        int? heading = null;
        for (var time = 0f; managers.State == GameState.Playing; time += StepSeconds)
        {
            Assert.True(time < seconds + 30, $"The round went on with {managers.Score.CurrentScore} points");
            var rocket = managers.Player.Node.Position2D;
            var crashing = managers.Score.CurrentScore >= points || time > seconds;
            var target = crashing
                ? NearestDanger(rocket) ?? rocket + Vector2.UnitY * Reach
                : SafeTarget(managers, rocket, ref heading);
            app.Press(ScreenPoint(app, target)).Wait(StepSeconds);
            if (!pictured && time > 6)
            {
                app.Shot("playing");
                pictured = true;
            }
            if (picture && !enemyPictured && Scenes.FindAll<EnemyShip>().Any(enemy => enemy.OnScreen))
            {
                app.Shot("enemy");
                enemyPictured = true;
            }
        }
        app.Release();
    }

    /// <summary>
    /// The point a little way off with the most to collect and nothing deadly on the way, reckoned with the best way on
    /// from there, so that a way that only leads into a dead end is not taken. Like a child it keeps to the way it has
    /// taken while that stays clear, rather than turning back and forth at the edge of a danger.
    /// </summary>
    private static Vector2 SafeTarget(Managers managers, Vector2 rocket, ref int? heading)
    {
        var dangers = Dangers().ToList();
        var prizes = Prizes().ToList();
        var wall = managers.View.DisplayRight * managers.Walls.MapWidth - 3;
        var best = rocket + Vector2.UnitY * Reach;
        var (bestValue, bestHeading) = (float.NegativeInfinity, 0);
        for (var degrees = -MostTurn; degrees <= MostTurn; degrees += TurnStep)
        {
            var point = Ahead(rocket, degrees);
            var onward = float.NegativeInfinity;
            for (var next = -MostTurn; next <= MostTurn; next += TurnStep)
                onward = MathF.Max(
                    onward,
                    Leg(point, Ahead(point, next), dangers, prizes, wall) - Turning * Math.Abs(next)
                );
            var leg = Leg(rocket, point, dangers, prizes, wall);
            // What lies past the leg's end can still be turned from on the way, so it weighs less than a danger on it.
            var value = leg + OnwardShare * MathF.Max(onward, BlockedOnward) - Turning * Math.Abs(degrees);
            if (heading is { } kept && Math.Abs(degrees - kept) <= TurnStep && IsClearNear(rocket, point, dangers))
                value += KeepingOn;
            if (value > bestValue)
                (best, bestValue, bestHeading) = (point, value, degrees);
        }
        heading = bestHeading;
        return best;
    }

    private static bool IsClearNear(Vector2 rocket, Vector2 point, List<(Vector2 Position, float Radius)> dangers) =>
        dangers.All(danger =>
            DistanceToSegment(danger.Position, rocket, Vector2.Lerp(rocket, point, NearShare)) - danger.Radius
            >= Clearance
        );

    private static Vector2 Ahead(Vector2 from, int degrees) =>
        from + Reach * new Vector2(-Maths.Sin(degrees), Maths.Cos(degrees));

    /// <summary>A straight leg's worth: a prize for each thing to collect along it, a heavy cost for each danger near it.</summary>
    private static float Leg(
        Vector2 from,
        Vector2 to,
        List<(Vector2 Position, float Radius)> dangers,
        List<Vector2> prizes,
        float wall
    )
    {
        var value = MathF.Abs(to.X) > wall ? Blocked : 0;
        foreach (var danger in dangers)
        {
            var gap = DistanceToSegment(danger.Position, from, to) - danger.Radius;
            if (gap < Clearance)
                value += Blocked - 10 * (Clearance - gap);
        }
        foreach (var prize in prizes)
            if (DistanceToSegment(prize, from, to) < 0.8f)
                value += 1;
        return value;
    }

    private static Vector2? NearestDanger(Vector2 rocket) =>
        Dangers()
            .Where(danger => danger.Position.Y > rocket.Y - 2)
            .OrderBy(danger => Vector2.Distance(danger.Position, rocket))
            .Select(danger => (Vector2?)danger.Position)
            .FirstOrDefault();

    private static IEnumerable<(Vector2 Position, float Radius)> Dangers() =>
        Scenes
            .ActiveNodes()
            .Where(node =>
                node.Tag is RocketFlightTags.Deadly or RocketFlightTags.Smashable
                    && node.Get<Collider2D>() is not null
                    && node.Name != "Wall"
                || node.Name.Contains("Enemy", StringComparison.Ordinal)
                || node.Name == "Bullet"
            )
            .Select(node => (node.Position2D, MathF.Abs(node.WorldScale.X) * (node.Name == "Satellite" ? 0.6f : 0.5f)));

    private static IEnumerable<Vector2> Prizes() =>
        Scenes.FindAll<Collectable>().Where(item => !item.IsCollected).Select(item => item.Node.Position2D);

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * t);
    }

    /// <summary>Kept in the middle of the screen, clear of the buttons at the top and the bars at the foot.</summary>
    private static Vector2 ScreenPoint(TestApp app, Vector2 world)
    {
        var screen = app.ToScreen(world);
        return new(
            Math.Clamp(screen.X, 100, Display.Width - 100),
            Math.Clamp(screen.Y, 0.3f * Display.Height, 0.72f * Display.Height)
        );
    }

    /// <summary>The wheel and the gift are free on a first start; the shop sells a rocket once the coins allow.</summary>
    private static void Rewards(TestApp app, Managers managers)
    {
        app.Tap("转盘").Wait(0.3f).Tap("Spin").Wait(RewardsManager.SpinSeconds + 0.3f).Shot("wheel");
        var coins = managers.Coins.Coins;
        app.Tap("Claim").Wait(1.2f);
        Assert.True(managers.Coins.Coins > coins, "The wheel paid nothing");
        Assert.Equal(GameState.Menu, managers.State);

        coins = managers.Coins.Coins;
        app.Tap("礼物").Wait(0.3f).Tap("GiftBox").Wait(1.5f).Shot("gift").Tap("Close").Wait(0.3f);
        Assert.Equal(coins + managers.Coins.GiftRewardCoins, managers.Coins.Coins);

        app.Tap("免费金币").Wait(0.5f).Tap("商店").Wait(0.5f).Shot("shop");
        if (managers.Coins.Coins >= managers.Coins.RocketUnlockPrice)
        {
            app.Wait(0.1f);
        }
        app.Tap("Close").Wait(0.3f);
        Assert.Equal(GameState.Menu, managers.State);

        app.Tap("设置").Wait(0.3f).Tap("Accept").Wait(0.2f).Shot("settings");
        app.Tap("好的").Wait(0.3f);
        Assert.Equal(GameState.Menu, managers.State);
    }
}

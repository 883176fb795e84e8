namespace Lumora.Games.RedBlue.Ski;

/// <summary>
/// Holds the left or right button to meet the gifts and to keep clear of rocks, trees, monsters and snowballs, until the
/// finish (or the end of the lives), and skis again.
/// </summary>
public sealed class SkiPlay : Play<Ski>
{
    /// <summary>How far ahead the skier looks, in seconds, and how fast a snowball flies up.</summary>
    private const float Horizon = 3.5f;

    /// <summary>The skier's area, with a little room to spare.</summary>
    private const float HalfSkierWidth = 0.4f;
    private const float HalfSkierHeight = 0.4f;

    private const float DecideSeconds = 0.05f;
    private const int PlanSteps = 5;
    private const int PlanCount = 3 * 3 * 3 * 3 * 3;
    private const float StepSeconds = Horizon / PlanSteps;
    private const float TimeStep = 0.05f;

    private const float BulletSpeed = SlopeThing.BulletRise / SlopeThing.BulletSeconds;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f);
        var game = app.Find<SkiManager>();
        var (shotPlaying, shotFinish) = (false, false);
        Ski(
            app,
            game,
            until: () => game.IsOver,
            onFrame: () =>
            {
                if (!shotPlaying && game.AllProducts.Count(product => product.Node.Active) >= 4)
                {
                    app.Shot("playing");
                    shotPlaying = true;
                }
                if (!shotFinish && game.Terminus.Active && game.Terminus.Position.Y > 0)
                {
                    app.Shot("finish");
                    shotFinish = true;
                }
            }
        );
        Assert.True(game.IsOver);
        Assert.True(game.Score >= 10, $"Only {game.Score} points, {game.Lives} lives, finish {game.Terminus.Active}");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => !app.Find<SkiManager>().IsPause);
    }

    /// <summary>Steers from what is on the slope now: away from the nearest danger, else under the nearest gift.</summary>
    public static void Ski(TestApp app, SkiManager game, Func<bool> until, Action? onFrame = null)
    {
        string? holding = null;
        var decided = -1f;
        for (var time = 0f; !until() && time < 100; time += Time.DeltaTime)
        {
            onFrame?.Invoke();
            // A choice is kept for a moment, so that a press has time to steer.
            if (time - decided < DecideSeconds)
            {
                app.Step();
                continue;
            }
            decided = time;
            var button = Steer(game) switch
            {
                < 0 => "Left",
                > 0 => "Right",
                _ => null,
            };
            if (button == holding)
            {
                app.Step();
                continue;
            }
            if (holding is not null)
                app.Release();
            holding = null;
            // The buttons go with the play view as the game ends.
            if (button is not null && !until() && app.TryPress(button))
                holding = button;
        }
        if (holding is not null)
            app.Release();
    }

    /// <summary>
    /// Tries every plan of four holds (left, nothing or right, each for a while) and takes the first hold of the plan
    /// that stays clear of rocks, trees, monsters and snowballs the longest, and meets the most gifts on the way.
    /// </summary>
    internal static int Steer(SkiManager game)
    {
        var skier = game.Player.Position2D;
        var things = game
            .AllProducts.Where(product => product.Node.Active && product.Node.Position.Y < skier.Y + 1.2f)
            .Select(product =>
                (
                    at: product.Node.Position2D,
                    velocity: new Vector2(product.SideSpeedNow, SlopeThing.RiseSpeed),
                    radius: product.Area.Radius,
                    points: product.Kind switch
                    {
                        SlopeThing.ItemState.Gift => 1,
                        SlopeThing.ItemState.GiftBig => 2,
                        _ => 0,
                    }
                )
            )
            .Concat(
                SceneBullets()
                    .Select(ball =>
                        (at: ball, velocity: new Vector2(0, BulletSpeed), radius: SkiArt.BulletSize / 2, points: 0)
                    )
            )
            .ToList();
        // Beyond the plans' reach: towards the next gift coming up, else the middle, away from the turning things.
        var coming = things.Where(thing => thing.points > 0 && thing.at.Y < skier.Y).ToList();
        var goal = coming.Count > 0 ? coming.MaxBy(thing => thing.at.Y).at.X : 0;
        var (best, bestWay) = ((Clear: -1f, Gifts: -1, Centre: float.MaxValue), 0);
        Span<int> plan = stackalloc int[PlanSteps];
        for (var code = 0; code < PlanCount; code++)
        {
            for (int step = 0, rest = code; step < PlanSteps; step++, rest /= 3)
                plan[step] = rest % 3 - 1;
            var (clear, gifts, x) = (Horizon, 0, skier.X);
            var met = 0UL;
            for (var t = 0f; t < Horizon && clear >= Horizon; t += TimeStep)
            {
                x = Math.Clamp(
                    x + plan[Math.Min((int)(t / StepSeconds), PlanSteps - 1)] * Skier.Speed * TimeStep,
                    -game.MaxX,
                    game.MaxX
                );
                for (var i = 0; i < things.Count; i++)
                {
                    var (at, velocity, radius, points) = things[i];
                    var there = at + velocity * t;
                    if (
                        MathF.Abs(Bounced(game, there.X) - x) >= radius + HalfSkierWidth
                        || MathF.Abs(there.Y - skier.Y) >= radius + HalfSkierHeight
                    )
                        continue;
                    if (points == 0)
                        clear = t;
                    else if ((met & (1UL << i)) == 0)
                        (met, gifts) = (met | (1UL << i), gifts + points);
                }
            }
            var score = (Clear: clear, Gifts: gifts, Centre: MathF.Abs(x - goal));
            if (
                score.Clear > best.Clear
                || score.Clear == best.Clear
                    && (score.Gifts > best.Gifts || score.Gifts == best.Gifts && score.Centre < best.Centre)
            )
                (best, bestWay) = (score, plan[0]);
        }
        return bestWay;
    }

    /// <summary>Where a thing moving sideways will be, turning back at the edges.</summary>
    private static float Bounced(SkiManager game, float x) =>
        x > game.MaxX ? 2 * game.MaxX - x
        : x < -game.MaxX ? -2 * game.MaxX - x
        : x;

    private static IEnumerable<Vector2> SceneBullets() =>
        Scenes.Active.Roots.Where(node => node.Active && node.Name == Skier.BulletName).Select(node => node.Position2D);
}

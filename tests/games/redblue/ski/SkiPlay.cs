namespace Lumora.Games.RedBlue.Ski;

/// <summary>
/// Holds the left or right button to meet the gifts and to keep clear of rocks, trees, monsters and snowballs, until the
/// finish (or the end of the lives), and skis again.
/// </summary>
public sealed partial class SkiPlay : Play<Ski>
{
    /// <summary>The skier's area, with a little room to spare.</summary>
    private const float HalfSkierWidth = 0.4f;
    private const float HalfSkierHeight = 0.4f;

    /// <summary>
    /// That little room: a gift is met only within the skier's true area, so a plan that would pass its rim does not
    /// count it.
    /// </summary>
    private const float Spare = 0.1f;

    /// <summary>The room sideways that the skier would rather keep from a danger, beyond what it needs.</summary>
    private const float Room = 0.35f;

    /// <summary>How soon a near miss counts: one further off is left to the plans that follow.</summary>
    private const float RoomSeconds = 1.5f;

    private const float DecideSeconds = 0.05f;
    private const float TimeStep = 0.05f;

    /// <summary>
    /// The plans tried at every decision, by how long each hold lasts in time steps: short at first, to steer finely past
    /// what is close, and long after, to see a rock that will corner the skier against an edge while there is still time
    /// to go round it.
    /// </summary>
    private static readonly HoldPlans Plans = new([8, 12, 20, 40, 60]);

    /// <summary>
    /// More plans, with finer timing, over as long: tried only when no plan keeps clear, for a way out of a corner may
    /// need to set off within a few tenths of a second.
    /// </summary>
    private static readonly HoldPlans FinePlans = new([4, 8, 12, 16, 20, 40, 40]);

    private static readonly int Steps = Plans.Steps;

    /// <summary>How far ahead the skier looks, in seconds.</summary>
    private static readonly float Horizon = Steps * TimeStep;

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
        var balls = new Snowballs();
        // The game's clock: a press takes frames of its own, which counting a frame a turn would miss.
        var started = Time.Elapsed;
        for (var time = 0f; !until() && time < 100; time = Time.Elapsed - started)
        {
            onFrame?.Invoke();
            balls.Look(time);
            // A choice is kept for a moment, so that a press has time to steer.
            if (time - decided < DecideSeconds)
            {
                app.Step();
                continue;
            }
            decided = time;
            var button = Steer(game, balls, time) switch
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
    /// Tries every plan of five holds (left, nothing or right, each for a while), and the best way to the gifts of all
    /// ways, and takes the first move of the plan that stays clear of rocks, trees, monsters and snowballs the longest,
    /// and meets the most gifts on the way. The snowballs are those in the air and those the monsters will throw: every
    /// 2 s from where they will then be. When no plan keeps clear with room to spare, it tries them again and finer ones
    /// with the skier's true size: a way out that passes close is better than running into a corner to be hit later.
    /// </summary>
    private static int Steer(SkiManager game, Snowballs balls, float now)
    {
        var skier = game.Player.Position2D;
        var things = Ahead(game, balls, now, skier.Y).ToList();
        // Where everything will be at each step, the same for every plan.
        var places = new Vector2?[things.Count, Steps];
        for (var i = 0; i < things.Count; i++)
        for (var step = 0; step < Steps; step++)
            places[i, step] = things[i].At(step * TimeStep);
        // Beyond the plans' reach: towards the next gift coming up, else the middle, away from the turning things.
        var coming = game
            .AllProducts.Where(product => product.Node.Active && IsGift(product) && product.Node.Position.Y < skier.Y)
            .ToList();
        var goal = coming.Count > 0 ? coming.MaxBy(product => product.Node.Position.Y)!.Node.Position.X : 0;
        var slope = new Slope(game.MaxX, skier, things, places, goal);
        var (best, way) = slope.Best(Plans, trueSize: false);
        Span<int> moves = stackalloc int[Steps];
        if (slope.GiftWay(moves) && slope.Judge(moves, trueSize: false) is var gifted && gifted.IsBetterThan(best))
            (best, way) = (gifted, moves[1]);
        if (best.Clear < Horizon)
        {
            (best, way) = slope.Best(Plans, trueSize: true);
            var (fine, fineWay) = slope.Best(FinePlans, trueSize: true);
            if (fine.IsBetterThan(best))
                way = fineWay;
        }
        return way;
    }

    /// <summary>
    /// What a plan is judged by, in order: how long it keeps clear, how long it keeps the room to spare around the skier
    /// (the same unless judged by the skier's true size), how long with room beside it, gifts, and the goal.
    /// </summary>
    private readonly record struct Score(float Clear, float ClearWithRoom, float Roomy, int Gifts, float Centre)
    {
        public static readonly Score Worst = new(-1, -1, -1, -1, float.MaxValue);

        // Clear of everything first, then with room to spare, so that a pass that only just works comes last.
        public bool IsBetterThan(Score other) =>
            Clear != other.Clear ? Clear > other.Clear
            : ClearWithRoom != other.ClearWithRoom ? ClearWithRoom > other.ClearWithRoom
            : Roomy != other.Roomy ? Roomy > other.Roomy
            : Gifts != other.Gifts ? Gifts > other.Gifts
            : Centre < other.Centre;
    }

    /// <summary>The slope as one decision sees it: the skier, what may meet it and where, and the goal beyond.</summary>
    private sealed partial record Slope(float MaxX, Vector2 SkierAt, List<Thing> Things, Vector2?[,] Places, float Goal)
    {
        /// <summary>The best of the plans and its first move.</summary>
        public (Score Score, int Move) Best(HoldPlans plans, bool trueSize)
        {
            Span<int> moves = stackalloc int[Steps];
            var (best, move) = (Score.Worst, 0);
            for (var plan = 0; plan < plans.Count; plan++)
            {
                plans.Write(plan, moves);
                var score = Judge(moves, trueSize);
                if (score.IsBetterThan(best))
                    (best, move) = (score, moves[1]);
            }
            return (best, move);
        }

        /// <summary>
        /// How long a way of moves, one for each time step, stays clear of every danger and how long with room to spare;
        /// the points of the gifts it meets; and how far it ends from the goal. The skier's area has a little room to
        /// spare unless <paramref name="trueSize"/>.
        /// </summary>
        public Score Judge(ReadOnlySpan<int> moves, bool trueSize)
        {
            var spare = trueSize ? Spare : 0;
            var (clear, clearWithRoom, roomy, gifts, x) = (Horizon, Horizon, RoomSeconds, 0, SkierAt.X);
            var met = 0UL;
            for (var step = 1; step < Steps && clear >= Horizon; step++)
            {
                var t = step * TimeStep;
                x = Math.Clamp(x + moves[step] * Skier.Speed * TimeStep, -MaxX, MaxX);
                for (var i = 0; i < Things.Count; i++)
                {
                    if (Places[i, step] is not { } there)
                        continue;
                    var thing = Things[i];
                    var (beside, above) = (MathF.Abs(there.X - x), MathF.Abs(there.Y - SkierAt.Y));
                    if (above >= thing.HalfHeight || beside >= thing.HalfWidth + (thing.Points == 0 ? Room : 0))
                        continue;
                    if (thing.Points > 0)
                    {
                        if (
                            beside < thing.HalfWidth - Spare
                            && above < thing.HalfHeight - Spare
                            && (met & (1UL << i)) == 0
                        )
                            (met, gifts) = (met | (1UL << i), gifts + thing.Points);
                        continue;
                    }
                    roomy = MathF.Min(roomy, MathF.Min(t, RoomSeconds));
                    if (beside < thing.HalfWidth)
                        clearWithRoom = MathF.Min(clearWithRoom, t);
                    if (beside < thing.HalfWidth - spare && above < thing.HalfHeight - spare)
                        clear = t;
                }
            }
            return new(clear, clearWithRoom, roomy, gifts, MathF.Abs(x - Goal));
        }
    }

    /// <summary>
    /// What may meet the skier within the horizon, each with the room it needs beside and above the skier and where it
    /// will be a given time from now (none once it is gone): the things coming up, the snowballs in the air, and those
    /// the monsters will throw.
    /// </summary>
    private static IEnumerable<Thing> Ahead(SkiManager game, Snowballs balls, float now, float skierY)
    {
        const float ballRadius = SkiArt.BulletSize / 2;
        foreach (var product in game.AllProducts)
        {
            if (!product.Node.Active || product.Node.Position.Y >= skierY + 1.2f)
                continue;
            var (at, side, radius) = (product.Node.Position2D, product.SideSpeedNow, product.Area.Radius);
            var points = product.Kind switch
            {
                SlopeThing.ItemState.Gift => 1,
                SlopeThing.ItemState.GiftBig => 2,
                _ => 0,
            };
            yield return new(
                radius + HalfSkierWidth,
                radius + HalfSkierHeight,
                points,
                t => new Vector2(Bounced(game, at.X + side * t), at.Y + SlopeThing.RiseSpeed * t)
            );
            if (product.Kind != SlopeThing.ItemState.Monster || !product.IsFiring)
                continue;
            // A monster throws as it comes out at the foot of the slope and every 2 s after, so its height tells when:
            // one snowball where it stands, or two beside it.
            var age = (at.Y - SlopeThing.StartY) / SlopeThing.RiseSpeed;
            var firstThrow = MathF.Ceiling(age / SlopeThing.FireSeconds) * SlopeThing.FireSeconds;
            for (var throwAge = firstThrow; throwAge - age < Horizon; throwAge += SlopeThing.FireSeconds)
            {
                var after = throwAge - age;
                var from = new Vector2(Bounced(game, at.X + side * after), at.Y + SlopeThing.RiseSpeed * after);
                yield return Ball(from, after, SlopeThing.PairOffset + ballRadius);
            }
        }
        foreach (var flight in balls.Flying)
            yield return Ball(flight.From, flight.Left - now, ballRadius);

        static Thing Ball(Vector2 from, float leaves, float halfWidth) =>
            new(
                halfWidth + HalfSkierWidth,
                ballRadius + HalfSkierHeight,
                0,
                t =>
                    t < leaves || t - leaves >= SlopeThing.BulletSeconds
                        ? null
                        : from + new Vector2(0, Snowballs.Climbed(t - leaves))
            );
    }

    private static bool IsGift(SlopeThing product) => product.Kind <= SlopeThing.ItemState.GiftBig;

    /// <summary>Where a thing moving sideways will be, turning back at each edge as often as it meets one.</summary>
    private static float Bounced(SkiManager game, float x)
    {
        var width = 2 * game.MaxX;
        var along = (x + game.MaxX) % (2 * width);
        if (along < 0)
            along += 2 * width;
        return along <= width ? along - game.MaxX : game.MaxX + width - along;
    }

    /// <summary>Something that may meet the skier: the room it needs beside and above the skier, and where it will be.</summary>
    private readonly record struct Thing(float HalfWidth, float HalfHeight, int Points, Func<float, Vector2?> At);
}

using System.Runtime.InteropServices;

namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// Steers the submarine by holding and letting go, as a child does who watches the water ahead. Every few frames it
/// tries out plans of holds and let-gos on the submarine's own motion rules against where what it sees will be, and
/// starts on the plan that keeps clearest.
/// </summary>
internal static class SubRunPilot
{
    private const int FramesEachDecision = 2;
    private const float Dt = 1 / 60f;

    /// <summary>
    /// A plan is a hold or a let-go for each short segment of the next 2.5 s: as far as a torpedo's warning and the
    /// groups at the screen's right edge let one see.
    /// </summary>
    private const int SegmentFrames = 5;

    private const int Segments = 30;
    private const int Horizon = SegmentFrames * Segments;

    /// <summary>Plans that end this close in height and speed go on as one, the best of them.</summary>
    private const float HeightCell = 0.1f;

    private const float SpeedCell = 0.5f;

    /// <summary>The most clearance that counts; beyond it, a plan is as good as clear.</summary>
    private const float Clear = 3;

    /// <summary>How far the submarine reaches above and below its middle, with room for its tilt, and half its length.</summary>
    private const float Top = 0.6f;

    private const float Bottom = 0.55f;
    private const float HalfLength = 0.85f;

    /// <summary>Among clear plans, the one that ends nearest the middle leaves the most ways open.</summary>
    private const float Middle = 0.3f;

    private const float MiddleWeight = 0.05f;

    /// <summary>Half a torpedo's box, which is 1.35 long and 0.4 high, with a little room.</summary>
    private const float TorpedoHalfLength = 0.7f;

    private const float TorpedoHalfHeight = 0.25f;

    /// <summary>
    /// Steers clear for so many seconds, or until the submarine is down, <paramref name="until"/> holds, or, with
    /// <paramref name="untilTrapped"/>, a power-up can be used and every plan runs into something: the moment for one
    /// that clears the way.
    /// </summary>
    public static void Steer(
        TestApp app,
        SubRunPlayerManager player,
        float seconds,
        bool shots = false,
        Func<bool>? until = null,
        bool untilTrapped = false
    )
    {
        var generator = app.Find<SubRunLevelGenerator>();
        var point = app.ToScreen(new Vector2(2, -1));
        var held = false;
        var shot = false;
        var noticed = false;
        var gui = app.Find<SubRunGUIManager>();
        for (
            var time = 0f;
            time < seconds && !IsDown(player) && until?.Invoke() != true;
            time += FramesEachDecision / 60f
        )
        {
            // The plans are weighed once a decision: they tell both the move and whether every way is shut.
            var (hold, score) = Best(player, generator, avoid: true);
            if (untilTrapped && player.CanUsePowerup() && score < 0)
                break;
            if (hold != held)
            {
                if (hold)
                    app.Press(point);
                else
                    app.Release();
                held = hold;
            }
            app.Step(FramesEachDecision);
            if (shots && !shot && time > 12 && Scenes.ActiveNodes().Any(node => node.Name == "Warning"))
            {
                app.Shot("playing");
                shot = true;
            }
            if (shots && !noticed && gui.UsedMissionNotifications.Any(used => used))
            {
                app.Wait(0.3f).Shot("mission");
                noticed = true;
            }
        }
        if (held)
            app.Release();
    }

    /// <summary>Steers into what comes until the submarine is hit.</summary>
    public static void Crash(TestApp app, SubRunPlayerManager player)
    {
        var generator = app.Find<SubRunLevelGenerator>();
        var point = app.ToScreen(new Vector2(2, -1));
        var held = false;
        for (
            var time = 0f;
            time < 60 && player.PlayerStatus != SubRunPlayerStatus.Sinking;
            time += FramesEachDecision / 60f
        )
        {
            var hold = BestFirstMove(player, generator, avoid: false);
            if (hold != held)
            {
                if (hold)
                    app.Press(point);
                else
                    app.Release();
                held = hold;
            }
            app.Step(FramesEachDecision);
        }
        if (held)
            app.Release();
        Assert.Equal(SubRunPlayerStatus.Sinking, player.PlayerStatus);
    }

    private static bool IsDown(SubRunPlayerManager player) =>
        player.PlayerStatus is SubRunPlayerStatus.Sinking or SubRunPlayerStatus.Crashed;

    /// <summary>Whether the best plan starts by holding.</summary>
    private static bool BestFirstMove(SubRunPlayerManager player, SubRunLevelGenerator generator, bool avoid) =>
        Best(player, generator, avoid).Hold;

    private static (bool Hold, float Score) Best(SubRunPlayerManager player, SubRunLevelGenerator generator, bool avoid)
    {
        var ahead = Ahead(player.Node.Position.X, Dangers(generator));
        var start = new Plan(player.Node.Position.Y, player.Speed, avoid ? Clear : float.MinValue, false);
        List<Plan> plans = [start];
        var kept = _kept ??= [];
        for (var segment = 0; segment < Segments; segment++)
        {
            var next = new List<Plan>(plans.Count * 2);
            var mark = ++_segmentsPlanned;
            foreach (var plan in plans)
            {
                foreach (var hold in (ReadOnlySpan<bool>)[true, false])
                {
                    var moved = Advance(player, plan, hold, segment, ahead, avoid);
                    if (segment == 0)
                        moved = moved with { FirstHold = hold };
                    // Of the plans that end in one cell of height and speed, only the best goes on.
                    var cell = ((int)MathF.Floor(moved.Y / HeightCell), (int)MathF.Floor(moved.V / SpeedCell));
                    ref var held = ref CollectionsMarshal.GetValueRefOrAddDefault(kept, cell, out _);
                    if (held.Segment != mark)
                    {
                        held = (mark, next.Count);
                        next.Add(moved);
                    }
                    else if (moved.Score > next[held.Index].Score)
                        next[held.Index] = moved;
                }
            }
            plans = next;
        }
        var (bestHold, bestScore) = (false, float.MinValue);
        foreach (var plan in plans)
        {
            var score = avoid ? plan.Score - MathF.Abs(plan.Y - Middle) * MiddleWeight : plan.Score;
            if (score > bestScore)
                (bestHold, bestScore) = (plan.FirstHold, score);
        }
        return (bestHold, bestScore);
    }

    /// <summary>
    /// A plan's end: height and speed, and its score so far: the least clearance kept from every danger, or when
    /// steering into one, how near it came.
    /// </summary>
    private readonly record struct Plan(float Y, float V, float Score, bool FirstHold);

    /// <summary>Holds or lets go for one segment of a plan.</summary>
    private static Plan Advance(
        SubRunPlayerManager player,
        Plan plan,
        bool hold,
        int segment,
        List<(float Y, float Radius)>[] ahead,
        bool avoid
    )
    {
        var (y, v, score) = (plan.Y, plan.V, plan.Score);
        for (var frame = segment * SegmentFrames + 1; frame <= (segment + 1) * SegmentFrames; frame++)
        {
            (y, v) = Move(player, y, v, hold);
            foreach (var (dangerY, radius) in ahead[frame])
            {
                var dy = dangerY - y;
                score = avoid
                    ? MathF.Min(score, (dy > 0 ? dy - Top : -dy - Bottom) - radius)
                    : MathF.Max(score, -MathF.Abs(dy));
            }
        }
        return plan with { Y = y, V = v, Score = score };
    }

    /// <summary>For each frame ahead, the dangers that will then be level with the submarine.</summary>
    private static List<(float Y, float Radius)>[] Ahead(float x, IEnumerable<Danger> dangers)
    {
        var ahead = new List<(float Y, float Radius)>[Horizon + 1];
        for (var frame = 0; frame <= Horizon; frame++)
            ahead[frame] = [];
        foreach (var danger in dangers)
        {
            for (var frame = 1; frame <= Horizon; frame++)
            {
                if (MathF.Abs(danger.X + danger.Vx * frame * Dt - x) <= HalfLength + danger.HalfWidth)
                    ahead[frame].Add((danger.Y, danger.Radius));
            }
        }
        return ahead;
    }

    /// <summary>One frame of the submarine's rising and falling, with its easing at the limits.</summary>
    private static (float Y, float V) Move(SubRunPlayerManager p, float y, float v, bool up)
    {
        var (toMax, toMin) = (y - p.MaxDepth, p.MinDepth - y);
        v += (up ? 1 : -1) * p.MaxVerticalSpeed * Dt;
        if (up ? toMin < p.DepthEdge : toMax >= p.DepthEdge && toMin < p.DepthEdge)
            v = MathF.Min(v, p.MaxVerticalSpeed * (p.MinDepth - y) / p.DepthEdge);
        else if (toMax < p.DepthEdge)
            v = MathF.Max(v, p.MaxVerticalSpeed * (p.MaxDepth - y) / p.DepthEdge);
        return (y + v * Dt, v);
    }

    /// <summary>
    /// Where in its segment's list the plan that goes on for each cell of height and speed is kept, with the segment
    /// that put it there, counted over the thread: a table emptied at every segment took a tenth of the pilot's time.
    /// </summary>
    [ThreadStatic]
    private static Dictionary<(int, int), (int Segment, int Index)>? _kept;

    [ThreadStatic]
    private static int _segmentsPlanned;

    /// <summary>When each warning sign now showing was first seen; the signs are used again and again.</summary>
    [ThreadStatic]
    private static Dictionary<Node, float>? _signsSeen;

    private static float SignSeen(Node sign)
    {
        _signsSeen ??= [];
        foreach (var gone in _signsSeen.Keys.Where(seen => !seen.Active || !seen.IsAlive).ToList())
            _signsSeen.Remove(gone);
        if (!_signsSeen.TryGetValue(sign, out var seen))
            _signsSeen[sign] = seen = Time.Elapsed;
        return seen;
    }

    /// <summary>A danger's middle, its half height, its speed along, and its half width, a torpedo being long.</summary>
    private readonly record struct Danger(float X, float Y, float Radius, float Vx, float HalfWidth);

    private static IEnumerable<Danger> Dangers(SubRunLevelGenerator generator)
    {
        foreach (var node in Scenes.ActiveNodes())
        {
            if (node.Tag == SubRunObjects.ObstacleTag && node.Get<Collider2D>() is { Enabled: true })
            {
                foreach (var danger in Shape(node, generator))
                    yield return danger;
            }
            else if (node.Name == "Warning" && node.Get<SubRunTorpedoIndicator>() is { } sign)
            {
                // The torpedo it announces sets off once the sign has shown for its time, from where they all start.
                var layer = generator.TorpedoLayer;
                var vx = -layer.StartingSpeed * layer.SpeedMultiplier;
                var left = MathF.Max(0, layer.IndicatorTime - (Time.Elapsed - SignSeen(node)));
                yield return new(
                    layer.StartAt - vx * left,
                    sign.OriginalPosition,
                    TorpedoHalfHeight,
                    vx,
                    TorpedoHalfLength
                );
            }
        }
    }

    /// <summary>Pillars as a column of discs, everything else as one.</summary>
    private static IEnumerable<Danger> Shape(Node node, SubRunLevelGenerator generator)
    {
        var at = node.Position2D;
        var torpedo = node.Name == SubRunObjects.TorpedoName;
        var layer = torpedo ? (SubRunMovingLayer)generator.TorpedoLayer : generator.MovingLayers[1];
        var vx = -layer.StartingSpeed * layer.SpeedMultiplier;
        if (node.Name != "Pillar")
        {
            var radius = node.Name switch
            {
                SubRunObjects.TorpedoName => TorpedoHalfHeight,
                "Rock" => 0.6f,
                _ => 0.47f,
            };
            yield return new(at.X, at.Y, radius, vx, torpedo ? TorpedoHalfLength : radius);
            yield break;
        }
        var tip = node.Get<SpriteRenderer>()!.FlipY ? -1 : 1;
        for (var share = -1.5f; share <= 1.3f; share += 0.35f)
        {
            var radius = 0.4f * (1.5f - share * 0.55f) / 1.5f + 0.1f;
            yield return new(at.X, at.Y + share * tip, radius, vx, radius);
        }
    }
}

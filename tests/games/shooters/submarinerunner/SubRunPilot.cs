namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// Steers the submarine by holding and letting go. Every few frames it tries out a set of hold-then-release plans
/// on the submarine's own motion rules against where the dangers will be, and follows the plan that keeps clearest.
/// </summary>
internal static class SubRunPilot
{
    private const int FramesEachDecision = 2;
    private const int Horizon = 120;
    private const int PlanStep = 6;
    private const float Dt = 1 / 60f;

    /// <summary>Half the submarine's height, with room for its tilt, and half its length.</summary>
    private const float HalfHeight = 0.55f;
    private const float HalfLength = 0.85f;
    private const float Middle = 0.3f;

    /// <summary>Half a torpedo's box, which is 1.35 long and 0.4 high, with a little room.</summary>
    private const float TorpedoHalfLength = 0.7f;

    private const float TorpedoHalfHeight = 0.25f;

    public static void Steer(
        TestApp app,
        SubRunPlayerManager player,
        float seconds,
        bool shots = false,
        Func<bool>? until = null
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
            var hold = BestFirstMove(player, generator, avoid: true);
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

    /// <summary>Whether every plan runs into something: the moment for a power-up that clears the way.</summary>
    public static bool Trapped(SubRunPlayerManager player, SubRunLevelGenerator generator) =>
        Best(player, generator, avoid: true).Score < 0;

    /// <summary>Whether the best plan starts by holding.</summary>
    private static bool BestFirstMove(SubRunPlayerManager player, SubRunLevelGenerator generator, bool avoid) =>
        Best(player, generator, avoid).Hold;

    private static (bool Hold, float Score) Best(SubRunPlayerManager player, SubRunLevelGenerator generator, bool avoid)
    {
        var dangers = Dangers(generator).ToList();
        var (bestHold, bestScore) = (false, float.MinValue);
        for (var switchAt = 0; switchAt <= Horizon; switchAt += PlanStep)
        {
            foreach (var holdFirst in (ReadOnlySpan<bool>)[true, false])
            {
                var score = Score(player, dangers, holdFirst, switchAt, avoid);
                if (score > bestScore)
                    (bestHold, bestScore) = (holdFirst, score);
            }
        }
        return (bestHold, bestScore);
    }

    /// <summary>The least clearance a plan keeps from every danger, less a little for straying from the middle.</summary>
    private static float Score(
        SubRunPlayerManager player,
        List<Danger> dangers,
        bool holdFirst,
        int switchAt,
        bool avoid
    )
    {
        var (y, v) = (player.Node.Position.Y, player.speed);
        var x = player.Node.Position.X;
        var least = 3f;
        var nearest = 99f;
        for (var frame = 1; frame <= Horizon; frame++)
        {
            var up = frame <= switchAt ? holdFirst : !holdFirst;
            (y, v) = Move(player, y, v, up);
            var t = frame * Dt;
            foreach (var danger in dangers)
            {
                var dx = MathF.Abs(danger.X + danger.Vx * t - x);
                if (dx > HalfLength + danger.HalfWidth)
                    continue;
                var gap = MathF.Abs(danger.Y - y) - danger.Radius - HalfHeight;
                least = MathF.Min(least, gap);
                nearest = MathF.Min(nearest, MathF.Abs(danger.Y - y));
            }
        }
        return avoid ? least - MathF.Abs(y - Middle) * 0.05f : -nearest;
    }

    /// <summary>One frame of the submarine's rising and falling, with its easing at the limits.</summary>
    private static (float Y, float V) Move(SubRunPlayerManager p, float y, float v, bool up)
    {
        var (toMax, toMin) = (y - p.maxDepth, p.minDepth - y);
        v += (up ? 1 : -1) * p.maxVerticalSpeed * Dt;
        if (up ? toMin < p.depthEdge : toMax >= p.depthEdge && toMin < p.depthEdge)
            v = MathF.Min(v, p.maxVerticalSpeed * (p.minDepth - y) / p.depthEdge);
        else if (toMax < p.depthEdge)
            v = MathF.Max(v, p.maxVerticalSpeed * (p.maxDepth - y) / p.depthEdge);
        return (y + v * Dt, v);
    }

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
                var layer = generator.torpedoLayer;
                var vx = -layer.startingSpeed * layer.SpeedMultiplier;
                var left = MathF.Max(0, layer.indicatorTime - (Time.Elapsed - SignSeen(node)));
                yield return new(layer.startAt - vx * left, sign.OriginalPos, TorpedoHalfHeight, vx, TorpedoHalfLength);
            }
        }
    }

    /// <summary>Pillars as a column of discs, everything else as one.</summary>
    private static IEnumerable<Danger> Shape(Node node, SubRunLevelGenerator generator)
    {
        var at = node.Position2D;
        var torpedo = node.Name == SubRunObjects.TorpedoName;
        var layer = torpedo ? (SubRunMovingLayer)generator.torpedoLayer : generator.movingLayers[1];
        var vx = -layer.startingSpeed * layer.SpeedMultiplier;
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

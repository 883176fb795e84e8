namespace Lumora.Games.Arcade.CatchFalling;

/// <summary>Holds a finger on empty ground under the lowest good item until it has scored, then goes for a bad one.</summary>
public sealed class CatchFallingPlay : Play<CatchFalling>
{
    private const int ScoreToReach = 8;

    /// <summary>Below the catcher's line, where only items already missed pass.</summary>
    private const float FingerY = -4.1f;

    /// <summary>Where an item's circle meets the catcher's box as it falls: between its bottom and its top edge.</summary>
    private const float BandTop = Catcher.Line + 0.35f + 0.4f;

    private const float BandBottom = Catcher.Line - 0.15f - 0.4f;

    /// <summary>Half the catcher's box and an item's radius: the sideways distance at which the two meet.</summary>
    private const float Reach = 0.65f + 0.4f;

    private const float Margin = 0.2f;
    private const int Spots = 25;

    private static float CatcherSpeed => Catcher.Step * Time.FrameRate;

    private static float FallSpeed => FallingItem.Step / Time.PhysicsStep;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<CatchFallingGame>();
        var catcher = app.Find<Catcher>().Node;
        app.Press(app.ToScreen(new Vector2(0, FingerY)));
        for (var frame = 0; !game.IsOver; frame++)
        {
            var x = Target(game.Score < ScoreToReach) ?? 0;
            app.MoveTo(app.ToScreen(new Vector2(x, FingerY))).Step();
            if (frame == 200)
                app.Shot("playing");
        }
        app.Release();
        Assert.True(game.Score >= ScoreToReach, $"Only {game.Score} points");
        app.WaitForText("历史最佳：").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt($"{scene.Name}History"));
        app.Tap("再玩一次");
        app.WaitUntil(() => app.Find<CatchFallingGame>().IsPlaying, 5);

        // While scoring: the lowest good item that the catcher can still reach, by a way that no bomb falls into, or
        // else the nearest spot that no bomb threatens; then the lowest bomb.
        float? Target(bool good)
        {
            var above = Items().Where(item => item.Position.Y > BandBottom).ToList();
            var x = catcher.Position.X;
            if (!good)
                return above
                    .Where(item => item.Tag == CatchItem.BadTag)
                    .OrderBy(item => item.Position.Y)
                    .FirstOrDefault()
                    ?.Position.X;
            var bombs = above.Where(item => item.Tag == CatchItem.BadTag).Select(item => item.Position2D).ToList();
            var goods = above
                .Where(item => item.Tag == CatchItem.GoodTag)
                .Select(item => item.Position2D)
                .Where(item => MathF.Abs(item.X - x) - Reach <= CatcherSpeed * (item.Y - BandBottom) / FallSpeed)
                .OrderBy(item => item.Y)
                .Select(item => item.X)
                .ToList();
            var wanted = goods.Count > 0 ? goods[0] : x;
            var spots = Enumerable
                .Range(0, Spots)
                .Select(i => -CatchFallingGame.SpawnReach + 2 * CatchFallingGame.SpawnReach * i / (Spots - 1))
                .OrderBy(spot => MathF.Abs(spot - wanted));
            var candidates = goods.Concat(spots).ToList();
            foreach (var spot in candidates)
                if (Clearance(x, spot, bombs) > Reach + Margin)
                    return spot;
            return candidates.MaxBy(spot => Clearance(x, spot, bombs));
        }

        static IEnumerable<Node> Items() =>
            Scenes
                .FindTagged(CatchItem.GoodTag)
                .Concat(Scenes.FindTagged(CatchItem.BadTag))
                .Where(item => !item.IsDoomed);
    }

    /// <summary>
    /// How near a falling bomb comes to the catcher as it heads from x to the spot, a step a frame, and waits there,
    /// over the time that the bombs take to pass.
    /// </summary>
    private static float Clearance(float x, float spot, List<Vector2> bombs)
    {
        var nearest = float.MaxValue;
        var frames =
            bombs.Count == 0 ? 0 : (int)((bombs.Max(bomb => bomb.Y) - BandBottom) / FallSpeed * Time.FrameRate) + 1;
        for (var frame = 0; frame <= frames; frame++)
        {
            foreach (var bomb in bombs)
            {
                var y = bomb.Y - FallSpeed * frame / Time.FrameRate;
                if (y < BandTop && y > BandBottom)
                    nearest = MathF.Min(nearest, MathF.Abs(bomb.X - x));
            }
            x = MathF.Abs(spot - x) <= Catcher.Step ? x : x + MathF.Sign(spot - x) * Catcher.Step;
        }
        return nearest;
    }
}

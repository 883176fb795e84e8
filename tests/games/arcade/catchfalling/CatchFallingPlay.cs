namespace Lumora.Games.Arcade.CatchFalling;

/// <summary>Holds a finger on empty ground under the lowest good item until it has scored, then goes for a bad one.</summary>
public sealed class CatchFallingPlay : Play<CatchFalling>
{
    private const int ScoreToReach = 8;

    /// <summary>Below the catcher's line, where only items already missed pass.</summary>
    private const float FingerY = -4.1f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<FoodGameManager>();
        var catcher = app.Find<FoodPlayerScript>().Node;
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
        app.WaitUntil(() => app.Find<FoodGameManager>().IsPlaying, 5);

        // The lowest item still above the catcher of the kind wanted; while scoring, a bad item about to land beside the
        // catcher sends it to the far side instead.
        float? Target(bool good)
        {
            var above = Items().Where(item => item.Position.Y > FoodPlayerScript.Line - 0.2f).ToList();
            var x = catcher.Position.X;
            if (
                good
                && above.FirstOrDefault(item =>
                    item.Tag == CatchItem.BadTag && item.Position.Y < 0 && MathF.Abs(item.Position.X - x) < 1.6f
                )
                    is { } bomb
            )
                return bomb.Position.X > x ? -FoodGameManager.SpawnReach : FoodGameManager.SpawnReach;
            var tag = good ? CatchItem.GoodTag : CatchItem.BadTag;
            return above.Where(item => item.Tag == tag).OrderBy(item => item.Position.Y).FirstOrDefault()?.Position.X;
        }

        static IEnumerable<Node> Items() =>
            Scenes
                .FindTagged(CatchItem.GoodTag)
                .Concat(Scenes.FindTagged(CatchItem.BadTag))
                .Where(item => !item.IsDoomed);
    }
}

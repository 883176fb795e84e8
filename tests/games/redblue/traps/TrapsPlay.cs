namespace Lumora.Games.RedBlue.Traps;

/// <summary>
/// Looks into the shop, then presses the trap down on targets wherever they wander for a few waves, lets the rest of
/// the game's time run out, and plays again.
/// </summary>
public sealed class TrapsPlay : Play<Traps>
{
    private const int Catches = 12;
    private const float DragSeconds = 0.1f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("Shop").Wait(0.3f).Shot("shop");
        app.Tap("ShopRight").Step().Shot("locked");
        Assert.True(app.Shows("金币不够"));
        app.Tap("ShopLeft").Tap("UseSkin").Step();
        var game = app.Find<TrapsManager>();
        app.Tap("开始游戏").Wait(0.5f).Shot("wave");
        for (var time = 0f; game.Score < Catches * game.Diff && time < 60; time += Time.DeltaTime)
        {
            var target = Targets(game).FirstOrDefault();
            if (target is null)
            {
                app.Step();
                continue;
            }
            var at = target.Node.Position2D;
            // Under a panel or button a press sets no trap: it is set in the open and dragged onto the target.
            if (Pointer.HitTest(app.ToScreen(at)) is null)
                app.Press(app.ToScreen(at)).Step();
            else
                app.Press(Open(app, at)).SlideTo(app.ToScreen(at), DragSeconds);
            if (game.Score == game.Diff)
                app.Shot("catch");
            app.Release().Step();
        }
        Assert.True(game.Score >= Catches * game.Diff, $"Only {game.Score} points");
        // The course's own time is as long as the game's and began first: go on training when it is up.
        app.WaitUntil(() => game.IsOver || app.Shows("继续训练"), TrapsManager.GameSeconds, "the course's time");
        if (app.Shows("继续训练"))
            app.Tap("继续训练");
        app.WaitUntil(() => game.IsOver, 20, "the game's time to run out");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt($"{scene.Name}History"));
        app.Tap("再玩一次").WaitUntil(() => app.Find<TrapsManager>().IsGame);
    }

    /// <summary>The nearest point towards the middle of the field from the target that nothing on a canvas covers.</summary>
    private static Vector2 Open(TestApp app, Vector2 target)
    {
        for (var share = 0.1f; share < 1; share += 0.1f)
        {
            var point = app.ToScreen(Vector2.Lerp(target, Vector2.Zero, share));
            if (Pointer.HitTest(point) is null)
                return point;
        }
        return app.ToScreen(Vector2.Zero);
    }

    /// <summary>The wave's targets still wandering, those well inside the field first.</summary>
    public static IEnumerable<WanderingPicture> Targets(TrapsManager game) =>
        game
            .MoveObjects.Where(node => node.IsAlive && node.Active)
            .Select(node => node.Get<WanderingPicture>()!)
            .Where(item => item.IsCooldown)
            .OrderBy(item => MathF.Abs(item.Node.Position2D.X) + MathF.Abs(item.Node.Position2D.Y));
}

namespace Lumora.Games.RedBlue.Traps;

/// <summary>
/// Looks into the shop, then presses the trap down on targets wherever they wander for a few waves, lets the rest of
/// the game's time run out, and plays again.
/// </summary>
public sealed class TrapsPlay : Play<Traps>
{
    private const int Catches = 12;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("Shop").Wait(0.3f).Shot("shop");
        app.Tap("ShopRight").Step().Shot("locked");
        Assert.True(app.Shows("金币不够"));
        app.Tap("ShopLeft").Tap("UseSkin").Step();
        var game = app.Find<DT_Manager>();
        app.Tap("开始游戏").Wait(0.5f).Shot("wave");
        for (var time = 0f; game._score < Catches * game._diff && time < 60; time += Time.DeltaTime)
        {
            var target = Targets(game).FirstOrDefault();
            if (target is null)
            {
                app.Step();
                continue;
            }
            app.Press(app.ToScreen(target.Node.Position2D)).Step();
            if (game._score == game._diff)
                app.Shot("catch");
            app.Release().Step();
        }
        Assert.True(game._score >= Catches * game._diff, $"Only {game._score} points");
        // The course's own time is as long as the game's and began first: go on training when it is up.
        app.WaitUntil(() => game.IsOver || app.Shows("继续训练"), DT_Manager.GameSeconds, "the course's time");
        if (app.Shows("继续训练"))
            app.Tap("继续训练");
        app.WaitUntil(() => game.IsOver, 20, "the game's time to run out");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game._score, Prefs.GetInt($"{scene.Name}History"));
        app.Tap("再玩一次").WaitUntil(() => app.Find<DT_Manager>()._isGame);
    }

    /// <summary>The wave's targets still wandering, those well inside the field first.</summary>
    public static IEnumerable<DT_Movement> Targets(DT_Manager game) =>
        game
            .MoveObjects.Where(node => node.IsAlive && node.Active)
            .Select(node => node.Get<DT_Movement>()!)
            .Where(item => item.IsCooldown)
            .OrderBy(item => MathF.Abs(item.Node.Position2D.X) + MathF.Abs(item.Node.Position2D.Y));
}

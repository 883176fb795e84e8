namespace Lumora.Games.RedBlue.AnimalDrop;

/// <summary>
/// Drags the gift onto the wandering animal and lets go there until it has scored, waits out the clock, and plays again.
/// </summary>
public sealed class AnimalDropPlay : Play<AnimalDrop>
{
    private const int Drops = 6;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f).Shot("play");
        var game = app.Find<AnimalDropGameManager>();
        for (var tries = 0; game.Score < Drops && tries < 4 * Drops; tries++)
        {
            Drop(app, game);
            if (tries == 0)
                app.Shot("dropped");
        }
        Assert.True(game.Score >= Drops, $"Only {game.Score} drops");
        app.WaitUntil(() => game.ResultPanel.IsOpen, AnimalDropGameManager.GameSeconds + 10, "the clock to run out");
        // The course's five minutes may run out first.
        if (app.Shows("继续训练"))
            app.Tap("继续训练");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => AnimalDropGameManager.IsGame);
    }

    /// <summary>Drags the gift to the animal, keeps it over the animal as it moves, and lets go there.</summary>
    public static void Drop(TestApp app, AnimalDropGameManager game)
    {
        var animal = game.AnimalDropPlayer.Node;
        app.Press(app.ToScreen(game.DraggedGift.Node.Position2D)).SlideTo(app.ToScreen(animal.Position2D), 0.25f);
        for (var frame = 0; frame < 6; frame++)
            app.MoveTo(app.ToScreen(animal.Position2D)).Step();
        app.Release().Step(3);
    }
}

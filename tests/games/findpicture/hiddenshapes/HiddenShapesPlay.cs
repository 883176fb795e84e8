/*
 * Plays one whole game through the interface, answering in a loop until the controller reports
 * game over, then checks for a pass with a positive score. It ends by continuing to a fresh game,
 * recognised by a different controller instance.
 */
namespace Lumora.Games.Findpicture.HiddenShapes;

/// <summary>Names the shadows, now and then wrongly, until the skin is done, then continues to a new game.</summary>
public sealed class HiddenShapesPlay : Play<HiddenShapes>
{
    private const int WrongEvery = 4;
    private const int MostAnswers = 100;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<HiddenShapesController>();
        for (var answer = 0; !game.IsGameOver; answer++)
        {
            Assert.True(answer < MostAnswers, "The quiz never ended");
            app.WaitUntil(() => game.IsGameOver || game.Answers.All(button => button.Interactable));
            if (game.IsGameOver)
                break;
            if (answer == 1)
                app.Wait(0.3f).Shot("shadow");
            // Answers 3, 7, 11 and so on are wrong. The next line compares the text match with
            // this flag, so a wrong turn picks the first button that does not name the shape.
            var isWrong = answer % WrongEvery == WrongEvery - 1;
            app.Tap(game.Answers.First(button => button.Text == game.ShapeName != isWrong).Node);
            if (answer == 0)
                app.Wait(0.8f).Shot("revealed");
        }
        Assert.Equal(GameOverPanel.Outcome.PassLevel, game.Outcome);
        Assert.True(game.Score > 0);
        app.WaitForText("历史最佳:").Wait(0.6f).Shot("over").Tap("继续游戏");
        app.WaitUntil(() => app.Find<HiddenShapesController>() != game).WaitForText("开始游戏");
    }
}

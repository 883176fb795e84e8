/*
 * Drives one run from the menu to the final score and back. The tile to tap is looked up in the
 * manager's Items before each tap, because an answer can change the board.
 */
namespace Lumora.Games.Findpicture.ColorChoice;

/// <summary>Taps the odd tile several times, lets one answer time out, then taps wrong tiles until the score is gone, and starts again.</summary>
public sealed class ColorChoicePlay : Play<ColorChoice>
{
    private const int RightTaps = 8;
    private const int MostTaps = 200;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.WaitUntil(() => app.Find<ColorChoiceManager>().IsStartGame).Find<ColorChoiceManager>();
        for (var tap = 0; tap < RightTaps; tap++)
        {
            app.Tap(game.Items.First(item => item.IsColor).Node).Step();
            if (tap == 2)
                app.Wait(0.6f).Shot("playing");
        }
        Assert.True(game.Score > 100);
        var score = game.Score;
        // The extra 0.1 s passes one answer deadline but not a second, so AddScore is lost just
        // once.
        app.Wait(game.Timer + 0.1f);
        Assert.Equal(score - game.AddScore, game.Score);
        for (var tap = 0; game.IsStartGame; tap++)
        {
            Assert.True(tap < MostTaps, "The score never ran out");
            app.Tap(game.Items.First(item => !item.IsColor).Node).Step();
        }
        app.WaitForText("历史最佳:").Wait(0.6f).Shot("over").Tap("继续游戏");
        // A different manager object shows that the scene was built anew, so the old reference
        // must not be used after this.
        app.WaitUntil(() => app.Find<ColorChoiceManager>() != game).WaitForText("开始游戏");
    }
}

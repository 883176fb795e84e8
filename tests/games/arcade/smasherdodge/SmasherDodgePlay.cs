namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>Walks to the safe lane for a few turns, by keys, pad and taps on either half, then stays put to be crushed.</summary>
public sealed class SmasherDodgePlay : Play<SmasherDodge>
{
    private const int TurnsToSurvive = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2);
        if (!scene.IsVr)
            app.Shot("menu").Tap("难度").Wait(0.3f).Tap("困难").Wait(0.3f).Tap("开始游戏");
        var game = app.Find<SmasherDodgeGame>();
        for (var turn = 0; turn <= TurnsToSurvive; turn++)
        {
            app.WaitUntil(() => game.State == GameState.Playing && game.SecondsLeft > 0, 20);
            var target =
                turn < TurnsToSurvive ? game.IndexShorterSmasher
                : game.IndexShorterSmasher > 0 ? game.IndexShorterSmasher - 1
                : 1;
            for (var press = 0; game.CurrentPosition != target; press++)
                Step(app, scene, target > game.CurrentPosition, press);
            if (turn == 0)
                app.Shot("playing");
            var score = game.CurrentScore;
            app.WaitUntil(() => game.CurrentScore > score || game.State == GameState.GameOver, 20);
        }
        Assert.Equal(GameState.GameOver, game.State);
        Assert.Equal(TurnsToSurvive, game.CurrentScore);
        app.WaitForText($"历史最佳：{TurnsToSurvive}").Wait(0.5f).Shot("over");
        Assert.Equal(TurnsToSurvive, Prefs.GetInt(SmasherSkin.For(scene.Name).Prefix + "HighScore"));
        if (!scene.IsVr)
            app.Tap("再玩一次");
        app.WaitUntil(() => game.State == GameState.Playing && game.CurrentScore == 0, 10);
    }

    /// <summary>One lane over: by pad in the headset, else by turns an arrow key or a tap on that half of the screen.</summary>
    private static void Step(TestApp app, SceneEntry scene, bool right, int press)
    {
        if (scene.IsVr)
            app.Tap(right ? Key.PadRight : Key.PadLeft);
        else if (press % 2 == 0)
            app.Tap(right ? Key.Right : Key.Left);
        else
            app.Tap(new Vector2(right ? Display.Size.X * 0.8f : Display.Size.X * 0.2f, Display.Size.Y * 0.5f));
        app.Step();
    }
}

namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>
/// Moves the pointer, with no press, to the nearest key while keeping in the gap of each gate that comes near and clear
/// of the enemies; after a few keys, unless something has caught it first, it heads into the nearest enemy or bar to
/// end the game. A game lost before any key is played again; at the end it plays again at the level reached.
/// </summary>
public sealed class FingerEscapePlay : Play<FingerEscape>
{
    private const int KeysToTake = 2;
    private const int MostGames = 4;
    private const float PlayLimit = 120;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<FingerEscapeGame>();
        var pilot = new EscapePilot(game);
        for (var round = 0; round < MostGames && game.HighScore == 0; round++)
        {
            if (round > 0)
                app.Tap("再玩一次").Step();
            PlayOnce(app, game, pilot, shoots: round == 0);
        }
        var best = game.HighScore;
        Assert.True(best > 0, "no key taken");
        app.WaitForText($"历史最佳：{best}").Wait(0.5f).Shot("over");
        Assert.Equal(best, Prefs.GetInt($"{scene.Name}HighScore"));
        var level = game.Level;
        app.Tap("再玩一次").Step();
        Assert.Equal(GameState.Playing, game.CurrentState);
        // The level clock runs on from where it stood, so it may rise in this very frame.
        Assert.Equal(0, game.Score);
        Assert.InRange(game.Level, level, level + 1);
    }

    private static void PlayOnce(TestApp app, FingerEscapeGame game, EscapePilot pilot, bool shoots)
    {
        Assert.Equal(GameState.Playing, game.CurrentState);
        for (var frame = 0; game.CurrentState == GameState.Playing; frame++)
        {
            Assert.True(frame < PlayLimit * 60, "the game never ended");
            var target = game.Score < KeysToTake ? pilot.Evade() : pilot.Surrender();
            app.MoveTo(app.ToScreen(target));
            if (shoots && frame == 400)
                app.Shot("playing");
        }
        Assert.Equal(GameState.GameOver, game.CurrentState);
    }
}

namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>
/// Fires whenever the shot it foresees would catch an insect and touch no obstacle; after a few catches it fires at
/// an obstacle to end the game, or lets the time run out; then plays again.
/// </summary>
public sealed class FrogTonguePlay : Play<FrogTongue>
{
    private const int Catches = 4;
    private const float MostSeconds = 70;
    private const int Retries = 2;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        if (app.Shows("选择难度"))
            app.Tap("普通");
        var game = app.WaitUntil(() => app.Find<FrogTongueGame>().IsPlaying).Find<FrogTongueGame>();
        var shot = false;
        PlayOneGame(app, game, ref shot);
        // An obstacle that comes in from the edge while the tongue is out cannot be foreseen: a child who loses so
        // before a few catches plays again, and so does the play.
        for (var retry = 0; game.Score < Catches * game.PerAddScore && retry < Retries; retry++)
        {
            app.WaitForText("再玩一次").Wait(0.5f);
            app.Tap("再玩一次");
            game = app.WaitUntil(() => app.Find<FrogTongueGame>().IsPlaying).Find<FrogTongueGame>();
            PlayOneGame(app, game, ref shot);
        }
        Assert.True(game.Score >= Catches * game.PerAddScore, $"only {game.Score} points");
        app.WaitForText($"历史最佳：{game.Score}").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt(FrogTongueGame.HistoryKey));
        app.Tap("再玩一次").WaitUntil(() => app.Find<FrogTongueGame>().IsPlaying);
        Assert.Equal(0, app.Find<FrogTongueGame>().Score);
    }

    private static void PlayOneGame(TestApp app, FrogTongueGame game, ref bool shot)
    {
        for (var frame = 0; game.IsPlaying; frame++)
        {
            Assert.True(frame < MostSeconds * 60, "the game never ended");
            if (!shot && app.FindAll<Bug>().Any(bug => bug.IsCaught))
                shot = app.Shot("playing") is not null;
            var wanted =
                game.Score < Catches * game.PerAddScore ? TonguePilot.Outcome.Bug : TonguePilot.Outcome.Obstacle;
            if (!game.Player.IsFire && TonguePilot.Foresee(game) == wanted)
                app.Tap("ClickBtn");
            else
                app.Step();
        }
    }
}

namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// Climbs by steering with the keys under the nearest tile that can be reached, shooting what hangs above, until the
/// score has grown; then heads for a monster, which ends the game, and plays again.
/// </summary>
public sealed class TileClimbPlay : Play<TileClimb>
{
    private const int ClimbScore = 24;

    public override void Run(TestApp app, SceneEntry scene)
    {
        var isVr = scene.Name == TileClimb.VrSceneName;
        app.StartCourse(scene.Name).Wait(1);
        if (!isVr)
        {
            app.Shot("menu").Tap("开始游戏");
            if (app.Wait(0.3f).Shows("普通"))
                app.Tap("普通");
        }
        var manager = app.Find<TileClimbGame>();
        Assert.Equal(TileClimbGame.GameState.Running, manager.State);
        app.Wait(0.5f).Shot("start");
        app.Climb(manager, ClimbScore, picture: true);
        app.MeetMonster(manager).Wait(0.6f).Shot("over");
        Assert.Equal(TileClimbGame.GameState.GameOver, manager.State);
        Assert.True(Prefs.GetInt(TileClimbGame.HistoryKey) >= manager.Score);
        Assert.True(app.Shows("历史最佳"));

        if (isVr)
            app.WaitUntil(() => app.Find<TileClimbGame>() != manager, 6);
        else
            app.Tap("再玩一次");
        var again = app.Wait(0.5f).Find<TileClimbGame>();
        Assert.Equal(TileClimbGame.GameState.Running, again.State);
        app.Climb(again, 6, picture: false).MeetMonster(again);
        Assert.Equal(TileClimbGame.GameState.GameOver, again.State);
    }
}

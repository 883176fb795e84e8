namespace Lumora.Games.RedBlue.DragToCentre;

/// <summary>
/// Drags the tiles that the centre shows into it until it has scored, then drags other tiles in until the score is
/// gone, and plays again, which starts at once.
/// </summary>
public sealed class DragToCentrePlay : Play<DragToCentre>
{
    private const int Points = 9;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.3f).Shot("puzzle");
        var game = app.Find<DragToCentreManager>();
        while (game.Score < Points && !game.GameOverPanel.IsOpen)
            DragIn(app, game, game.PictureTiles.First(tile => tile is { IsMatching: true, Node.Active: true }));
        Assert.True(game.Score >= Points, $"Only {game.Score} points");
        while (!game.GameOverPanel.IsOpen)
            DragIn(app, game, game.PictureTiles.First(tile => tile is { IsMatching: false, Node.Active: true }));
        Assert.Equal(0, game.Score);
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => app.Find<DragToCentreManager>() is { IsPlaying: true, Puzzles: 1 });
    }

    /// <summary>Drags the tile onto the centre and lets go there.</summary>
    public static void DragIn(TestApp app, DragToCentreManager game, PictureTile tile)
    {
        var centre = app.ToScreen(game.CenterItem.Node.Position2D);
        app.Press(app.ToScreen(tile.Node.Position2D)).SlideTo(centre, 0.3f).Wait(0.1f).Release().Wait(0.1f);
    }
}

namespace Lumora.Games.RedBlue.AnimalSpotting;

/// <summary>
/// Chooses the sixteen-cell grid, taps every copy of each target until it has scored, then taps other animals until the
/// score runs out, and plays again.
/// </summary>
public sealed class AnimalSpottingPlay : Play<AnimalSpotting>
{
    private const int Points = 12;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu");
        app.Tap("格子").Wait(0.3f).Tap(AnimalSpottingManager.Message[1].Name).Wait(0.3f).Tap("开始游戏").Step();
        var game = app.Find<AnimalSpottingManager>();
        Assert.Equal(AnimalSpottingManager.Message[1], game.NowMessage);
        app.Wait(0.2f).Shot("hint");
        Spot(app, game, until: () => game.Score >= Points, right: true, onTap: () => app.Shot("spotting"));
        Assert.True(game.Score >= Points, $"Only {game.Score} points");
        Spot(app, game, until: () => game.OverPanel.IsOpen, right: false);
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        app.Tap("再玩一次").WaitUntil(() => game.IsPlaying && game.Score == AnimalSpottingManager.StartScore);
    }

    /// <summary>Taps a copy of the target, or a cell that is not one, once the hint has gone.</summary>
    public static void Spot(TestApp app, AnimalSpottingManager game, Func<bool> until, bool right, Action? onTap = null)
    {
        for (var time = 0f; !until() && time < AnimalSpottingManager.RoundSeconds; time += Time.DeltaTime)
        {
            var cell = game.HintPanel.Active
                ? null
                : game.Cells.FirstOrDefault(cell => cell.Node.Active && cell.IsRight == right);
            if (cell is null)
            {
                app.Step();
                continue;
            }
            onTap?.Invoke();
            onTap = null;
            app.Tap(cell.Node).Wait(0.15f);
        }
    }
}

namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Builds neatly until rows have been cleared, then lets the shapes pile up in the middle.</summary>
public sealed class FallingBlocksPlay : Play<FallingBlocks>
{
    private const int NeatShapes = 16;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2);
        if (!scene.IsVr)
            app.Shot("menu").Tap("开始游戏");
        var (model, manager) = (app.Find<RowClearModel>(), app.Find<RowClearGameManager>());
        for (var count = 0; !model.IsGameOver(); count++)
        {
            var shape = app.WaitUntil(() => manager.CurrentShape is not null).Find<RowClearGameManager>().CurrentShape!;
            if (count < NeatShapes)
            {
                var (turns, column) = Builder.Plan(model, shape);
                for (var turn = 0; turn < turns; turn++)
                    Press("Turn", Key.PadUp);
                var distance = column - Builder.CellsOf(shape).Min(cell => cell.X);
                for (var step = 0; step < Math.Abs(distance); step++)
                    Press(distance < 0 ? "Left" : "Right", distance < 0 ? Key.PadLeft : Key.PadRight);
            }
            var isPictured = count == NeatShapes + 2;
            Press(isPictured ? "Down" : "Rocket", Key.PadDown);
            if (isPictured)
                app.Wait(0.3f).Shot("playing");
            app.WaitUntil(() => shape.IsPause);
        }
        Assert.True(model.Row >= 3, $"Only {model.Row} rows were cleared");
        app.WaitForText($"历史最佳：{model.Score}").Wait(0.5f).Shot("over");
        if (!scene.IsVr)
            app.Tap("再玩一次");
        app.WaitUntil(() => !model.IsAlive, 2).Wait(0.5f);
        Assert.NotNull(app.Find<RowClearGameManager>().CurrentShape);
        Assert.Equal(model.Score, Prefs.GetInt("HighestScore"));

        TestApp Press(string button, Key pad) => scene.IsVr ? app.Tap(pad) : app.Tap(button);
    }
}

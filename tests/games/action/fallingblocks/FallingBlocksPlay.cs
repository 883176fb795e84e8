namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Builds with care until rows have been cleared, then lets the shapes pile up in the middle.</summary>
public sealed class FallingBlocksPlay : Play<FallingBlocks>
{
    private const int RowsToClear = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2);
        if (!scene.IsVr)
            app.Shot("menu").Tap("开始游戏");
        var (model, manager) = (app.Find<RowClearModel>(), app.Find<RowClearGameManager>());
        var isPictured = false;
        while (!model.IsGameOver())
        {
            var shape = app.WaitUntil(() => manager.CurrentShape is not null).Find<RowClearGameManager>().CurrentShape!;
            if (model.Row < RowsToClear)
                Steer(shape);
            else if (!isPictured)
            {
                // Once, while a shape falls through the field.
                Press("Down", Key.PadDown);
                app.Wait(0.3f).Shot("playing");
                isPictured = true;
            }
            Press("Rocket", Key.PadDown);
            app.WaitUntil(() => shape.IsPause);
        }
        Assert.True(model.Row >= RowsToClear, $"Only {model.Row} rows were cleared");
        app.WaitForText($"历史最佳：{model.Score}").Wait(0.5f).Shot("over");
        if (!scene.IsVr)
            app.Tap("再玩一次");
        app.WaitUntil(() => !model.IsAlive, 2).Wait(0.5f);
        Assert.NotNull(app.Find<RowClearGameManager>().CurrentShape);
        Assert.Equal(model.Score, Prefs.GetInt("HighestScore"));

        // Turns first, then aims for the best column for the way the shape now lies, since a turn near a wall may fail.
        void Steer(RowClearShape shape)
        {
            var (turns, _) = Builder.Plan(model, shape);
            for (var turn = 0; turn < turns; turn++)
                Press("Turn", Key.PadUp);
            var (_, column) = Builder.Plan(model, shape, turnsTried: 1);
            for (var left = LeftColumn(); left != column; )
            {
                Press(left > column ? "Left" : "Right", left > column ? Key.PadLeft : Key.PadRight);
                if (LeftColumn() == left)
                    break;
                left = LeftColumn();
            }

            int LeftColumn() => Builder.CellsOf(shape).Min(cell => cell.X);
        }

        TestApp Press(string button, Key pad) => scene.IsVr ? app.Tap(pad) : app.Tap(button);
    }
}

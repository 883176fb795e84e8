namespace Lumora.Games.Match.Tower;

/// <summary>The game in the app at a stored level, played: its board laid out and filled, ready for chains.</summary>
internal static class FruitTowerBench
{
    /// <summary>Opens the scene straight into play at a level, past the first-launch menu and the lesson.</summary>
    public static TestApp Open(int level = 2)
    {
        var app = new TestApp().Arrive();
        Prefs.SetInt(FruitTowerGameManager.FirstKey, 1);
        Prefs.SetInt(FruitTowerTutorialManager.TutorialKey, 1);
        FruitTowerLevelManager.CurrentLevelIndex = level;
        app.OpenDirectly(FruitTower.SceneName).Wait(1.5f);
        return app;
    }

    public static FruitTowerBoard Board => Scenes.Find<FruitTowerGameController>()!.CurrentBoard!;

    public static FruitTowerBlock At(int column, int row) => Board.Columns[column].Cells[row].Block!;

    /// <summary>Gives every block of the board a kind, by column and row.</summary>
    public static void Paint(Func<int, int, FruitTowerBlockColor> kind)
    {
        for (var c = 0; c < Board.Columns.Count; c++)
        for (var r = 0; r < Board.Columns[c].Cells.Count; r++)
            At(c, r).Init(kind(c, r));
    }

    /// <summary>Slides the held pointer onto a cell.</summary>
    public static void Slide(TestApp app, int column, int row) =>
        app.SlideTo(app.ToScreen(Board.Columns[column].Cells[row].Node.Position), 0.08f);

    /// <summary>Presses on the first cell and slides over the others, and lets go unless asked not to.</summary>
    public static void Chain(TestApp app, bool release, params (int Column, int Row)[] cells)
    {
        app.Press(app.ToScreen(At(cells[0].Column, cells[0].Row).Node.Position));
        foreach (var (column, row) in cells.Skip(1))
            Slide(app, column, row);
        if (release)
            app.Step().Release();
    }
}

namespace Lumora.Games.Findpicture.SuperChallenge;

/// <summary>Builds the scene: the tip above the grid, right of the side panel, and the game.</summary>
internal static class SuperChallengeScene
{
    public static void Build(Scene scene, SuperChallengeVariant item)
    {
        TrainingScene.Flat();
        var tip = Ui.Label("", Theme.TitleText).Named("TipT");
        var grid = Ui.Grid(1).Named("Grid");
        Ui.Canvas(Ui.Column(tip, grid).Spaced(Theme.Gap * 2).At(GamePanels.SideRoom / 2, -20));
        scene.Add("Game").Add(new SuperChallengeGameManager(item, grid, tip));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(SuperChallenge)));
    }
}

using Lumora.Games.Board.Kits;

namespace Lumora.Games.Board.Gobang;

internal static class GobangStartScene
{
    public static void Build(Scene scene, GobangVariant variant)
    {
        TrainingScene.Flat();
        var tags = variant.IsForGlasses ? TableUi.DifficultyTags() : null;
        var manager = scene.Add(new GobangGameManager(variant, []) { LeftTopLevelGroup = tags });
        var (menuPanel, aiPanel) = (Ui.Column().Node, Ui.Column().Hidden().Node);

        void ShowLevels(bool shown) => (menuPanel.Active, aiPanel.Active) = (!shown, shown);
        void OnAIBtnOnClick()
        {
            if (manager.AsksForLevel)
                ShowLevels(true);
            else
                manager.PlayGame();
        }

        menuPanel.With(TableUi.ModeChoice(OnAIBtnOnClick, manager.DoubleMode));
        aiPanel.With(TableUi.DifficultyChoice(manager.PlayComputer, () => ShowLevels(false)));
        Ui.Canvas(TableUi.Menu(variant.Look.Poster, variant.Title, Gobang.HowTo, menuPanel, aiPanel), tags);
    }
}

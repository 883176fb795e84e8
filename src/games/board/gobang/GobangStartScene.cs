/*
 * Builds the menu that leads to a game against the computer or between two persons. Its manager
 * has no players: it only stores the chosen seats and loads the game scene.
 */
using Lumora.Games.Board.Kits;

namespace Lumora.Games.Board.Gobang;

internal static class GobangStartScene
{
    public static void Build(Scene scene, GobangVariant variant)
    {
        TrainingScene.Flat();
        // When the user has no choice of level, a group here makes the manager overwrite the
        // stored seats by the training difficulty.
        var tags = variant.IsForGlasses ? DifficultyBadge.Group() : null;
        var manager = scene.Add(new GobangGameManager(variant, []) { LeftTopLevelGroup = tags });
        var aiPanel = GamePanels.Difficulty(manager.PlayComputer).WithCloseButton();
        var menuPanel = TableUi.ModeChoice(() => manager.OnComputerModeClicked(aiPanel), manager.DoubleMode);
        Ui.Canvas(
            TableUi.Menu(variant.Look.Poster, variant.Title, Gobang.HowTo, menuPanel),
            tags is null ? null : TableUi.Badge(tags)
        );
    }
}

namespace Lumora.Games.Findpicture.ColorChoice;

/// <summary>One tile of the board is a shade off the others: tap it before the answer time runs out.</summary>
public sealed class ColorChoice : IGame
{
    public const string SceneName = "ColorChoice";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "找不同颜色", ColorChoiceScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "artist-palette", HowTo: "有一块颜色和别的不一样，快点找到它"),
                Menu = new()
                {
                    // Level L has L + 3 tiles a side; difficulty D gives 4 - D seconds an answer.
                    Levels = ["3×3", "4×4", "5×5", "6×6", "7×7", "8×8"],
                    Difficulties = ["简单", "普通", "困难", "极难"],
                    SideLabels = ["得分", "剩余时间", "答题时间"],
                },
            },
        ];
}

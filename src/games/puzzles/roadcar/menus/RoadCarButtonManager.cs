/*
 * Keeps the difficulty as an index into DifficultyNames: a click stores the next one, and the
 * label is written from what is stored.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The buttons of the main menu.</summary>
public sealed class RoadCarButtonManager(Label difficultyText) : Component
{
    public static IReadOnlyList<string> DifficultyNames { get; } = ["简单模式", "困难模式", "地狱模式"];

    public static void PlayGame() => RoadCarAudioManager.ClickTo(RoadCar.RunScene);

    public static void Customize() => RoadCarAudioManager.ClickTo(RoadCar.ShopScene);

    public void DiffGame()
    {
        var difficulty = Prefs.GetInt(RoadCarKeys.Difficulty);
        // Goes 0, 1, 2 and back to 0; a stored index outside the list is left alone.
        if (difficulty >= 0 && difficulty < DifficultyNames.Count)
            Prefs.SetInt(RoadCarKeys.Difficulty, (difficulty + 1) % DifficultyNames.Count);
        ShowDifficulty();
    }

    protected override void OnStart() => ShowDifficulty();

    private void ShowDifficulty()
    {
        // An index without a name leaves the label's text as it was.
        if (DifficultyNames.ElementAtOrDefault(Prefs.GetInt(RoadCarKeys.Difficulty)) is { } name)
            difficultyText.Text = name;
    }
}

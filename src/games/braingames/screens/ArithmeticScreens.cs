namespace Lumora.Games.BrainGames;

/// <summary>All that the game shows.</summary>
public sealed record ArithmeticScreens(
    MainMenuScreen MainMenu,
    TypeChoiceScreen TypeChoice,
    LevelListScreen LevelList,
    GameScreen Game,
    LevelCompletedPanel Completed,
    SettingsPanel Settings
);

namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The home screen: play the highest open level, or choose one from the list; and the settings.</summary>
public sealed class PetGuardHomeManager(Node levelPanel, Dialog settingPanel, IReadOnlyList<Node> homeItems) : Component
{
    public Node levelPanel { get; } = levelPanel;
    public Dialog settingPanel { get; } = settingPanel;

    /// <summary>The dog, the title, and the level and settings buttons, which the level list covers.</summary>
    public IReadOnlyList<Node> homeItems { get; } = homeItems;

    public static void Play()
    {
        PetGuardProgress.CurrentLevel = PetGuardProgress.UnlockLevel;
        Scenes.Load(PetGuard.LevelScene);
    }

    public void ShowLevelSelector()
    {
        PetGuardAudioManager.Click();
        levelPanel.Active = true;
        foreach (var item in homeItems)
            item.Active = false;
    }

    public void CloseLevelSelector()
    {
        PetGuardAudioManager.Click();
        levelPanel.Active = false;
        foreach (var item in homeItems)
            item.Active = true;
    }

    /// <summary>The settings button also opens the panel, which this alone does not.</summary>
    public static void ShowSetting() => PetGuardAudioManager.Click();

    public void CloseSetting()
    {
        PetGuardAudioManager.Click();
        settingPanel.Close();
    }
}

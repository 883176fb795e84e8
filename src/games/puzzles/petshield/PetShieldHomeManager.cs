namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The home screen: play the highest open level, or choose one from the list; and the settings.</summary>
public sealed class PetShieldHomeManager(
    Node levelPanel,
    Dialog settingPanel,
    IReadOnlyList<Node> homeItems,
    PetShieldAudioManager audio
) : Component
{
    public Node LevelPanel { get; } = levelPanel;
    public Dialog SettingPanel { get; } = settingPanel;

    /// <summary>The dog, the title, and the level and settings buttons, which the level list covers.</summary>
    public IReadOnlyList<Node> HomeItems { get; } = homeItems;

    public static void Play()
    {
        PetShieldProgress.CurrentLevel = PetShieldProgress.UnlockLevel;
        Scenes.Load(PetShield.LevelScene);
    }

    public void ShowLevelSelector()
    {
        audio.Click();
        LevelPanel.Active = true;
        foreach (var item in HomeItems)
            item.Active = false;
    }

    public void CloseLevelSelector()
    {
        audio.Click();
        LevelPanel.Active = false;
        foreach (var item in HomeItems)
            item.Active = true;
    }

    /// <summary>The settings button also opens the panel, which this alone does not.</summary>
    public void ShowSetting() => audio.Click();

    public void CloseSetting()
    {
        audio.Click();
        SettingPanel.Close();
    }
}

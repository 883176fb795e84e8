namespace Lumora.Games.BrainGames;

/// <summary>Switches between the main menu and the choice of task types.</summary>
public sealed class MainMenuManager(Node mainMenu, Node selectGameType, SoundManager sound)
{
    public void CallGameScreen() => Show(menu: false);

    public void BackToMainScreen() => Show(menu: true);

    private void Show(bool menu)
    {
        (mainMenu.Active, selectGameType.Active) = (menu, !menu);
        sound.PlayClick();
    }
}

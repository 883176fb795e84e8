namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>Opens and closes the game's panels: start menu, display, ball shop and mode choice.</summary>
public sealed class MenuManager(StartMenu Startmenu, Node GUI, Node Shop, Node PlayMode, Node star_menu) : Component
{
    public SoundManager soundManager { get; set; } = null!;
    public StartMenu StartMenu => Startmenu;
    public Node StarMenu => star_menu;
    public Node ShopPanel => Shop;
    public Node PlayModePanel => PlayMode;

    public void StartGame() => GUI.Active = true;

    public void GameOver() => Startmenu.ShowMenu();

    /// <summary>Plays again from the start menu.</summary>
    public void RestartGame()
    {
        soundManager.PlaySfx(soundManager.soundClick);
        UtilityTool.ScenesUtility.LoadLocalSceneAsync();
    }

    /// <summary>Back to this game's start menu: the menu it would once have left for is no part of the app.</summary>
    public void HomeScene()
    {
        soundManager.PlaySfx(soundManager.soundClick);
        Time.Scale = 1;
        GameStatic.IsGameMain = true;
        UtilityTool.ScenesUtility.LoadLocalSceneAsync();
    }

    public void OpenShop()
    {
        Shop.Active = true;
        soundManager.PlaySfx(soundManager.soundClick);
    }

    public void OpenPlayMode()
    {
        PlayMode.Active = true;
        soundManager.PlaySfx(soundManager.soundClick);
    }

    public void ClosePlayMode() => PlayMode.Active = false;

    /// <summary>The score panel's best follows the mode chosen after a game.</summary>
    public void RefreshBest() => Startmenu.RefreshBest();

    protected override void OnCreate()
    {
        Startmenu.Card.Active = true;
        GUI.Active = true;
        Shop.Active = false;
        PlayMode.Active = false;
    }
}

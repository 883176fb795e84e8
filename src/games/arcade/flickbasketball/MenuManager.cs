namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>Opens and closes the game's panels: start menu, display, ball shop and mode choice.</summary>
public sealed class MenuManager(StartMenu startMenu, Node display, Node shop, Node playMode, Node starMenu) : Component
{
    public SoundManager SoundManager { get; set; } = null!;
    public StartMenu StartMenu => startMenu;
    public Node StarMenu => starMenu;
    public Node ShopPanel => shop;
    public Node PlayModePanel => playMode;

    public void StartGame() => display.Active = true;

    public void GameOver() => startMenu.ShowMenu();

    /// <summary>Plays again from the start menu.</summary>
    public void RestartGame()
    {
        SoundManager.PlaySfx(SoundManager.SoundClick);
        GameScenes.Load(GameScenes.Name);
    }

    /// <summary>Back to this game's start menu: the menu it would once have left for is no part of the app.</summary>
    public void HomeScene()
    {
        SoundManager.PlaySfx(SoundManager.SoundClick);
        Time.Scale = 1;
        TrainedCourse.Current.ShowsOwnMenu = true;
        GameScenes.Load(GameScenes.Name);
    }

    public void OpenShop()
    {
        shop.Active = true;
        SoundManager.PlaySfx(SoundManager.SoundClick);
    }

    public void OpenPlayMode()
    {
        playMode.Active = true;
        SoundManager.PlaySfx(SoundManager.SoundClick);
    }

    public void ClosePlayMode() => playMode.Active = false;

    /// <summary>The score panel's best follows the mode chosen after a game.</summary>
    public void RefreshBest() => startMenu.RefreshBest();

    protected override void OnCreate()
    {
        startMenu.Card.Active = true;
        display.Active = true;
        shop.Active = false;
        playMode.Active = false;
    }
}

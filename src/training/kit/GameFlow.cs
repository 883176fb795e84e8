namespace Lumora.Training;

/// <summary>When a game with its own menu shows it, and the two ways of starting over.</summary>
public static class GameFlow
{
    public static bool IsVr => Scenes.Active.Name.Contains("VR", StringComparison.Ordinal);

    /// <summary>In a headset or with a gamepad nobody can tap a menu, so the game starts and restarts by itself.</summary>
    public static bool IsHandsFree => IsVr || InputDevices.Current.Model == InputModel.Gamepad;

    public static bool ShowsMenu => TrainedCourse.Current.ShowsOwnMenu && !IsHandsFree;

    /// <summary>Whether the course leaves the difficulty to the player.</summary>
    public static bool AsksDifficulty => TrainedCourse.Current.Difficulty >= CourseDifficulty.Ask;

    /// <summary>Call it in the builder: when the scene starts, either the menu shows or the game begins without it.</summary>
    public static void MenuOrStart(IHasNode menu, Action start)
    {
        menu.Node.Active = ShowsMenu;
        // Last, so that the game's own components have started.
        if (!ShowsMenu)
            Scenes.Active.Add("AutoStart").Add(new Hooks { WhenStarted = start, Order = int.MaxValue });
    }

    /// <summary>Reloads the scene, which then starts without its menu.</summary>
    public static void Restart() => Reload(withMenu: false);

    /// <summary>Reloads the scene, which then shows its menu.</summary>
    public static void BackToMenu() => Reload(withMenu: true);

    public static void Reload(bool withMenu)
    {
        TrainedCourse.Current.ShowsOwnMenu = withMenu;
        GameScenes.Restart();
    }
}

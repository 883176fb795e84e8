/*
 * Puts the arithmetic game together in the order its parts depend on: look, stored player data,
 * sound, screens, and last the game manager that ties them to each other.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Builds the scene: a classroom, or a black ground for filter glasses.</summary>
internal static class ArithmeticScene
{
    public const string HowTo = "算一算，从四个答案里点出正确的那个";

    private const float MusicVolume = 0.45f;

    public static void Build(Scene scene, Variant variant)
    {
        // Must come before any widget is made, because widgets read the current look while they
        // are built.
        if (variant.IsColoured)
            Ui.UseDarkLook();
        Camera.Flat(background: Color.Black);
        // Fills the store on a first run before PlayerData is created on top of it.
        if (PlayerData.IsFirstRun)
            PlayerData.InitPlayerData();
        var player = new PlayerData(variant);
        var sound = scene.Add(
            new SoundManager(variant, scene.Add(new SoundSource { Loop = true, Volume = MusicVolume }))
        );
        var screens = new ArithmeticScreens(
            new(variant),
            new(),
            new(variant),
            new(variant, player),
            new(variant),
            new(variant, sound)
        );
        // The dialogs come last so that they lie over the screens.
        Ui.Canvas(
            variant.IsColoured ? null : Ui.Backdrop(ArithmeticArt.Classroom),
            screens.MainMenu,
            screens.TypeChoice,
            screens.LevelList,
            screens.Game,
            screens.Settings.Opener,
            screens.Completed.Dialog,
            screens.Settings.Dialog
        );
        scene.Add(new GameManager(variant, player, sound, screens));
    }
}

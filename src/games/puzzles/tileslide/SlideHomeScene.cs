/*
 * Builds the home page from the shared run state. Each mode button stores its mode in that state
 * and loads the pack screen, while the sound switch writes to both the state and the saved
 * settings.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The home screen: the title, a picture of a board, and a button for each mode.</summary>
internal static class SlideHomeScene
{
    private const float CoverSize = 300;

    public static void Build()
    {
        var (state, _) = SlideScreens.Start();
        var sound = GamePanels.SoundToggle(
            state.SoundEnabled,
            isOn =>
            {
                // The state serves the running game, and the saved 1 or 0 is for later:
                // SlideScreens.Start reads the settings again on every screen, so changing only
                // the state would not last.
                state.SoundEnabled = isOn;
                Prefs.SetInt(TileSlideIdentifiers.PlayerPrefsSound, isOn ? 1 : 0);
            }
        );
        SlideScreens.Page(
            TileSlide.Title,
            null,
            Ui.Row(
                    Ui.Picture(TileSlideArt.Cover, CoverSize),
                    Ui.Column(
                        Theme.Gap,
                        Ui.Label(TileSlide.HowTo),
                        ModeButton(SlideMode.Standard, SlideScreens.LoadStandardModePacks, Icons.Play),
                        ModeButton(SlideMode.Rotation, SlideScreens.LoadRotationModePacks, Icons.Restart),
                        sound
                    )
                )
                .Spaced(64)
        );
    }

    private static PushButton ModeButton(SlideMode mode, Action action, Sprite icon) =>
        GamePanels.MainButton(mode.Name, action, icon).Named(mode.Prefix);
}

/*
 * Builds one card for each pack of the mode in the run state, from the pack's saved progress.
 * Tapping an open card stores the pack in the state and loads the level list, which reads it from
 * there.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The packs of the chosen mode: open ones show their stars, locked ones a lock, finished ones a badge.</summary>
internal static class SlidePackScene
{
    private const float CardWidth = 250;
    private const float CardHeight = 300;
    private const float PictureSize = 110;

    public static void Build()
    {
        var (state, _) = SlideScreens.Start();
        var mode = state.Mode;
        var buttons = Ui.Row(Enumerable.Range(1, mode.MaxPacks).Select(pack => PackButton(state, mode, pack)))
            .Named("ButtonsPanel")
            .Spaced(Theme.Gap);
        SlideScreens.Page(mode.Name, SlideScreens.LoadHomeScene, Ui.Label("选择关卡包"), buttons);
    }

    /// <summary>
    /// Packs count from 1. The star row, lock and badge are built for every card, and the saved
    /// flags only decide which are active, so a finished open pack shows both stars and badge.
    /// </summary>
    private static Button PackButton(TileSlideRunState state, SlideMode mode, int pack)
    {
        var (unlocked, completed, stars) = TileSlideIdentifiers.ReadPack(mode, pack);
        // Three stars a level: 40 levels give a total of 120, and 20 give 60.
        var starsText = Ui.Label($"{stars}/{mode.MaxLevels * 3}").Named("StarsCollectedText");
        var open = Ui.Row(Ui.Icon(Icons.Star, 44, Theme.Gold), starsText).Named("Unlocked").Spaced(8);
        var locked = Ui.Icon(Icons.Lock, 64, Ui.Look.SoftText).Named("Locked");
        var done = Ui.Pill("完成", Icons.Check, Theme.Green).Named("PackCompleted");
        (open.Node.Active, locked.Node.Active, done.Node.Active) = (unlocked, !unlocked, completed);
        // The remainder wraps round the four pictures, so a fifth pack would show the first one
        // again.
        var card = Ui.Card(
                Ui.Picture(PicturesOfPacks[(pack - 1) % PicturesOfPacks.Length], PictureSize),
                Ui.Label($"关卡 {pack}", Theme.LargeText).Named("PackName"),
                open,
                locked,
                done
            )
            .Sized(CardWidth, CardHeight);
        var button = Ui.Tappable(
            card,
            () =>
            {
                if (!unlocked)
                    return;
                state.CurrentPack = pack;
                Scenes.Load(TileSlide.SelectLevelScene);
            }
        );
        button.Interactable = unlocked;
        return button.Named($"pack-{pack}");
    }

    private static readonly string[] PicturesOfPacks = ["seedling", "four-leaf-clover", "tulip", "sunflower"];
}

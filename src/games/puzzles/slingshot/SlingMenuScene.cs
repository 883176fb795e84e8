/*
 * Lays out the level menu and makes its buttons. Build hands Button to the selection canvas, which
 * calls it once per level and names each result; that name later tells the button its level.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The level list over a meadow: 250 buttons, twelve to a page, three across.</summary>
internal static class SlingMenuScene
{
    private const float Width = 1000;
    /// <summary>
    /// Four rows of 359.5 with four gaps of 20 make 1518. The canvas's Difference must match it, or
    /// pages would open off their rows.
    /// </summary>
    private const float PageHeight = 1518;
    private static readonly Vector2 Cell = new(300, 359.5f);

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TrainingScene.Flat(SlingField.ViewHalfHeight);
        var content = Ui.Grid(3, Cell).Named("Conent");
        content.Gap = 20;
        var list = Ui.Scroll(content, Width, PageHeight);
        scene.Add(new SlingLevelSelectionCanvas(list, Button, content.Node));
        Ui.Canvas(
            Stage.OnCanvas(1080, 1920, Backdrops.Meadow(1080, 1920)).Stretched(),
            Ui.Row(Ui.Picture(SlingArt.Ball, 100), Ui.Title("弹弓打瓶子", 72), Ui.Picture(SlingArt.Tins[1], 110))
                .Anchored(Anchor.Top, 0, -60),
            list.Anchored(Anchor.Bottom, 0, 60),
            Ui.Box(Theme.Sky)
                .Named("LevelPanel")
                .Stretched()
                .With(Ui.Title("加载中…", 64).Anchored(Anchor.Center))
                .Hidden()
        );
        GamePanels.SoundButtons(SlingArt.Click);
    }

    private static Node Button(int level)
    {
        var pin = Ui.Picture(SlingArt.Tins[0], 150).Named("Pin");
        // SlingLevelUnlock requires this body and makes it dynamic on open levels; zero gravity
        // keeps the pin from falling off its card.
        pin.Node.Add(new Body2D { GravityScale = 0, Mass = 1 });
        var number = Ui.Title("", 64, Theme.Ink);
        var card = Ui.Card(pin, number).Sized(Cell.X, Cell.Y);
        Button tap = null!;
        tap = Ui.Tappable(card, () => SlingLevelUnlock.GoToLevel(tap.Node));
        tap.Node.Add(new SlingLevelUnlock(pin, number, tap));
        return tap.Node;
    }
}

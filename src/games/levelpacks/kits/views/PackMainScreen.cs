namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A game's home screen: its name, a picture of it, how it is played, and the way on to the bundles.</summary>
public sealed class PackMainScreen : PackScreen
{
    /// <param name="picture">Up to about 560 x 400.</param>
    public PackMainScreen(PackManagers managers, string title, IHasNode picture, string howTo)
        : base(PackIds.MainScreen)
    {
        var start = Ui.Button("开始游戏", () => managers.Screens.Show(PackIds.BundlesScreen), Icons.Play, Theme.Orange);
        start.Label.FontSize = Theme.LargeText;
        Content.With(
            Ui.Column(
                    32,
                    PackUi.Banner(title, 112),
                    picture,
                    Ui.Pill(howTo, size: Theme.SmallText + 2),
                    start.Sized(440, 132)
                )
                .At(0, Theme.Gap)
        );
    }
}

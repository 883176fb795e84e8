/*
 * Adds two counters, coins above stars, to the shared top bar and supplies the level title. Their
 * icon and labels are exposed as properties, so code outside the bar can reach them.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>The way back, the level's title, and the player's coins over their stars.</summary>
public sealed class BlockEscapeTopBar : TopBarBase
{
    private const float CounterWidth = 176;
    private const float CounterHeight = 52;
    private const float IconSize = 40;

    private readonly BlockEscapeGameManager _game;

    public BlockEscapeTopBar(BlockEscapeGameManager game, IGameEvents events)
        : base(game.Managers, events)
    {
        _game = game;
        Right.With(
            Ui.Column(6, Counter(CoinIcon, CoinsText), Counter(Ui.Picture(BlockEscapeArt.Star, IconSize), StarsText))
        );
    }

    public Image CoinIcon { get; } = Ui.Picture(Props.Coin, IconSize);
    public Label CoinsText { get; } = Ui.Label("", 34);
    public Label StarsText { get; } = Ui.Label("", 34);

    /// <summary>
    /// Index 0 reads as level 1. Without an active level the sum is null and the number is simply
    /// left out.
    /// </summary>
    protected override string LevelTitle() => $"第{_game.ActiveLevelData?.LevelIndex + 1}关";

    protected override void OnSwitchingScreens(string fromScreenId, string toScreenId)
    {
        base.OnSwitchingScreens(fromScreenId, toScreenId);
        // The level title would be out of place on any other screen, so leaving the game clears
        // it.
        if (fromScreenId == PackIds.GameScreen)
            SwapHeader("");
    }

    /// <summary>
    /// The text starts at 40 + 14 = 54, clear of the icon, which takes up 10 to 50.
    /// </summary>
    private static RoundedBox Counter(Image icon, Label amount) =>
        Ui.Box(Color.White, RoundedBox.FullyRound)
            .Sized(CounterWidth, CounterHeight)
            .With(icon.Anchored(Anchor.Left, 10), amount.Stretched(new(IconSize + 14, 0, 14, 0)));
}

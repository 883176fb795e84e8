/*
 * Holds the controls of all the screens in one bar and fades them as the screen changes. OnStart
 * hides those that the home screen does not use, and after that OnSwitchingScreens picks the
 * visible ones from the id of the screen being opened. The selected bundle comes by event before
 * its name is needed, so it waits in a field until the level list opens.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Sound on the home screen, coins over the packs, and settings, coins, title and hint in a level.</summary>
public sealed class BlockPuzzleTopBar : TopBarBase
{
    public const string SettingsPopup = "settings";

    private const float Edge = 20;

    private readonly BlockPuzzleGameManager _game;
    private readonly FadeGroup _canvasBackground = Ui.Box(Color.White.WithAlpha(0.3f), StageLook.InnerCorner)
        .Stretched(6)
        .Fadable();
    private readonly FadeGroup _soundButton;
    /// <summary>
    /// There are two counters because the coins stand beside the settings button in a level but at
    /// the right edge over the packs. Both follow the same currency.
    /// </summary>
    private readonly FadeGroup _coinsContainerLeft;
    private readonly FadeGroup _coinsContainerRight;
    private readonly FadeGroup _settingsButton;
    private readonly FadeGroup _hintButton;
    private BlockPuzzleBundleInfo? _selectedBundleInfo;

    public BlockPuzzleTopBar(BlockPuzzleGameManager game, IGameEvents events, Action hint)
        : base(game.Managers, events)
    {
        _game = game;
        _soundButton = PackUi.SoundButton(Managers).Fadable();
        (_coinsContainerLeft, _coinsContainerRight) = (CoinCounter(), CoinCounter());
        _settingsButton = Ui.IconButton(
                Icons.Settings,
                () => Managers.Popups.Show(SettingsPopup),
                size: Theme.SmallestControl
            )
            .Named("Settings")
            .Fadable();
        _hintButton = BlockPuzzleUIHint.Create(Managers, game.HintCoinCost, hint).Fadable();
    }

    /// <summary>
    /// LevelIndex counts from zero, so index 4 reads as 5. With no active level the sum is null and
    /// the number is left blank.
    /// </summary>
    protected override string LevelTitle() => $"第{_game.ActiveLevelData?.LevelIndex + 1}关";

    protected override void OnBundleSelected(string eventId, object[] data) =>
        _selectedBundleInfo = (BlockPuzzleBundleInfo)data[0];

    protected override void OnAttached()
    {
        Node.With(_canvasBackground);
        base.OnAttached();
        HeaderText.FontSize = 64;
        // The right-hand coins, the sound button and the hint button share one place, which works
        // because each belongs to a different screen. The left-hand coins start past the settings
        // button, with a gap of Edge on either side of it.
        Node.With(
            _settingsButton.Anchored(Anchor.Left, Edge),
            _coinsContainerLeft.Anchored(Anchor.Left, 2 * Edge + Theme.SmallestControl),
            _coinsContainerRight.Anchored(Anchor.Right, -Edge),
            _soundButton.Anchored(Anchor.Right, -Edge),
            _hintButton.Anchored(Anchor.Right, -Edge)
        );
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The sound button is left out because it belongs to the home screen.
        foreach (var group in new[] { _settingsButton, _hintButton, _coinsContainerLeft, _coinsContainerRight })
            group.SetVisibility(false);
        HeaderText.Hidden();
    }

    protected override void OnSwitchingScreens(string fromScreenId, string toScreenId)
    {
        var (isHome, isGame) = (toScreenId == PackIds.MainScreen, toScreenId == PackIds.GameScreen);
        // A level has no back button and offers the settings button in its place.
        Show(BackButton, !isHome && !isGame);
        Show(_soundButton, isHome);
        Show(_coinsContainerRight, toScreenId == PackIds.BundlesScreen);
        Show(_settingsButton, isGame);
        Show(_hintButton, isGame);
        Show(_coinsContainerLeft, isGame);
        Show(_canvasBackground, !isGame);
        UpdateHeaderText(toScreenId);
    }

    private FadeGroup CoinCounter()
    {
        var amount = Ui.Label("", 44);
        amount.Node.Add(new PackCurrencyText(Managers, BlockPuzzleGameManager.Coins));
        return PackUi.Plate(Ui.Row(12, Ui.Picture(BlockPuzzleArt.Coin, 56), amount), 220).Named("Coins").Fadable();
    }

    private static void Show(FadeGroup group, bool isShown)
    {
        FadeTo(group, isShown ? 1 : 0);
        // Fading alone would leave the group where it is, and at the shared right edge an
        // invisible button could take the taps meant for the visible one.
        group.SetTakesTaps(isShown);
    }

    private void UpdateHeaderText(string toScreenId)
    {
        HeaderText.Node.Active = toScreenId == PackIds.GameScreen;
        // In a level the header shows the level's title, so the text is not touched here.
        if (HeaderText.Node.Active)
            return;
        // Nobody sees it change here, and a fade left waiting would flash this text when the next level starts.
        PackUIAnimation.DestroyAllAnimations(HeaderText);
        // The level list shows the bundle's name, or nothing if no bundle has been selected yet.
        HeaderText.Text =
            toScreenId == PackIds.LevelsScreen ? _selectedBundleInfo?.BundleName ?? ""
            : toScreenId == PackIds.BundlesScreen ? "BUNDLES"
            : "";
    }
}

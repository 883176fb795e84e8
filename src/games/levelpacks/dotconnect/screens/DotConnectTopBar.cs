/*
 * Keeps the top bar in step with the game: its heading follows the screen switches and its star
 * total follows the StarsIncreased event. A selected bundle is remembered from its event, so that
 * event has to arrive before the switch to the levels screen for the heading to name it.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The way back, the heading and the star total, which opens the shared result panel when it is tapped.</summary>
public sealed class DotConnectTopBar(DotConnectGameManager game, IGameEvents events, GameOverPanel results)
    : TopBarBase(game.Managers, events)
{
    private const string HomeHeader = "voro";

    private readonly Label _starAmountText = Ui.Label("", 44);
    /// <summary>
    /// Null until a bundle is selected; a switch to the levels screen then leaves the heading
    /// alone.
    /// </summary>
    private BundleInfo? _selectedBundleInfo;

    public void OpenResults() => results.OpenOverPanel(game.StarAmount, false, GameOverPanel.Outcome.PassLevel);

    /// <summary>
    /// With no active level the sum is null and the number is left blank; index 0 gives 1.
    /// </summary>
    protected override string LevelTitle() => $"关卡 {game.ActiveLevelData?.LevelIndex + 1}";

    protected override void OnBundleSelected(string eventId, object[] data) =>
        _selectedBundleInfo = data[0] as BundleInfo;

    protected override void OnAttached()
    {
        base.OnAttached();
        HeaderText.Text = HomeHeader;
        var total = PackUi.Plate(Ui.Row(8, Ui.Picture(DotConnectArt.Star, 56), _starAmountText), 180).Named("Stars");
        Right.With(Ui.Tappable(total, OpenResults));
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The event reports only later gains, so the total at the start is written here.
        UpdateStarsText();
        Events.RegisterEventHandler(DotConnectGameEventManager.StarsIncreased, (_, _) => UpdateStarsText());
    }

    protected override void OnSwitchingScreens(string fromScreenId, string toScreenId)
    {
        base.OnSwitchingScreens(fromScreenId, toScreenId);
        var header = toScreenId switch
        {
            PackIds.MainScreen => HomeHeader,
            PackIds.BundlesScreen => "关卡模式",
            PackIds.LevelsScreen => _selectedBundleInfo?.BundleName,
            _ => null,
        };
        // Screens without a heading of their own, such as the game screen, give null and keep the
        // present text.
        if (header is not null)
            SwapHeader(header);
    }

    private void UpdateStarsText() => _starAmountText.Text = $"{game.StarAmount}";
}

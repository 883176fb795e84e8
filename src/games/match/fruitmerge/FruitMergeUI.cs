/*
 * Runs a round from the start panel to the result and keeps score, clock and coins. Begin starts
 * the round, the fruit supply, the Began listeners and the clock; merges then report their points
 * through Scored. GameOver is reached from the countdown or from OverflowReferee, and either opens
 * the result or first offers more time. Accepting the offer restarts the clock on the same pile
 * and score. Coins live in Prefs: a purchase is saved at once, the reward for the score when the
 * component is destroyed.
 */
namespace Lumora.Games.Match.FruitMerge;

/// <summary>The panels, and what they show: the score, the countdown and the coins that buy more time.</summary>
public sealed class FruitMergeUI : Component
{
    private const string CoinKey = "CompoundCoin";
    private const string SkinKey = "CompoundDropdownSkin";
    private const string HistoryKey = "CompoundHistory";
    private const int StartSeconds = 300;
    private const int TimePrice = 200;
    private const int SecondsBought = 300;
    private const int PointsPerCoin = 100;

    private readonly FruitManager _fruitManager;
    private readonly StatBox _scoreStat = Ui.Stat("得分");
    private readonly StatBox _coinStat = Ui.Stat("金币");
    private readonly StatBox _timeStat = Ui.Stat("剩余秒数");
    private readonly Dropdown _skinChoice;
    private readonly Dialog _settings = GamePanels.Pause(stopsTime: false, title: "设置");
    private readonly Dialog _buyTimeOffer;
    private readonly GameRound _round;
    private readonly Countdown _countdown;
    private int _coin = Prefs.GetInt(CoinKey);

    public FruitMergeUI(FruitManager fruitManager)
    {
        _fruitManager = fruitManager;
        fruitManager.Scored += AddScore;
        (var skinRow, _skinChoice) = GamePanels.Choice("皮肤", FruitSkin.All.Select(skin => skin.Name), SkinKey);
        var sidePanel = GamePanels.Side(
            [_scoreStat, _timeStat, _coinStat],
            GamePanels.RestartButton(),
            GamePanels.SettingsButton(_settings.Open)
        );
        _round = new(GamePanels.Start(StartGame, skinRow), GamePanels.Result(), new(HistoryKey), sidePanel);
        // The settings dialog is created with stopsTime false, so the countdown has to be told to
        // pause for it.
        _countdown = new Node("Countdown").Add(new Countdown(_timeStat, StartSeconds) { PausedBy = _settings });
        _countdown.Ended += () => GameOver(isOverflow: false);
        _buyTimeOffer = CreateBuyTimeOffer();
        _round.MenuOrStart(() => Begin(_skinChoice.Value));
    }

    /// <summary>Raised with the skin when play begins.</summary>
    public event Action<int>? Began;

    /// <summary>Seconds of play left.</summary>
    public int SecondsLeft
    {
        get => _countdown.Seconds;
        set => _countdown.Seconds = value;
    }

    public int Score { get; private set; }

    /// <summary>
    /// Adds to the running total: two Oranges (kind 2) arrive as 20 points.
    /// </summary>
    public void AddScore(int score)
    {
        _scoreStat.Show(Score += score);
        _scoreStat.Punch();
    }

    /// <param name="isOverflow">True for an overflow, false when the time has run out.</param>
    public void GameOver(bool isOverflow)
    {
        _countdown.Stop();
        // An overflow withdraws an offer that is still open: there is no game left to buy time for.
        _buyTimeOffer.Node.Active = !isOverflow && _coin >= TimePrice;
        // With the offer open the result stays closed, and Decline opens it later. The offer must
        // therefore be switched on or off before this line reads IsOpen.
        _round.End(Score, opensResult: !_buyTimeOffer.IsOpen);
        Audio.Play(FruitMergeArt.OverClip);
    }

    /// <summary>
    /// Pays the reward in whole coins and drops the rest: a score of 1250 adds 12. These coins are
    /// not in _coin during play, so they cannot pay for time in the round that earns them.
    /// </summary>
    protected override void OnDestroy() => Prefs.SetInt(CoinKey, _coin + Score / PointsPerCoin);

    private Dialog CreateBuyTimeOffer() =>
        GamePanels.Popup(
            "时间到啦",
            GamePanels.Piko(Mascot.Thinking),
            Ui.Label($"用 {TimePrice} 个金币再玩 {SecondsBought} 秒吗？"),
            Ui.Row(Ui.Button("不用了", Decline, Icons.Close), Ui.Button("加时间", BuyTime, Icons.Clock, Theme.Orange))
        );

    /// <summary>
    /// Stores the skin before play. The callback given to MenuOrStart calls Begin directly and
    /// stores nothing.
    /// </summary>
    private void StartGame()
    {
        Prefs.SetInt(SkinKey, _skinChoice.Value);
        Begin(_skinChoice.Value);
    }

    private void Begin(int skin)
    {
        _round.Begin();
        _fruitManager.Begin(skin);
        Began?.Invoke(skin);
        RunClock();
    }

    /// <summary>
    /// Leaves the score and the fruits alone, since neither Begin is called. The price is taken
    /// from _coin itself, so OnDestroy later saves the reduced amount; the offer was shown only if
    /// _coin covered it.
    /// </summary>
    private void BuyTime()
    {
        Prefs.SetInt(CoinKey, _coin -= TimePrice);
        SecondsLeft += SecondsBought;
        _buyTimeOffer.Close();
        Audio.Play(Sfx.Buy);
        RunClock();
    }

    private void Decline()
    {
        _buyTimeOffer.Close();
        _round.Result.Open();
    }

    /// <summary>
    /// Shared by a new round and a purchase; it refreshes both boxes first, because a purchase has
    /// just changed the coins and the seconds.
    /// </summary>
    private void RunClock()
    {
        _coinStat.Show(_coin);
        _timeStat.Show(SecondsLeft);
        _countdown.Start();
    }
}

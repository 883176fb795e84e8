/*
 * Runs a round from the start menu to the result and keeps the coin balance. Starting loads the
 * chosen skin, sets the fruit supply going and starts the clock; merges then add to the score
 * through the fruit manager's event. An overflow or the end of the countdown leads to GameOver,
 * which either lets the result open or, after a time-out with enough coins, offers more time
 * first.
 */
namespace Lumora.Games.Match.FruitMerge;

/// <summary>The panels, and what they show: the score, the countdown and the coins that buy more time.</summary>
public sealed class ComUIManager : Component
{
    private const string CoinKey = "CompoundCoin";
    private const string SkinKey = "CompoundDropdownSkin";
    private const string HistoryKey = "CompoundHistory";
    private const int StartSeconds = 300;
    private const int TimePrice = 200;
    private const int SecondsBought = 300;
    private const int PointsPerCoin = 100;

    private readonly ComFruitManager _fruitManager;
    private readonly StatBox _textGameScore = Ui.Stat("得分");
    private readonly StatBox _textGameCoin = Ui.Stat("金币");
    private readonly StatBox _textGameTime = Ui.Stat("剩余秒数");
    private readonly Dropdown _dropdownSkin;
    private readonly Dialog _panelSet = GamePanels.Pause(stopsTime: false, title: "设置");
    private readonly Dialog _buyPanel;
    private readonly GameRound _round;
    private readonly Countdown _countdown;
    /// <summary>
    /// The balance without this round's points, which are converted only in OnDestroy.
    /// </summary>
    private int _coin = Prefs.GetInt(CoinKey);

    public ComUIManager(ComFruitManager fruitManager)
    {
        _fruitManager = fruitManager;
        fruitManager.Scored += AddScore;
        (var skinRow, _dropdownSkin) = GamePanels.Choice("皮肤", FruitSkin.All.Select(skin => skin.Name), SkinKey);
        var panelGame = GamePanels.Side(
            [_textGameScore, _textGameTime, _textGameCoin],
            GamePanels.RestartButton(),
            GamePanels.SettingsButton(_panelSet.Open)
        );
        _round = new(GamePanels.Start(ButtonStartGame, skinRow), GamePanels.Result(), new(HistoryKey), panelGame);
        _countdown = new Node("Countdown").Add(new Countdown(_textGameTime, StartSeconds) { PausedBy = _panelSet });
        _countdown.Ended += () => GameOver(isAction: false);
        _buyPanel = CreateBuyPanel();
        // GameInit uses _round and _countdown, so both are assigned before the callback is handed
        // over. This path does not store the skin; ButtonStartGame does.
        _round.MenuOrStart(() => GameInit(_dropdownSkin.Value));
    }

    /// <summary>Raised with the skin when play begins.</summary>
    public event Action<int>? Began;

    /// <summary>Seconds of play left.</summary>
    public int Timer
    {
        get => _countdown.Seconds;
        set => _countdown.Seconds = value;
    }

    public int Score { get; private set; }

    public void AddScore(int score)
    {
        _textGameScore.Show(Score += score);
        _textGameScore.Punch();
    }

    /// <param name="isAction">True for an overflow, false when the time has run out.</param>
    public void GameOver(bool isAction)
    {
        _countdown.Stop();
        // An overflow withdraws an offer that is still open: there is no game left to buy time for.
        _buyPanel.Node.Active = !isAction && _coin >= TimePrice;
        // IsOpen is read after the panel has been set above: a time-out with 200 coins holds the
        // result back until Decline, while 199 lets it open now.
        _round.End(Score, opensResult: !_buyPanel.IsOpen);
        Audio.Play(FruitMergeArt.OverClip);
    }

    /// <summary>
    /// Whole-number division drops the remainder: 250 coins and 1230 points are stored as 262.
    /// </summary>
    protected override void OnDestroy() => Prefs.SetInt(CoinKey, _coin + Score / PointsPerCoin);

    private Dialog CreateBuyPanel() =>
        GamePanels.Popup(
            "时间到啦",
            GamePanels.Piko(Mascot.Thinking),
            Ui.Label($"用 {TimePrice} 个金币再玩 {SecondsBought} 秒吗？"),
            Ui.Row(Ui.Button("不用了", Decline, Icons.Close), Ui.Button("加时间", BuyCoin, Icons.Clock, Theme.Orange))
        );

    private void ButtonStartGame()
    {
        Prefs.SetInt(SkinKey, _dropdownSkin.Value);
        GameInit(_dropdownSkin.Value);
    }

    private void GameInit(int skin)
    {
        _round.Begin();
        _fruitManager.GameInit(skin);
        // Raised after the fruit manager has loaded the skin and begun its supply, but before the
        // clock starts.
        Began?.Invoke(skin);
        RunClock();
    }

    private void BuyCoin()
    {
        // Stores the reduced balance at once, 250 becoming 50. The price is checked only in
        // GameOver, before the offer is shown. Score and pile carry on, since a time-out does not
        // stop the fruit manager.
        Prefs.SetInt(CoinKey, _coin -= TimePrice);
        Timer += SecondsBought;
        _buyPanel.Close();
        Audio.Play(Sfx.Buy);
        RunClock();
    }

    private void Decline()
    {
        _buyPanel.Close();
        _round.Result.Open();
    }

    private void RunClock()
    {
        _textGameCoin.Show(_coin);
        _textGameTime.Show(Timer);
        _countdown.Start();
    }
}

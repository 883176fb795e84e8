/*
 * Leads the player from the shop menu through play to the result, and owns the score, coins and
 * selected skin. The constructor builds every panel; OnEnable reads TrainedCourse.Current and
 * either shows the menu or calls GameInit directly. Activating GameCreate there wakes the
 * LineSpawner and the RocketController, which run the play and report back through AddScore.
 * GameOver freezes the totals, stores them and shows the result. LoadScene starts the scene over,
 * so only Prefs, the course and the spinner's saved turn carry state across.
 */
using System.Globalization;

namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>
/// The flow of the game and its five panels: the start menu with the rocket shop, the play display, the settings,
/// the difficulty choice and the game-over panel; the score and the coins.
/// </summary>
public sealed class RocketLanesCanvas : Component
{
    public const string HistoryKey = "LaneRocketHistory";

    /// <summary>The spinner whose turn the next load goes on from.</summary>
    public LoadBar? LoadBar { get; set; }
    public const string CoinKey = "LaneRocketCoin";
    public const string IndexKey = "LaneRocketIndex";
    /// <summary>
    /// Filled with the skin's position in SkinList, such as LaneRocketSkinUnLock3, so the order of
    /// RocketLanesArt.Rockets must stay stable for players who have bought skins.
    /// </summary>
    public const string UnlockKey = "LaneRocketSkinUnLock{0}";
    public const string BestPrefix = "历史最佳：";
    public const int FirstCoins = 10;

    private const float Margin = 48;
    private const float SkinSize = 260;

    private readonly StatBox _scoreText = Ui.Stat("得分");
    private readonly StatBox _coinText = Ui.Stat("金币");

    private readonly Image _skinPicture;
    private readonly Label _price;
    private readonly ResultPanel _over;

    /// <summary>
    /// The skin list must not be empty. The scene builder calls this before it adds the
    /// RocketController, which works because the handlers resolve Rocket only when a button is
    /// pressed.
    /// </summary>
    public RocketLanesCanvas(IReadOnlyList<RocketSkin> skins, SpriteRenderer playerSkin, Node gameCreate)
    {
        (SkinList, PlayerSkin, GameCreate) = (skins, playerSkin, gameCreate);
        Coins = Prefs.GetInt(CoinKey, FirstCoins);
        SkinIndex = Prefs.GetInt(IndexKey);
        _coinText.Show(Coins);
        _skinPicture = Ui.Picture(skins[0].Picture, SkinSize);
        _price = Ui.Label("0");
        ButtonMainCoin = Ui.Button("购买", BuySkin, Pictures.Get("coin"), Theme.Green);
        _price.Under(ButtonMainCoin);
        var shop = Ui.Row(
            Ui.IconButton(Icons.ArrowLeft, () => LeftOrRight(true), Theme.Violet).Named("Previous"),
            _skinPicture,
            Ui.IconButton(Icons.ArrowRight, () => LeftOrRight(false), Theme.Violet).Named("Next")
        );
        var sound = GamePanels.SoundToggle(Audio.Volume > 0, ToggleMusic);
        PanelMain = GamePanels.Start(OnPlayClicked, shop, ButtonMainCoin, sound);
        PanelChoose = GamePanels.Difficulty(StartGame);
        // The clock keeps running behind this panel; play stands still because OpenSettings has
        // paused the rocket and with it the lines.
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, ToggleMusic)],
            resume: () => Rocket.Resume(),
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            stopsTime: false,
            title: "设置"
        );
        _over = GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true));
        PanelOver = _over.Node;
        LeftPad = Ui.IconButton(Icons.ArrowLeft, () => Rocket.MoveLeft(), Theme.Blue).Named("Left").Sized(180);
        RightPad = Ui.IconButton(Icons.ArrowRight, () => Rocket.MoveRight(), Theme.Blue).Named("Right").Sized(180);
        PanelGame = GamePanels
            .Canvas(
                Ui.Row(_scoreText, _coinText).Anchored(Anchor.Top, 0, -Margin),
                LeftTopLevelGroup.Anchored(Anchor.TopLeft, Margin, -Margin * 4),
                GamePanels.SettingsButton(OpenSettings).Anchored(Anchor.TopLeft, Margin, -Margin),
                LeftPad.Anchored(Anchor.BottomLeft, Margin, Margin),
                RightPad.Anchored(Anchor.BottomRight, -Margin, Margin)
            )
            .Node;
        PanelGame.Active = false;
    }

    /// <summary>The three difficulty marks.</summary>
    public Node LeftTopLevelGroup { get; } = DifficultyBadge.Group();

    public IReadOnlyList<RocketSkin> SkinList { get; }
    public SpriteRenderer PlayerSkin { get; }
    public Node GameCreate { get; }
    public Dialog PanelMain { get; }
    public Node PanelGame { get; }
    public Dialog PanelSet { get; }
    public Node PanelOver { get; }
    public Dialog PanelChoose { get; }
    public PushButton ButtonMainCoin { get; }
    public PushButton LeftPad { get; }
    public PushButton RightPad { get; }

    public int Score { get; private set; }

    /// <summary>Set at the crash: what the rocket touches after it, in the same step or later, counts no more.</summary>
    public bool IsOver { get; private set; }
    public int Coins { get; private set; }
    public int Difficulty { get; private set; }
    public int SkinIndex { get; private set; }

    /// <summary>
    /// Looked up on each use rather than kept, and throws if there is no controller under
    /// GameCreate.
    /// </summary>
    private RocketController Rocket => GameCreate.AllInChildren<RocketController>().First();

    public void OnPlayClicked()
    {
        // Only 0 to 2 name a playable difficulty; above that the choice panel opens and passes the
        // pick to StartGame.
        if (Difficulty > 2)
            PanelChoose.Open();
        else
            StartGame(Difficulty);
    }

    public void StartGame(int diff)
    {
        // Must come before GameInit, because LineSpawner reads this key in OnEnable, when
        // GameCreate is activated. A start straight from OnEnable does not write it, so the
        // spawner then uses the stored value.
        Prefs.SetInt(LineSpawner.DifficultyKey, diff);
        GameInit();
    }

    public void GameInit()
    {
        PanelChoose.Close();
        PanelMain.Close();
        PanelGame.Active = true;
        GameCreate.Active = true;
    }

    public void AddScore(int score)
    {
        if (IsOver)
            return;
        Score += score;
        _scoreText.Show(Score);
    }

    public void AddCoin()
    {
        if (IsOver)
            return;
        Coins++;
        _coinText.Show(Coins);
        _coinText.Punch();
    }

    public void GameOver()
    {
        // Set first, so that AddScore and AddCoin can no longer change the totals while they are
        // stored and shown.
        IsOver = true;
        var best = new BestScore(HistoryKey);
        // Raised before Value is read below, so that the panel's best takes this round into
        // account.
        best.Raise(Score);
        Prefs.SetInt(CoinKey, Coins);
        PanelGame.Active = false;
        _over.Show(Score.ToString(CultureInfo.InvariantCulture), BestPrefix + best.Value);
    }

    public void LoadScene(bool toMenu)
    {
        // The spinner's turn and the menu flag have to be set before the load, as the new scene's
        // LoadBar and canvas read them when they wake.
        LoadBar?.SaveRotation();
        TrainedCourse.Current.ShowsOwnMenu = toMenu;
        GameScenes.Load(RocketLanes.SceneName);
    }

    public void LeftOrRight(bool isLeft)
    {
        var count = SkinList.Count;
        // The remainder makes the shop a ring. With 6 skins, left from 0 gives 5 % 6 = 5 and right
        // from 5 gives 6 % 6 = 0; without the added count, the left step would give -1.
        SkinIndex = isLeft ? (SkinIndex + count - 1) % count : (SkinIndex + 1) % count;
        SetSkinShow(SkinIndex);
    }

    public void SetSkinShow(int index)
    {
        var skin = SkinList[index];
        _skinPicture.Sprite = skin.Picture;
        // An unlocked skin is selected just by being shown. A locked one is only previewed:
        // neither the stored index nor the flying rocket changes until it is bought.
        if (IsUnlocked(index))
        {
            Prefs.SetInt(IndexKey, index);
            PlayerSkin.Sprite = skin.Picture;
            ButtonMainCoin.Node.Active = false;
            return;
        }
        ButtonMainCoin.Node.Active = true;
        _price.Text = skin.Price.ToString(CultureInfo.InvariantCulture);
        // Having exactly the price is enough: 15 coins buy a skin that costs 15.
        ButtonMainCoin.Interactable = Coins >= skin.Price;
    }

    /// <summary>A bought rocket is also the chosen one from now on.</summary>
    public void BuySkin()
    {
        var skin = SkinList[SkinIndex];
        // Guards the balance against going below zero, whatever state the button is in.
        if (Coins < skin.Price)
            return;
        Coins -= skin.Price;
        _coinText.Show(Coins);
        PlayerSkin.Sprite = skin.Picture;
        // The unlock flag, the reduced balance and the choice are stored together, so the purchase
        // does not depend on a later GameOver.
        Prefs.SetInt(string.Format(CultureInfo.InvariantCulture, UnlockKey, SkinIndex), 1);
        Prefs.SetInt(CoinKey, Coins);
        Prefs.SetInt(IndexKey, SkinIndex);
        ButtonMainCoin.Node.Active = false;
        Audio.Play(RocketLanesArt.Buy);
    }

    public void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    protected override void OnEnable()
    {
        Difficulty = (int)TrainedCourse.Current.Difficulty;
        if (Difficulty < 3)
            DifficultyBadge.Show(LeftTopLevelGroup, Difficulty);
        // The chosen rocket flies in every game, also one that starts without the menu.
        if (IsUnlocked(SkinIndex))
            PlayerSkin.Sprite = SkinList[SkinIndex].Picture;
        if (TrainedCourse.Current.ShowsOwnMenu)
            SetSkinShow(SkinIndex);
        else
            GameInit();
    }

    /// <summary>
    /// Any value but 0 means bought. Price plays no part, so a skin that costs 0 also needs its
    /// flag set through BuySkin.
    /// </summary>
    private static bool IsUnlocked(int index) =>
        Prefs.GetInt(string.Format(CultureInfo.InvariantCulture, UnlockKey, index)) != 0;

    private void OpenSettings()
    {
        // A second press while paused does nothing, so the panel is not opened twice.
        if (Rocket.IsPaused)
            return;
        Rocket.Pause();
        PanelSet.Open();
    }
}

/*
 * Runs a round from the start menu to the result, and keeps the score, the coins and the chosen
 * skin. The constructor builds the panels and wires their buttons; OnEnable then either shows the
 * skin on the menu or goes straight to GameInit, as GameStatic.IsGameMain says. GameInit hides the
 * menus and activates GameCreate, under which the rocket lives. AddScore and AddCoin raise the
 * running totals, and GameOver stores the coins and a new best. Restart and menu both reload the
 * scene, so what must outlive a round goes through Prefs or GameStatic.
 */
using System.Globalization;

namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>
/// The flow of the game and its five panels: the start menu with the rocket shop, the play display, the settings,
/// the difficulty choice and the game-over panel; the score and the coins.
/// </summary>
public sealed class LaneRocketUICanvas : Component
{
    public const string HistoryKey = "LaneRocketHistory";
    public const string CoinKey = "LaneRocketCoin";
    public const string IndexKey = "LaneRocketIndex";
    /// <summary>
    /// The {0} takes the skin's index in SkinList, so reordering that list would hand bought
    /// unlocks to other skins.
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
    /// Needs at least one skin, because skins[0] supplies the first picture. The button handlers
    /// look Rocket up only when pressed, so the controller may be added under GameCreate after this
    /// has run.
    /// </summary>
    public LaneRocketUICanvas(IReadOnlyList<LaneRocketSkin> skins, SpriteRenderer playerSkin, Node gameCreate)
    {
        (SkinList, PlayerSkin, GameCreate) = (skins, playerSkin, gameCreate);
        _coin = Prefs.GetInt(CoinKey, FirstCoins);
        _index = Prefs.GetInt(IndexKey);
        _coinText.Show(_coin);
        _skinPicture = Ui.Picture(skins[0].RenWu, SkinSize);
        _price = Ui.Label("0");
        ButtonMainCoin = Ui.Button("购买", BuySkinIndex, Pictures.Get("coin"), Theme.Green);
        _price.Under(ButtonMainCoin);
        var shop = Ui.Row(
            Ui.IconButton(Icons.ArrowLeft, () => LeftOrRight(true), Theme.Violet).Named("Previous"),
            _skinPicture,
            Ui.IconButton(Icons.ArrowRight, () => LeftOrRight(false), Theme.Violet).Named("Next")
        );
        var sound = GamePanels.SoundToggle(Audio.Volume > 0, Toggle_Music);
        PanelMain = GamePanels.Start(OnPlayButtonOnClick, shop, ButtonMainCoin, sound);
        PanelChoose = GamePanels.Difficulty(StarGame);
        PanelSet = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, Toggle_Music)],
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

    public IReadOnlyList<LaneRocketSkin> SkinList { get; }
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

    public int _score { get; private set; }
    public int _coin { get; private set; }
    public int _diff { get; private set; }
    public int _index { get; private set; }

    /// <summary>
    /// Searched anew at each use; First throws if GameCreate holds no controller.
    /// </summary>
    private LaneRocketRocketController Rocket => GameCreate.AllInChildren<LaneRocketRocketController>().First();

    public void OnPlayButtonOnClick()
    {
        // Difficulties 0 to 2 start at once; a higher value means none is fixed yet, so the player
        // is asked.
        if (_diff > 2)
            PanelChoose.Open();
        else
            StarGame(_diff);
    }

    public void StarGame(int diff)
    {
        // Stored before GameInit activates GameCreate, so that the setting is in place when the
        // objects there wake. The direct start from OnEnable skips this write and keeps the value
        // stored earlier.
        Prefs.SetInt(LaneRocketObstacleLineSpawner.DifficultyKey, diff);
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
        _score += score;
        _scoreText.Show(_score);
    }

    public void AddCoin()
    {
        _coin++;
        _coinText.Show(_coin);
        _coinText.Punch();
    }

    public void GameOver()
    {
        // The assignment inside the call lets the panel show the new record: with a best of 12 and
        // a score of 15, 15 is both stored and shown. An equal score writes nothing.
        var best = Prefs.GetInt(HistoryKey);
        if (best < _score)
            Prefs.SetInt(HistoryKey, best = _score);
        // Coins caught in play are held only in _coin until this write or the one in BuySkinIndex.
        Prefs.SetInt(CoinKey, _coin);
        PanelGame.Active = false;
        _over.Show(_score.ToString(CultureInfo.InvariantCulture), BestPrefix + best);
    }

    public void LoadScene(bool mian)
    {
        Scenes.Find<LaneRocketLoadBar>()?.saveRotation();
        // Set before the load, because OnEnable reads it in the new scene: true brings up the
        // menu, false starts play.
        GameStatic.IsGameMain = mian;
        UtilityTool.ScenesUtility.LoadScene(RocketLanes.SceneName);
    }

    public void LeftOrRight(bool isleft)
    {
        var count = SkinList.Count;
        // Wraps at both ends. Adding count first keeps the left step from going negative: with 6
        // skins, left from 0 gives (0 + 6 - 1) % 6 = 5, and right from 5 gives 0.
        _index = isleft ? (_index + count - 1) % count : (_index + 1) % count;
        SetSkinShow(_index);
    }

    public void SetSkinShow(int index)
    {
        var skin = SkinList[index];
        _skinPicture.Sprite = skin.RenWu;
        // Browsing to an unlocked skin already chooses and stores it. A locked one only changes
        // the shop picture, so the rocket and the stored index stay with the last unlocked skin.
        if (IsUnlocked(index))
        {
            Prefs.SetInt(IndexKey, index);
            PlayerSkin.Sprite = skin.RenWu;
            ButtonMainCoin.Node.Active = false;
            return;
        }
        ButtonMainCoin.Node.Active = true;
        _price.Text = skin.Price.ToString(CultureInfo.InvariantCulture);
        ButtonMainCoin.Interactable = _coin >= skin.Price;
    }

    /// <summary>A bought rocket is also the chosen one from now on.</summary>
    public void BuySkinIndex()
    {
        var skin = SkinList[_index];
        // Checked here as well, since the button's state is only worked out when a skin is shown.
        // Whether the skin is already unlocked is not checked; SetSkinShow hides the button for
        // those.
        if (_coin < skin.Price)
            return;
        _coin -= skin.Price;
        _coinText.Show(_coin);
        PlayerSkin.Sprite = skin.RenWu;
        Prefs.SetInt(string.Format(CultureInfo.InvariantCulture, UnlockKey, _index), 1);
        Prefs.SetInt(CoinKey, _coin);
        Prefs.SetInt(IndexKey, _index);
        ButtonMainCoin.Node.Active = false;
        Audio.Play(RocketLanesArt.Buy);
    }

    public void Toggle_Music(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    protected override void OnEnable()
    {
        _diff = GameStatic.GameTrainDifficulty;
        // There are marks for 0 to 2 only; with a higher value none is picked here.
        if (_diff < 3)
            DifficultyBadge.Show(LeftTopLevelGroup, _diff);
        // The chosen rocket flies in every game, also one that starts without the menu.
        if (IsUnlocked(_index))
            PlayerSkin.Sprite = SkinList[_index].RenWu;
        if (GameStatic.IsGameMain)
            SetSkinShow(_index);
        else
            GameInit();
    }

    private static bool IsUnlocked(int index) =>
        Prefs.GetInt(string.Format(CultureInfo.InvariantCulture, UnlockKey, index)) != 0;

    private void OpenSettings()
    {
        // Ignores a press while the game is already paused. The panel's resume handler calls
        // Rocket.Resume, which pairs with the Pause below.
        if (Rocket.paused)
            return;
        Rocket.Pause();
        PanelSet.Open();
    }
}

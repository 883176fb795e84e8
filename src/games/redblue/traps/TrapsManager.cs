/*
 * Runs a round from menu to result: deals waves, counts catches and keeps the clock. StartInit
 * replaces the old pictures with new ones built through Movement; each caught target calls
 * AddScore, which calls StartInit again once none is left. OnUpdate drags the trap and counts
 * down, and at the end calls GameOver, which pays the coins. IsGame gates both AddScore and
 * OnUpdate. The difficulty passes from wave to wave through the stored settings, so StartInit
 * writes it before a catch can read it back.
 */
using System.Globalization;
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Traps;

/// <summary>
/// The round: waves of wandering pictures, some of them the target in the corner; the trap, held down and dragged,
/// catches the targets, and a wave caught calls the next. The whole game is 300 s; every 20 points are a coin.
/// </summary>
public sealed class TrapsManager : Component
{
    public const float GameSeconds = 300;
    public const int PointsPerCoin = 20;
    /// <summary>
    /// An index into TrapArt.SoundClips. The catch sounds must keep the places before it, 0 to 4,
    /// because AddScore draws its clip below CatchClips.
    /// </summary>
    public const int EndClip = 5;
    public const int CatchClips = 5;

    /// <summary>Targets and decoys of a wave by difficulty.</summary>
    public static readonly IReadOnlyList<(int Targets, int Decoys)> WaveSizes = [(2, 6), (3, 9), (3, 10)];

    private static readonly string[] LevelNames = ["简单", "普通", "困难"];

    private readonly TrapVariant _variant;
    private readonly Camera _camera;
    private readonly GameRound _round;
    private readonly Dialog _panelSet;
    private readonly Dialog _panelSelect;
    /// <summary>
    /// The current wave's nodes, targets and decoys alike. Caught ones stay here, inactive, until
    /// the next StartInit destroys them.
    /// </summary>
    private readonly List<Node> _moveObject = [];
    private (float X, float Y) _field;

    public TrapsManager(
        TrapVariant variant,
        Camera camera,
        Node player,
        SpriteRenderer imageLeft,
        SpriteRenderer imageRight,
        TrapShop shop,
        Func<Node> movement
    )
    {
        (_variant, _camera, Player, ImageLeft, ImageRight, Shop, Movement) = (
            variant,
            camera,
            player,
            imageLeft,
            imageRight,
            shop,
            movement
        );
        Player.Active = false;
        _field = PlayField.CentreRightOfSide(_camera);
        Colours = (Color.Red, variant.SecondColour);
        Coins = Prefs.GetInt(variant.CoinKey);
        TextGameCoin.Show(Coins);
        Difficulty = (int)TrainedCourse.Current.Difficulty;
        LeftTopLevelGroup = Ui.Column(0, LevelNames.Select(name => Ui.Label(name, Theme.LargeText)))
            .Named("Level")
            .Node;
        for (var index = 0; index < LevelNames.Length; index++)
            LeftTopLevelGroup.Children[index].Active = index == Difficulty;

        _panelSet = GamePanels.Pause(
            [GamePanels.SoundToggle()],
            restart: () => LoadScene(false),
            menu: () => LoadScene(true),
            stopsTime: false,
            title: "设置"
        );
        _panelSelect = GamePanels.Popup(
            "选择难度",
            Ui.Row(LevelNames.Select((name, diff) => (IHasNode)Ui.Button(name, () => ChooseDifficulty(diff))))
        );
        var target = Ui.Column(4, TargetImage, TargetCountText).Named("Target");
        var side = GamePanels.Side(
            [LeftTopLevelGroup, target, TextGameScore, TextGameCoin, TextTimer],
            GamePanels.SettingsButton(_panelSet.Open)
        );
        var menu = GamePanels.Start(OnPlayClicked, Ui.Button("商店", shop.Open, Icons.Shop).Named("Shop"));
        var over = GamePanels.Result(restart: () => LoadScene(false), menu: () => LoadScene(true));
        _round = new(menu, over, new(variant.HistoryKey), side) { LogsScore = false };
        // Comes last because the callback leads to StartInit, which uses _round, the shop and the
        // labels; all of them must be set by then.
        _round.MenuOrStart(() => StartInit(Prefs.GetInt(variant.DifficultyKey)));
    }

    public Node Player { get; }
    public SpriteRenderer ImageLeft { get; }
    public SpriteRenderer ImageRight { get; }
    public TrapShop Shop { get; }
    public Func<Node> Movement { get; }
    public (Color First, Color Second) Colours { get; }
    public Image TargetImage { get; } = Ui.Picture((Sprite?)null, 120);
    public Label TargetCountText { get; } = Ui.Label("", Theme.BodyText);
    public StatBox TextGameScore { get; } = Ui.Stat("得分");
    public StatBox TextGameCoin { get; } = Ui.Stat("金币");
    public StatBox TextTimer { get; } = Ui.Stat("时间", "05:00");
    public Node LeftTopLevelGroup { get; }
    public bool IsGame { get; private set; }
    public float Timer { get; private set; } = GameSeconds;
    public int Diff { get; private set; }
    public int Score { get; internal set; }
    public int TargetsLeft { get; private set; }
    public int DecoyCount { get; private set; }
    public int Coins { get; private set; }
    public int Difficulty { get; }
    public IReadOnlyList<Node> MoveObjects => _moveObject;
    public Sprite? Target => TargetImage.Sprite;
    public bool IsOver => _round.IsOver;
    public bool IsSetOpen => _panelSet.IsOpen;
    public bool IsSelectOpen => _panelSelect.IsOpen;

    /// <summary>The half width and height of the free field, right of the side panel.</summary>
    public (float X, float Y) Field => _field;

    /// <summary>The start button: the difficulty choice when the shell asks for one, else play at its difficulty.</summary>
    public void OnPlayClicked()
    {
        // WaveSizes ends at index 2, so a higher course difficulty has no wave of its own and the
        // player picks one. The constructor's loop then leaves all three level labels hidden.
        if (Difficulty > 2)
            _panelSelect.Open();
        else
            StartInit(Difficulty);
    }

    /// <summary>A wave: the old pictures go, a new set is dealt with its target, and the trap takes the chosen skin.</summary>
    public void StartInit(int diff)
    {
        // The value may come from the stored settings and indexes WaveSizes below, so it is forced
        // into range: 7 becomes 2 and -1 becomes 0. Diff is one higher, as the points for each
        // catch, 1 to 3.
        diff = Math.Clamp(diff, 0, WaveSizes.Count - 1);
        Diff = diff + 1;
        foreach (var item in _moveObject)
            item.Destroy();
        _moveObject.Clear();
        Prefs.SetInt(_variant.DifficultyKey, diff);
        // Only a round's first wave begins the round; later waves find IsGame set and keep the
        // running clock and score.
        if (!IsGame)
            _round.Begin();
        IsGame = true;
        (TargetsLeft, DecoyCount) = WaveSizes[diff];
        var waveTargets = TargetsLeft;

        var set = TrapArt.Skins[Rng.Range(1, TrapArt.Skins.Count)].Sprites;
        var target = set[Rng.Range(0, set.Count)];
        TargetImage.Sprite = target;
        TargetCountText.Text = _variant.CountLabel(DecoyCount, TargetsLeft, waveTargets);
        _waveTargets = waveTargets;
        for (var index = 0; index < TargetsLeft; index++)
            Deal(diff, target, isTarget: true);
        for (var index = 0; index < DecoyCount; index++)
        {
            var decoy = set[Rng.Range(0, set.Count)];
            // Draws again until the picture differs from the target, so a decoy never looks like
            // one. This ends only if the set holds another picture; decoys may repeat among
            // themselves.
            while (decoy == target)
                decoy = set[Rng.Range(0, set.Count)];
            Deal(diff, decoy, isTarget: false);
        }
        foreach (var item in _moveObject)
            item.Active = true;

        ImageLeft.Sprite = ImageRight.Sprite = Shop.ChosenSprite();
        (ImageLeft.Color, ImageRight.Color) = Rng.Chance(0.5f) ? (Colours.Second, Colours.First) : Colours;
    }

    /// <summary>
    /// The wave's full target count, kept because TargetsLeft falls with each catch. After one
    /// catch in a hard wave the red/green label reads "2/3".
    /// </summary>
    private int _waveTargets;

    public void AddScore()
    {
        if (!IsGame)
            return;
        Score += Diff;
        Audio.Play(TrapArt.SoundClips[Rng.Range(0, CatchClips)]);
        TextGameScore.Show(Score);
        TextGameScore.Punch();
        TargetsLeft--;
        TargetCountText.Text = _variant.CountLabel(DecoyCount, TargetsLeft, _waveTargets);
        // This destroys the wave's pictures, including the one whose trigger handler is still
        // calling, so that handler must do nothing with its node after AddScore.
        if (TargetsLeft <= 0)
            StartInit(Prefs.GetInt(_variant.DifficultyKey));
    }

    /// <summary>Stores whether the next load shows the menu, and reloads: false plays at once.</summary>
    public static void LoadScene(bool withMenu) => GameFlow.Reload(withMenu: withMenu);

    protected override void OnUpdate()
    {
        // The settings dialog is built with stopsTime false, so this check is what holds the
        // countdown and the dragging while it is open.
        if (_panelSet.IsOpen || !IsGame)
            return;
        if (Input.PointerDown && !Pointer.IsOverUi)
            Player.Active = true;
        // The trap follows only a press that brought it out, so a drag that began on a button does
        // not move it.
        if (Input.PointerHeld && Player.Active)
            Player.Position = _camera.ScreenToWorld(Input.PointerPosition).WithZ(0);
        if (Input.PointerUp)
            Player.Active = false;
        Timer -= Time.DeltaTime;
        if (Timer < 0)
        {
            // Set to zero so that the label ends on 00:00. IsGame falls before GameOver, so the
            // next update returns early and the coins are paid once.
            Timer = 0;
            IsGame = false;
            ShowTimer();
            GameOver();
            return;
        }
        ShowTimer();
    }

    private void ShowTimer()
    {
        // Fractions are cut off: 299.4 s shows as 04:59, and 00:00 already stands during the last
        // second.
        var seconds = (int)Timer;
        TextTimer.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
    }

    private void Deal(int diff, Sprite sprite, bool isTarget)
    {
        var node = Node.Build(Movement);
        var item = node.Get<WanderingPicture>()!;
        item.SetItem(diff, sprite, this, Colours);
        item.IsCooldown = isTarget;
        // Keeps 1 unit from each edge, the same margin at which WanderingPicture turns, so no
        // picture starts beyond its turning line. With a half width of 8, X lies between -7 and 7.
        node.Position2D = new(Rng.Range(-_field.X + 1, _field.X - 1), Rng.Range(-_field.Y + 1, _field.Y - 1));
        _moveObject.Add(node);
    }

    private void ChooseDifficulty(int diff)
    {
        _panelSelect.Close();
        StartInit(diff);
    }

    private void GameOver()
    {
        Player.Active = false;
        Audio.Play(TrapArt.SoundClips[EndClip]);
        // Starts from the stored balance, not from Coins, which was read at load and misses what
        // the shop has since spent. The division drops the rest: 59 points pay 2 coins.
        var coins = Prefs.GetInt(_variant.CoinKey) + Score / PointsPerCoin;
        Prefs.SetInt(_variant.CoinKey, coins);
        TextGameCoin.Show(coins);
        _round.End(Score);
    }

    /// <summary>A picture set: its name and its pictures.</summary>
    public sealed record Skin(string Name, IReadOnlyList<Sprite> Sprites);
}

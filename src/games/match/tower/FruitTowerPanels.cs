/*
 * Builds the widgets and dialogs of the screen once, in the constructor, then hands them to the
 * components that drive them through Objectives, UiManager and Tutorial. The managers object is
 * still being filled while the constructor runs, so the constructor only stores it and passes it
 * on, and callbacks read its members when they are called. Wire has to come last, because it
 * subscribes to the game manager's win event and needs the block manager. Boosters are found by
 * their position in the Boosters list, which ties that list to the constants used by the buttons
 * and the shop rows.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>
/// The game's screen: the menu, the play panel (level, moves, objectives, combo bar, boosters, gems, shop), the win,
/// loss, pause, shop and message panels, and the first level's lesson; and the bindings of the booster buttons.
/// </summary>
internal sealed class FruitTowerPanels
{
    /// <summary>
    /// Both constants are indices into Boosters and also the numbers given to the booster manager
    /// and the shop rows. Reordering that list without changing them would arm, count or sell the
    /// wrong booster.
    /// </summary>
    public const int ColorBomb = 1;
    public const int BoardClear = 2;
    private const float IconSize = 84;
    private const float ObjectiveCell = 150;
    private const float SideWidth = 400;

    private readonly Label _moves = Ui.Label("0", 72).Named("Moves");
    private readonly Node _objectivesRow;
    private readonly Image _comboBar;
    private readonly Image _comboStar = Ui.Picture(FruitTowerArt.Star, 80).Named("superComboStar");
    private readonly Label _comboText = Ui.Label("0/10").Named("superComboCountText");
    private readonly Label _gemText = Ui.Label("0", Theme.LargeText).Named("GemText");
    private readonly Label _messageText = Ui.Label("").Named("MessageText");
    private readonly Dialog _messageBox;
    private readonly Dialog _shop;
    private readonly Dialog _win;
    private readonly Dialog _lose;
    private readonly Dialog _pause;
    private readonly Node _gamePanel;
    private readonly Node _menuPanel;
    private readonly Node _boosterColumn;
    private readonly Node _overlay;
    private readonly PushButton _bombButton;
    private readonly PushButton _clearButton;
    private readonly Label _prizeText = Ui.Label("", Theme.LargeText).Named("Prize");
    private readonly FruitTowerManagers _managers;

    public FruitTowerPanels(FruitTowerManagers managers)
    {
        _managers = managers;
        // Made before MenuPanel runs, which places the toggle. The lambda looks up Levels when
        // called, since the level manager is created after these panels and takes this very toggle
        // as an argument.
        ToggleMusic = GamePanels.SoundToggle(true, on => _managers.Levels.ButtonMusic(on));
        _menuPanel = MenuPanel();

        _objectivesRow = Ui.Grid(2, new Vector2(ObjectiveCell)).Named("Objectives").Node;
        var comboTrack = new Node("ComboBar").Sized(300, 36);
        comboTrack.Add(new RoundedBox(Color.Hex(0xE8E2D6), 18));
        // The radius of 18 is half the track's height of 36, so track and fill both end in half
        // circles; change the three numbers together.
        _comboBar = new Node("Fill")
            .Stretched()
            .Add(new Image(Shapes.RoundedBox(18)) { Color = Theme.Orange, FillDirection = FillDirection.Right });
        comboTrack.With(_comboBar);
        var bombCount = Ui.Label("0").Named("BombCount");
        var clearCount = Ui.Label("0").Named("ClearCount");
        var bombPlus = Ui.Icon(Icons.Plus, 40).Named("BombPlus");
        var clearPlus = Ui.Icon(Icons.Plus, 40).Named("ClearPlus");
        // Both buttons get a null action here, because what they do needs the block manager; Wire
        // sets it.
        _bombButton = Ui.Button("彩色炸弹", null, FruitTowerArt.Bomb, Theme.Violet).Named("ColorBomb");
        _clearButton = Ui.Button("全部消除", null, FruitTowerArt.Clear, Theme.Pink).Named("BoardClear");
        // Hammer holds place 0 so that the bomb falls on 1 and the clear on 2. Its label and plus
        // node are put in no panel, while the other two share theirs with the column built below.
        Boosters =
        [
            new("Hammer", Ui.Label(""), new Node("Plus"), FruitTowerArt.Click, managers),
            new("ColorBomb", bombCount, bombPlus.Node, FruitTowerArt.BombSound, managers),
            new("AllClear", clearCount, clearPlus.Node, FruitTowerArt.ClearSound, managers),
        ];
        _boosterColumn = Ui.Column(
                Ui.Row(_bombButton, bombCount, bombPlus),
                Ui.Row(_clearButton, clearCount, clearPlus)
            )
            .Named("Boosters")
            .Node;
        LevelText = Ui.Label("", Theme.LargeText).Named("LevelText");
        // The lambda reads _shop when pressed, because the dialog is assigned further down;
        // passing _shop.Open here would bind to a field that is still null.
        var shopButton = Ui.Button("商店", () => _shop!.Open(), Icons.Shop, Theme.Green).Named("Shop");
        _gamePanel = GamePanel(comboTrack, shopButton);
        _gamePanel.Active = false;
        // Pausing goes through the game manager and not through the dialog's own stopping of time:
        // OpenPause calls Pause(true), and the continue action here must answer with Pause(false).
        _pause = GamePanels.Pause(
            [],
            () => _managers.Game.Pause(false),
            FruitTowerLevelManager.RestartScene,
            FruitTowerLevelManager.GoToMenu,
            stopsTime: false
        );

        _win = WinPopup();
        _lose = LosePopup();
        _messageBox = GamePanels.Popup("提示", _messageText).WithCloseButton();
        _shop = GamePanels
            .Popup(
                "商店",
                ShopRow(ColorBomb, 30, 3, FruitTowerArt.Bomb),
                ShopRow(BoardClear, 40, 1, FruitTowerArt.Clear)
            )
            .WithCloseButton();
        // These bind to the dialog itself, so both lines must stay below the assignment of _shop.
        bombPlus.Node.Add(new Button(_shop.Open));
        clearPlus.Node.Add(new Button(_shop.Open));

        _overlay = TutorialOverlay();
        _overlay.Active = false;
    }

    private Node MenuPanel() =>
        GamePanels
            .Canvas(
                Ui.Panel(
                        Ui.Title(FruitTower.Title, 80),
                        Ui.Row(FruitTowerArt.Fruit.Take(5).Select(fruit => (IHasNode)Ui.Picture(fruit, 90))),
                        Ui.Label(FruitTower.HowTo),
                        GamePanels.MainButton("开始游戏", () => _managers.Screens.Play(), Icons.Play),
                        ToggleMusic
                    )
                    .Anchored(Anchor.Center)
            )
            .Node;

    private Node GamePanel(Node comboTrack, PushButton shopButton) =>
        GamePanels
            .Canvas(
                Ui.Panel(LevelText, Ui.Label("步数"), _moves, Ui.Label("收集"), _objectivesRow)
                    .Wide(SideWidth)
                    .Anchored(Anchor.Left, 40, 0),
                Ui.Panel(
                        Ui.Row(_comboStar, _comboText),
                        comboTrack,
                        _boosterColumn,
                        Ui.Row(Ui.Picture(FruitTowerArt.Gem, 64), _gemText),
                        shopButton
                    )
                    .Wide(SideWidth)
                    .Anchored(Anchor.Right, -40, -40),
                GamePanels.PauseButton(OpenPause).Anchored(Anchor.TopLeft, 40, -40)
            )
            .Node;

    private Dialog WinPopup() =>
        GamePanels.Popup(
            "过关啦！",
            GamePanels.Piko(Mascot.Cheering),
            Ui.Row(Ui.Picture(FruitTowerArt.Gem, 72), _prizeText),
            GamePanels.MainButton("下一关", FruitTowerLevelManager.LoadNextScene, Icons.Next)
        );

    private static Dialog LosePopup() =>
        GamePanels.Popup(
            "步数用完了",
            GamePanels.Piko(Mascot.Sad),
            Ui.Row(
                Ui.Button("菜单", FruitTowerLevelManager.GoToMenu, Icons.Menu, Theme.Blue),
                Ui.Button("再试一次", FruitTowerLevelManager.RestartScene, Icons.Restart, Theme.Orange)
            )
        );

    private static Node TutorialOverlay() =>
        GamePanels
            .Canvas(
                Ui.Panel(Ui.Picture(FruitTowerArt.Hand, 120), Ui.Label(FruitTower.HowTo)).Anchored(Anchor.Bottom, 0, 40)
            )
            .Named("TutorialOverlay")
            .Node;

    public List<FruitTowerBooster> Boosters { get; }
    public Label LevelText { get; }
    public Toggle ToggleMusic { get; }

    /// <summary>Pauses and opens the pause panel, whose continue resumes.</summary>
    private void OpenPause()
    {
        _managers.Game.Pause(true);
        _pause.Open();
    }

    /// <summary>
    /// ObjectivePanel is passed as a factory, so the objective manager decides when and how many
    /// goal panels to build.
    /// </summary>
    public FruitTowerObjectiveManager Objectives() =>
        new(ObjectivePanel, _objectivesRow, _moves, _comboBar, _comboStar, _comboText, _managers);

    public FruitTowerUIManager UiManager() =>
        new(_gamePanel, _menuPanel, _win, _lose, _gemText, _messageBox, _messageText, _managers) { Order = -1 };

    /// <summary>
    /// The lesson hides the booster column, and with it the plus icons that open the shop; the shop
    /// button, gem count and combo bar beside it stay.
    /// </summary>
    public FruitTowerTutorialManager Tutorial() => new(_overlay, [_boosterColumn]);

    /// <summary>What the scene binds: the colour bomb is armed by its button and disarmed when used or pressed again.</summary>
    public void Wire(FruitTowerBlockManager blocks)
    {
        var bomb = Boosters[ColorBomb];
        // Flag and selection are cleared together. Were the flag left true after use, the next
        // press would take the disarm branch below instead of arming another bomb.
        bomb.OnBoosterUsed += () =>
        {
            _managers.Boosters.ColorBombBooster = false;
            bomb.DeselectBooster();
        };
        _bombButton.SetAction(() =>
        {
            var boosters = _managers.Boosters;
            if (_managers.Game.IsPlaying() != true)
                return;
            // The order of the cases matters: an armed bomb is disarmed whatever the count, an
            // unarmed one with none left leads to the shop, and otherwise it is armed. With a
            // count of 1, the first press arms and the second disarms, and neither lowers the
            // count here.
            if (boosters.ColorBombBooster)
            {
                boosters.ColorBombBooster = false;
                boosters.DeselectBooster(ColorBomb);
            }
            else if (bomb.Count < 1)
                _shop.Open();
            else
            {
                boosters.ColorBombBooster = true;
                boosters.SelectBooster(ColorBomb);
            }
        });
        _clearButton.SetAction(() =>
        {
            if (_managers.Game.IsPlaying() != true)
                return;
            // Unlike the bomb, this booster has no armed state: with at least one left, the press
            // acts on the board at once.
            if (Boosters[BoardClear].Count < 1)
                _shop.Open();
            else
                blocks.ExplodeAllBlocks();
        });
        // The text is written at the moment of the win, from the level that is current then: a
        // LevelPrize of 25 reads +25.
        _managers.Game.OnGameWin += () => _prizeText.Text = $"+{_managers.Levels.CurrentLevel.LevelPrize}";
    }

    private FruitTowerObjectiveItemPanel ObjectivePanel()
    {
        var icon = Ui.Picture(FruitTowerArt.Blocks[0], IconSize).Named("Icon");
        var count = Ui.Label("", Theme.LargeText).Wide(ObjectiveCell).Named("counText");
        var tick = Ui.Icon(Icons.Check, 64, Theme.Green).Named("tick");
        var panel = Ui.Column(4, icon, count);
        panel.Node.With(tick.Node.Floating());
        return panel.Node.Add(new FruitTowerObjectiveItemPanel(icon, count, tick.Node, _managers));
    }

    /// <summary>
    /// ShopRow(ColorBomb, 30, 3, ...) gives a row named Buy1 that reads x3 and 30. The button gets
    /// no action here; it goes with its face to the shop button component, which receives the same
    /// price and amount as the labels, so the two cannot differ at the start.
    /// </summary>
    private Node ShopRow(int booster, int price, int amount, Sprite icon)
    {
        var face = new RoundedBox(Theme.Orange, 32);
        var button = new Button();
        var row = Ui.Row(
                Ui.Picture(icon, 80),
                Ui.Label($"x{amount}").Named("AmountText"),
                Ui.Picture(FruitTowerArt.Gem, 56),
                Ui.Label($"{price}").Named("PriceText")
            )
            .Padded(24, 12)
            .Named($"Buy{booster}");
        row.Node.Add(face);
        row.Node.Add(button);
        row.Node.Add(new FruitTowerBoosterShopButton(booster, price, amount, face, button, _managers));
        return row.Node;
    }
}

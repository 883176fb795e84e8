/*
 * Builds the screens of the baking game and exposes their live parts to CakeBakingManager through
 * properties. Build makes the blink first, then the view, then the manager, which takes both; the
 * view reaches back through a function, so its button callbacks look the manager up only when
 * pressed. The constructor builds each stage hidden and records it in _stages, from which Show
 * leaves one visible. Presses go on to the manager, while DraggedBowl handles the drag of the oven
 * stage by itself.
 */
namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>
/// The four stage screens on one canvas, with the start menu, settings and the end: the tray and checklist, the mixing
/// bowl and its buttons, the bowl and the oven, and the recipe card, keypad and dial. Each mixing button switches itself
/// off when pressed, and each next button leads to the following stage.
/// </summary>
public sealed class CakeView
{
    /// <summary>
    /// Twelve places of five minutes run from 0 to 55. The dial's loop fixes 30 degrees a place, so
    /// another count needs 360 divided by that count there.
    /// </summary>
    public const int DialPlaces = 12;
    private const int StageOrder = 10;
    private const float FoodSize = 170;
    private const float SlotSize = 210;
    private const float DialRadius = 190;
    private const float OffAlpha = 0.35f;

    /// <summary>The rim of a tray slot and of the checklist. Inside them the ground stays black, for the tinted pictures.</summary>
    private static readonly Color Rim = Color.Hex(0x5A5A5A);

    private readonly Func<CakeBakingManager> _manager;
    private readonly UiBlinkMaterial _blink;
    private readonly List<Node> _stages = [];
    private readonly GridLayout _tray = Ui.Grid(4, new Vector2(SlotSize, SlotSize)).Named("FoodGroup");

    private CakeView(Func<CakeBakingManager> manager, UiBlinkMaterial blink)
    {
        (_manager, _blink) = (manager, blink);
        MainPanel = GamePanels.Start(() => Manager.GameStart());
        MainPanel.Node.Active = false;
        Settings = GamePanels.Pause(
            [GamePanels.SoundToggle(Audio.Volume > 0, CakeBakingManager.ToggleMusic)],
            restart: () => CakeBakingManager.BackOrRestart(true),
            menu: () => CakeBakingManager.BackOrRestart(false),
            title: "设置"
        );
        OverPanel = GamePanels.Popup(
            "游戏结束",
            OverTitle,
            SuccessImage,
            FailureImage,
            Ui.Row(
                Ui.Button("菜单", () => CakeBakingManager.BackOrRestart(false), Icons.Menu),
                Ui.Button("再玩一次", () => CakeBakingManager.BackOrRestart(true), Icons.Restart, Theme.Orange)
            )
        );
        // The stages must be built before the canvas below, which copies the nodes out of _stages:
        // one added later would be toggled by Show but not be on the canvas.
        PickingPanel = Stage("Picking", BuildPicking());
        MixingPanel = Stage("Mixing", BuildMixing());
        OvenPanel = Stage("Oven", BuildOven());
        SettingPanel = Stage("Setting", BuildSetting());
        GamePanels.Canvas(
            StageOrder,
            [.. _stages, GamePanels.SettingsButton(Settings.Open).Node.Anchored(Anchor.TopLeft, 48, -48)]
        );
    }

    public Dialog MainPanel { get; }
    public Dialog Settings { get; }
    public Dialog OverPanel { get; }
    public Label OverTitle { get; } = Ui.Label("", Theme.TitleText);
    public Image SuccessImage { get; } = Ui.Picture(CakeBakingArt.Success, 300).Named("Success");
    public Image FailureImage { get; } = Ui.Picture(CakeBakingArt.Failure, 300).Named("Failure");

    public Node PickingPanel { get; }
    /// <summary>
    /// Filled by BuildPicking while the constructor runs, hence the private setter and the null
    /// start value. The other properties of this kind are filled by their own stage's build method.
    /// </summary>
    public PushButton PickingNext { get; private set; } = null!;
    public StatBox TextError { get; } = Ui.Stat("机会", $"{CakeBakingManager.Chances}");
    public IReadOnlyList<ChecklistRow> Checklist { get; private set; } = [];
    public IReadOnlyList<Node> Transforms { get; private set; } = [];

    public Node MixingPanel { get; }
    public Image EggbeaterImage { get; } = Ui.Picture(CakeBakingArt.EmptyBowl, 380).Named("EggbeaterImage");
    public Image ReminderImage { get; } = Ui.Picture(CakeBakingArt.Egg, 150).Named("ReminderImage");
    public Button EggButton { get; private set; } = null!;
    public Button EggbeaterButton { get; private set; } = null!;
    public Button MilkButton { get; private set; } = null!;
    public PushButton NextButton { get; private set; } = null!;

    public Node OvenPanel { get; }
    public DraggedBowl Cake { get; private set; } = null!;
    public Node OvenTarget { get; private set; } = null!;

    public Node SettingPanel { get; }
    public Label Temperature { get; } = Ui.Label("160°C", Theme.TitleText);
    public Label Time { get; } = Ui.Label("40分钟", Theme.TitleText);
    public Label Value { get; } = Ui.Label("0°C", Theme.TitleText);
    public Label TimeValue { get; } = Ui.Label("0分钟", Theme.TitleText);
    public Node TimePointer { get; private set; } = null!;
    public IReadOnlyList<PushButton> DialButtons { get; private set; } = [];

    /// <summary>The keypad's digit keys, by digit.</summary>
    public IReadOnlyList<PushButton> Digits { get; private set; } = [];
    public PushButton OkButton { get; private set; } = null!;

    private CakeBakingManager Manager => _manager();

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        // Null until the last line of this method, so the view's constructor may capture Manager
        // in callbacks but must not use it directly.
        CakeBakingManager manager = null!;
        var blink = scene.Add("Blink").Add(new BlinkManager());
        var view = new CakeView(() => manager, blink.UiBlinkMaterial);
        manager = scene.Add("Game").Add(new CakeBakingManager(view, blink));
    }

    /// <summary>Shows one stage screen and hides the others.</summary>
    public void Show(Node stage)
    {
        // A node that is not one of the recorded stages leaves all four hidden.
        foreach (var other in _stages)
            other.Active = other == stage;
    }

    /// <summary>
    /// Switches a mixing button on or off. An off one is faded as a whole rather than paled, since paling would mix
    /// grey into its red or blue.
    /// </summary>
    public static void SwitchOn(Button button, bool on)
    {
        button.Interactable = on;
        if (button.Node.Get<FadeGroup>() is { } fade)
            fade.Alpha = on ? 1 : OffAlpha;
    }

    /// <summary>A food button in tray slot i.</summary>
    public TrayFood Food(int i)
    {
        // Takes 0 up to one less than the number of foods, as BuildPicking makes one slot for
        // each. Every call adds another picture and mark to the slot. Call it only after Build has
        // assigned the manager, which TrayFood is given at once. The mark stays visible until
        // TrayFood.Set hides it.
        var slot = Transforms[i];
        var picture = Ui.Picture((Sprite?)null, FoodSize).Under(slot).Anchored(Anchor.Center);
        Blinking(picture);
        var mark = Ui.Picture(CakeBakingArt.TickSprite, 70).Under(slot).Anchored(Anchor.TopRight, -6, -6);
        // The food's constructor needs the button and the button's callback needs the food, so the
        // callback captures the variable, which is filled before a tap can come.
        TrayFood food = null!;
        var button = Ui.Tappable(picture, () => food.Tapped());
        food = slot.Add(new TrayFood(Manager, picture, mark, button));
        return food;
    }

    private Node Stage(string name, Node content)
    {
        var stage = new Node(name).Stretched().With(content);
        stage.Active = false;
        _stages.Add(stage);
        return stage;
    }

    private static RoundedBox Frame(RoundedBox box)
    {
        box.Border = new(Rim, 4);
        return box;
    }

    private void Blinking(Image picture) => picture.Node.Add(new BlinkElement(_blink));

    private Node BuildPicking()
    {
        Transforms =
        [
            .. Enumerable
                .Range(0, CakeBakingArt.Foods.Count)
                .Select(_ => new Node("Slot").Under(_tray).With(Frame(Ui.Box(Color.Black)).Node.Stretched())),
        ];
        // One row for each right food, hidden and without a sprite at first. ToList matters:
        // Checklist and the column below both read the rows, and a lazy query would build a
        // second, separate set for the second reader.
        var rows = Enumerable
            .Range(0, CakeBakingArt.Foods.Count(food => food.Right))
            .Select(_ =>
            {
                var image = Ui.Picture((Sprite?)null, 100);
                Blinking(image);
                var toggle = Ui.Checkbox("");
                // The player cannot set the tick, only code can; the next line keeps the disabled
                // toggle from looking pale.
                toggle.Interactable = false;
                toggle.PalesWhenDisabled = false;
                var row = Ui.Row(image, toggle).Named("Row");
                row.Node.Active = false;
                return new ChecklistRow(row.Node, image, toggle);
            })
            .ToList();
        Checklist = rows;
        var list = Ui.Column([Ui.Label("清单", Theme.TitleText), .. rows.Select(row => row.Node)])
            .Padded(40, 24)
            .Named("Checklist");
        list.Node.Add(Frame(new RoundedBox(Color.Black)));
        PickingNext = Ui.Button("下一步", () => Manager.StartMixing(), Icons.Next, Theme.Orange);
        PickingNext.Node.Active = false;
        return Ui.Column(
                Ui.Label("把清单上的食材都找出来", Theme.TitleText),
                Ui.Row(_tray, Ui.Column(list, TextError)).Spaced(80),
                PickingNext
            )
            .Spaced(32)
            .Node.Anchored(Anchor.Center, 60, 0);
    }

    private Node BuildMixing()
    {
        Button Step(Sprite picture, string text, bool on)
        {
            var image = Ui.Picture(picture, 130).Colored(Color.Blue);
            Blinking(image);
            Button button = null!;
            button = Ui.Tappable(
                // No card behind the picture: its darker parts would mix with the card's grey.
                Ui.Column(image, Ui.Pill(text, colour: Theme.Blue)),
                () =>
                {
                    // Off before the manager hears of the press, so that a button which MixTapped
                    // may switch on, even this one, is not switched off again afterwards.
                    SwitchOn(button, false);
                    Manager.MixTapped();
                }
            );
            button.PalesWhenDisabled = false;
            // Has to be on the node before SwitchOn runs, which looks it up; otherwise the buttons
            // that start off would show at full strength.
            button.Node.Add(new FadeGroup());
            SwitchOn(button, on);
            return button;
        }
        // The egg alone starts on. As a press turns its own button off, mixing goes on only when
        // SwitchOn is called for another.
        EggButton = Step(CakeBakingArt.Egg, "加鸡蛋", on: true);
        EggbeaterButton = Step(CakeBakingArt.WhiskSprite, "打一打", on: false);
        MilkButton = Step(CakeBakingArt.Milk, "加牛奶", on: false);
        NextButton = Ui.Button("下一步", () => Manager.StartOven(), Icons.Next, Theme.Orange);
        NextButton.Node.Active = false;
        EggbeaterImage.Color = Color.Red;
        Blinking(EggbeaterImage);
        var reminder = Ui.Column(Ui.Label("现在用它"), ReminderImage).Named("Reminder");
        return Ui.Column(
                Ui.Label("把鸡蛋和牛奶搅拌好", Theme.TitleText),
                Ui.Row(EggbeaterImage, reminder).Spaced(60),
                Ui.Row(EggButton, EggbeaterButton, MilkButton).Spaced(40),
                NextButton
            )
            .Spaced(28)
            .Node.Anchored(Anchor.Center, 60, 0);
    }

    private Node BuildOven()
    {
        // Oven and bowl share this parent and the same centre anchor. DraggedBowl copies the
        // oven's local position to the bowl, which only fits between siblings.
        var kitchen = new Node("Kitchen").Sized(1300, 560);
        var oven = Ui.Picture(CakeBakingArt.Oven, 420)
            .Colored(Color.Red)
            .Under(kitchen)
            .Anchored(Anchor.Center, 380, 0);
        Blinking(oven);
        // A trigger reports the contact without blocking the bowl. It is smaller than the picture:
        // with the bowl's box of 160 by 140, the two meet once the centres are within 230 across
        // and 200 in height, from 780 apart at the start.
        oven.Node.Add(new BoxCollider2D(300, 260) { IsTrigger = true });
        OvenTarget = oven.Node;
        var bowl = Ui.Picture(CakeBakingArt.Bowl, 260)
            .Colored(Color.Blue)
            .Under(kitchen)
            .Anchored(Anchor.Center, -400, 0);
        Blinking(bowl);
        var box = bowl.Node.Add(new BoxCollider2D(160, 140));
        // Kinematic, so gravity does not pull the bowl and DraggedBowl alone decides where it
        // goes.
        bowl.Node.Add(new Body2D(BodyKind.Kinematic));
        var next = Ui.Button("设置烤箱", () => Manager.RandomTemperatureAndTime(), Icons.Next, Theme.Orange);
        // The constructor hides the next button, so it needs no hiding here.
        Cake = bowl.Node.Add(new DraggedBowl(OvenTarget, next.Node, box));
        return Ui.Column(Ui.Label("把碗拖进烤箱", Theme.TitleText), kitchen, next)
            .Spaced(28)
            .Node.Anchored(Anchor.Center, 60, 0);
    }

    private Node BuildSetting()
    {
        var recipe = Ui.Panel(Ui.Label("食谱", Theme.TitleText), Ui.Label("温度"), Temperature, Ui.Label("时间"), Time)
            .Named("Recipe");
        Digits =
        [
            .. Enumerable
                .Range(0, 10)
                .Select(digit => Ui.Button($"{digit}", () => Manager.EnterTemperatureDigit(digit)).Sized(110, 96)),
        ];
        // The key order for three columns: 1 to 9, then delete and 0 in the last row. Digits
        // itself starts from 0, so that its index is the digit.
        var keys = Digits
            .Skip(1)
            .Append(Ui.Button("删除", () => Manager.DeleteTemperatureDigit()).Sized(110, 96))
            .Append(Digits[0]);
        var keypad = Ui.Column(Ui.Label("温度"), Value, Ui.Grid(3, keys).Spaced(12)).Named("Keypad");

        var dial = new Node("Dial").Sized(DialRadius * 2 + 120);
        Ui.Picture(Shapes.ThinRing, DialRadius * 2 - 60).Colored(Color.Grey).Under(dial).Anchored(Anchor.Center);
        var buttons = new List<PushButton>();
        for (var i = 0; i < DialPlaces; i++)
        {
            // A copy for each pass: the callbacks would otherwise share i and all send 12 once the
            // loop is over.
            var place = i;
            // Measured clockwise from the top, hence sine for x and cosine for y. Place 3 is at 90
            // degrees, so it lies at x 190 and y 0, with the label 15.
            var angle = place * 30 * MathF.PI / 180;
            var button = Ui.Button($"{place * 5}", () => Manager.EnterMinutes(place))
                .Sized(88, 88)
                .Under(dial)
                .Anchored(Anchor.Center, MathF.Sin(angle) * DialRadius, MathF.Cos(angle) * DialRadius);
            buttons.Add(button);
        }
        DialButtons = buttons;
        TimePointer = Ui.Picture(CakeBakingArt.Needle, 300).Under(dial).Anchored(Anchor.Center).Node;
        var timer = Ui.Column(Ui.Label("时间"), TimeValue, dial).Named("Timer");
        OkButton = Ui.Button("确定", () => Manager.CheckPressed(), Icons.Check, Theme.Orange);
        return Ui.Column(Ui.Row(recipe, keypad, timer).Spaced(60), OkButton)
            .Spaced(24)
            .Node.Anchored(Anchor.Center, 60, -20);
    }
}

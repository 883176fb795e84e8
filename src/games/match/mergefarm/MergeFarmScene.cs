/*
 * Lays out the board scene and answers which part of it a point falls on. Build creates the nodes
 * and panels, gathers them in a Parts record and gives that to a new MergeFarmGame, which reaches
 * the scene through it. The slot positions are shared by the frames, the captions, the tools and
 * the hit regions, so what is drawn and what can be pressed stay together. LoadScene switches
 * between this board and the menu.
 */
namespace Lumora.Games.Match.MergeFarm;

/// <summary>Builds the farm: the field in the middle, the items waiting above it, the tools below, the panels on top.</summary>
internal static class MergeFarmScene
{
    public const string Board = "MF_GameMenu";
    public const string Menu = "MF_MainMenu";
    private const float FieldY = -0.9f;

    /// <summary>
    /// Slot centres in world units. Moving one also moves its frame and its press region, but the
    /// reaches in Regions are set separately and must not come to overlap.
    /// </summary>
    private static readonly Vector2 Ready0 = new(-1.3f, 3.1f);
    private static readonly Vector2 Preview = new(-0.25f, 3.45f);
    private static readonly Vector2 Ready1 = new(0.85f, 3.1f);
    private static readonly Vector2 Ready2 = new(1.85f, 3.1f);
    private static readonly Vector2 BombSlot = new(-0.9f, -3.35f);
    private static readonly Vector2 ShovelSlot = new(0.9f, -3.35f);

    // Longer than most builders: the game takes every node and panel it drives in one record, made here.
    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TrainingScene.Flat(halfHeight: 4.8f);
        Stage.InWorld(5.3f, 9.4f, Backdrops.Farm(530, 940));
        // The field's middle lies a cell above the point its cells are measured from.
        var fieldRoot = scene.Add(FieldName()).At(0, FieldY);
        // Raised by one cell against the root; Parts.Hit adds the same offset, so the two must
        // change together.
        fieldRoot.AddChild("Field").At(0, MergeFarmArt.Cell).Add(new SpriteRenderer(MergeFarmArt.Field, 0));
        var farm = scene.Add("Farm");
        var gridProduce = farm.AddChild("GridProduce");
        var fences = farm.AddChild("Grideage");
        var slots = farm.AddChild("Slots");
        var selected = farm.AddChild("Selected").At(-1000, 0);
        selected.Add(new SpriteRenderer(MergeFarmArt.Marker, 5));

        var (bombBadge, shoveBadge) = Furnish(farm);

        MergeFarmGame? game = null;
        var score = Ui.Stat("得分");
        var coins = Ui.Stat("金币");
        // Time goes on while this is open, so the game's OnUpdate checks IsOpen itself before
        // taking a press.
        var settings = GamePanels.Pause(
            [GamePanels.SoundToggle(FarmData.Prefix + "Sound")],
            stopsTime: false,
            title: "设置",
            menu: () => LoadScene(false),
            restart: () => LoadScene(true)
        );
        var over = GamePanels.Result(restart: () => LoadScene(true), menu: () => LoadScene(false));
        GamePanels.Canvas(
            Ui.Row(score, coins).Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            GamePanels.SettingsButton(settings.Open).Anchored(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
        );
        var shop = Shop(() => game);

        // Region names must match the cases in MergeFarmGame.OnUpdate, or a press there does
        // nothing. Each number is a reach from the centre to the edge, so 0.55 makes a square 1.1
        // wide. Preview has no region and cannot be pressed.
        var parts = new Parts(
            fieldRoot,
            gridProduce,
            fences,
            slots,
            selected,
            score,
            coins,
            over,
            settings,
            shop,
            new()
        )
        {
            Ready0 = Ready0,
            Ready1 = Ready1,
            Ready2 = Ready2,
            Preview = Preview,
            BombBadge = bombBadge,
            ShoveBadge = shoveBadge,
            Regions =
            [
                ("Ready0", Ready0, 0.55f),
                ("Ready1", Ready1, 0.45f),
                ("Ready2", Ready2, 0.45f),
                ("bomb", BombSlot, 0.5f),
                ("shove", ShovelSlot, 0.5f),
            ],
        };
        game = scene.Add(new MergeFarmGame(parts));
        // The game needs the shop inside Parts and the shop needs the game, so this second link
        // can only be set once both exist.
        shop.Game = game;
    }

    /// <summary>The frames of the waiting items and the tools, their captions, the tools and their badges.</summary>
    private static (Node BombBadge, Node ShovelBadge) Furnish(Node farm)
    {
        // Frames are drawn at order -1, below the tools at 3, their badges at 4, the marker at 5
        // and the captions at 6.
        foreach (
            var (at, scale) in new[]
            {
                (Ready0, 1f),
                (Ready1, 0.8f),
                (Ready2, 0.8f),
                (Preview, 0.55f),
                (BombSlot, 0.9f),
                (ShovelSlot, 0.9f),
            }
        )
            farm.AddChild("SlotFrame").At(at).Scaled(scale).Add(new SpriteRenderer(MergeFarmArt.SlotFrame, -1));
        foreach (
            var (text, at) in new[]
            {
                ("现在", Ready0),
                ("下一个", Preview + new Vector2(0, 0.32f)),
                ("备用", (Ready1 + Ready2) / 2),
            }
        )
        {
            // The preview's caption goes above its slot and the others below: it ends at 3.45 +
            // 0.32 + 0.2 = 3.97, while the rest sit at 3.1 - 0.62 = 2.48. The spare caption is
            // centred between its two slots, at x 1.35.
            var caption = farm.AddChild("Caption").At(at + new Vector2(0, text == "下一个" ? 0.2f : -0.62f));
            caption.Add(new WorldText(text, 0.22f) { Color = Theme.Ink, SortingOrder = 6 });
        }
        farm.AddChild("bomb")
            .At(BombSlot)
            .Add(new SpriteRenderer(MergeFarmArt.Item(FarmBoard.Bomb)!.WithWidth(0.9f), 3));
        farm.AddChild("shove").At(ShovelSlot).Add(new SpriteRenderer(MergeFarmArt.Shovel.WithWidth(0.9f), 3));
        // Both badges sit at the upper right of their tools; InitView shows one only while the
        // count of its tool is 0.
        var bombBadge = farm.AddChild("Redplus2").At(BombSlot + new Vector2(0.38f, 0.38f));
        bombBadge.Add(new SpriteRenderer(MergeFarmArt.Badge, 4));
        var shovelBadge = farm.AddChild("Redplus3").At(ShovelSlot + new Vector2(0.38f, 0.38f));
        shovelBadge.Add(new SpriteRenderer(MergeFarmArt.Badge, 4));
        return (bombBadge, shovelBadge);
    }

    private static string FieldName() => MergeFarmGame.FieldName;

    /// <summary>True for the board, false for the main menu.</summary>
    public static void LoadScene(bool main) => GameScenes.Load(main ? Board : Menu);

    private static BuyItemPanel Shop(Func<MergeFarmGame?> game)
    {
        var name = Ui.Title("炸弹", Theme.LargeText).Named("lbName");
        var cost = Ui.Label("125", Theme.LargeText).Named("lbCost");
        var detail = Ui.Paragraph("", 620).Named("lbDetail");
        var icon = Ui.Picture(MergeFarmArt.Item(FarmBoard.Bomb), 160);
        // The buttons call the shop, and the shop is built from a panel that holds the buttons.
        // The variables are therefore declared first and captured; the handlers read them only on
        // a click, when all are set.
        BuyItemPanel? shop = null;
        PushButton? yes = null;
        PushButton? no = null;
        yes = Ui.Button("是", () => shop!.OnClick(yes!.Node), Icons.Check, Theme.Orange).Named("btnYes");
        no = Ui.Button("否", () => shop!.OnClick(no!.Node), Icons.Close).Named("btnNo");
        var panel = GamePanels.Popup(
            "道具商店",
            Ui.Row(icon, Ui.Column(name, Ui.Row(Ui.Icon(Pictures.Get("coin"), 56, Color.White), cost).Named("coin"))),
            detail,
            Ui.Row(no, yes)
        );
        shop = panel.Node.Add(new BuyItemPanel(panel, name, cost, detail, yes, icon));
        return shop;
    }

    /// <summary>What the farm's controller works with: its containers, slots, labels and panels.</summary>
    public sealed record Parts(
        Node FieldRoot,
        Node GridProduce,
        Node Fences,
        Node Slots,
        Node Selected,
        StatBox Score,
        StatBox Coins,
        ResultPanel Over,
        Dialog Settings,
        BuyItemPanel Shop,
        FarmResources Resources
    )
    {
        /// <summary>
        /// The slot positions are not required and fall back to (0, 0) if left out, whereas the
        /// badges must be given.
        /// </summary>
        public Vector2 Ready0 { get; init; }
        public Vector2 Ready1 { get; init; }
        public Vector2 Ready2 { get; init; }
        public Vector2 Preview { get; init; }
        public required Node BombBadge { get; init; }
        public required Node ShoveBadge { get; init; }
        public IReadOnlyList<(string Name, Vector2 At, float Reach)> Regions { get; init; } = [];

        /// <summary>What a point of the world lies on: the field, a slot, a tool, or nothing.</summary>
        public string? Hit(Vector2 world)
        {
            // Slots and tools are tried before the field, and the first match wins. Edges count as
            // inside: Ready0 at (-1.3, 3.1) with reach 0.55 covers x from -1.85 to -0.75 and y
            // from 2.55 to 3.65.
            foreach (var (name, at, reach) in Regions)
            {
                if (MathF.Abs(world.X - at.X) <= reach && MathF.Abs(world.Y - at.Y) <= reach)
                    return name;
            }
            var field = FieldRoot.Position.XY + new Vector2(0, MergeFarmArt.Cell);
            // Half of a field six cells wide; the 3 is fixed here and does not follow
            // FarmBoard.Size.
            var half = MergeFarmArt.Cell * 3;
            return MathF.Abs(world.X - field.X) <= half && MathF.Abs(world.Y - field.Y) <= half
                ? MergeFarmGame.FieldName
                : null;
        }
    }
}

namespace Lumora.Games.Match.TileTray;

/// <summary>Builds the scene: the tiles on a wooden table, the tray along the foot, and the panels.</summary>
internal static class TileTrayScene
{
    /// <summary>The tiles are laid out on a canvas of twice the screen's size, as large as the layers need.</summary>
    public static readonly Vector2 CanvasSize = new(3840, 2160);

    /// <summary>Half way across what the side panel leaves.</summary>
    private const float TrayMiddle = 2252;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat(halfHeight: 5);
        var (skinRow, skin) = GamePanels.Choice("皮肤", SkinRequest.Names, TileTrayDeck.SkinKey);
        var (difficultyRow, difficulty) = GamePanels.Choice("难度", GamePanels.Difficulties);
        TileTrayDeck? deck = null;
        var start = GamePanels.Start(() => deck!.LoadSkins(), skinRow, difficultyRow);
        var score = Ui.Stat("得分");
        var settings = GamePanels.Pause([GamePanels.SoundToggle("TileTraySound")], stopsTime: false, title: "设置");
        var side = GamePanels
            .Side(
                [score],
                GamePanels.RestartButton(),
                GamePanels.MenuButton(),
                GamePanels.SettingsButton(settings.Open)
            )
            .Hidden();
        var result = GamePanels.Result();

        var tiles = new Node("Deck").Stretched();
        var tray = new Node("Img_PickDeck");
        tray.Add(new RoundedBox(Color.Hex(0x9B6B43), 60) { Shadow = 16, TopColor = Color.Hex(0xB9855A) });
        var canvas = Ui.Canvas(
            "TileTrayCanvas",
            -1,
            Stage
                .OnCanvas(3140, 2100, Backdrops.WoodenTable(3140, 2100))
                .Anchored(Anchor.BottomLeft, TrayMiddle - 1570, 30),
            tray,
            tiles
        );
        canvas.ReferenceSize = CanvasSize;

        var places = new Places(start, side, result, skin, difficulty, score, tray, tiles)
        {
            TrayMiddle = TrayMiddle,
            Grid = new(1460, 1948),
            LeftColumn = new(1050, 1900),
            RightColumn = new(3150, 1900),
            LeftDown = new(820, 760),
            RightDown = new(2880, 760),
        };
        deck = scene.Add(new TileTrayDeck(places));
    }

    /// <summary>The panels and places that the deck works with, on a canvas of <see cref="CanvasSize"/>.</summary>
    public sealed record Places(
        Dialog StartPanel,
        Node GamePanel,
        ResultPanel Result,
        Dropdown Skin,
        Dropdown Difficulty,
        StatBox ScoreText,
        Node Tray,
        Node Deck
    )
    {
        public float TrayMiddle { get; init; }

        /// <summary>The middle of the grid's top-left cell.</summary>
        public Vector2 Grid { get; init; }
        public Vector2 LeftColumn { get; init; }
        public Vector2 RightColumn { get; init; }
        public Vector2 LeftDown { get; init; }
        public Vector2 RightDown { get; init; }
    }
}

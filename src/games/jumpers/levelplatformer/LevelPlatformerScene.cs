/*
 * Wires a whole platformer scene together in an order set by what each part needs. Build makes the
 * camera, buttons and health fill first, since the chick's components take them, then the level
 * templates and the game that runs them. Buttons that need the game are created without an action
 * and get one once it exists. Panels then fills in the game's panel properties, which are unset
 * until that call. The same skin flag decides throughout whether things are drawn grey and white
 * for tinting or in their own colours.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Builds a scene: the camera and the sky, the chick, the level templates, the panels in play (health, star slots,
/// the three on-screen buttons), the menu with its level buttons, and the win panel.
/// </summary>
internal static class LevelPlatformerScene
{
    /// <summary>
    /// Half the height of the view in world units, so 11 units are visible from top to bottom.
    /// </summary>
    public const float HalfHeight = 5.5f;
    public const float GravityScale = 2.5f;
    /// <summary>
    /// The size of the collider, which is smaller than the picture: 0.9 high against a ChickHeight
    /// of 1.15.
    /// </summary>
    public const float PlayerWidth = 0.7f;
    public const float PlayerHeight = 0.9f;

    private const int PlayerOrder = 10;

    /// <summary>The view looks a little above the chick, which keeps the ground it stands on clear of the buttons.</summary>
    private static readonly Vector3 CameraOffset = new(0, 1.5f, -10);
    private const float ChickHeight = 1.15f;
    private const float ArrowSize = 200;
    private const float SlotSize = 84;
    private const float BarWidth = 300;
    private const float BarHeight = 40;
    private const float Margin = 48;

    private static readonly Sprite EmptyStar = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Star(50, 52, 46, Color.Hex(0x4A4A4A), rounding: 6);
            pen.Star(50, 52, 36, Color.Hex(0x6E6E6E), rounding: 5);
        }
    );

    public static void Build(Scene scene, LevelPlatformerSkin skin)
    {
        var glasses = skin.Glasses;
        var grey = skin.IsTinted;
        var camera = grey ? TrainingScene.Flat(HalfHeight) : Camera.Flat(HalfHeight);
        // Only the untinted scenes get the grating; the tinted ones use the training camera
        // instead.
        if (!grey)
            Grating.Around(camera);
        var backdrop = new Backdrop(camera, grey);

        var left = Ui.HoldButton(Icons.ArrowLeft, colour: Theme.Blue, size: ArrowSize).Named("Left");
        var right = Ui.HoldButton(Icons.ArrowRight, colour: Theme.Blue, size: ArrowSize).Named("Right");
        var jump = Ui.HoldButton(Icons.ArrowUp, colour: Theme.Orange, size: ArrowSize).Named("Jump");
        // Made here because two owners share it: PlayerHealth gets its Image, and HealthBar places
        // the node inside its frame.
        var fill = new Node("HealthFill").Add(
            new Image(Sprite.White) { FillDirection = FillDirection.Right, Color = grey ? Color.White : Theme.Red }
        );
        // Whether the menu shows, and the checkpoint, outlast the scene's reloads.
        var session = PlatformerSession.Instance;
        var (player, sprite, health, movement) = Chick(scene, glasses, fill, left, right, jump, session);

        var slotRow = Ui.Row(8).Named("StarSlots");
        var home = Ui.IconButton(Icons.Home, null).Named("Home");
        var restart = Ui.IconButton(Icons.Restart, null).Named("Restart");
        var win = GamePanels.Popup("过关啦！", GamePanels.Piko(Mascot.Cheering));
        // The last argument lets a level ask for its star slots without knowing the row they sit
        // in.
        var parts = new LevelPlatformerParts(
            skin,
            grey ? Draw.Grey(LevelPlatformerArt.Star) : LevelPlatformerArt.Star,
            EmptyStar,
            win,
            movement,
            count => Slots(slotRow.Node, count)
        );
        // The list has to be made at once. A lazy query would build new templates on each pass,
        // and the callback below needs to reach them by index.
        var levels = LevelPlatformerLevels.All.Select(level => new PlatformLevelTemplate(level, parts)).ToList();
        var game = scene
            .Add("GameManager")
            .Add(
                new PlatformerGame(
                    session,
                    player,
                    sprite,
                    health,
                    levels,
                    index =>
                    {
                        backdrop.Show(index);
                        // Jumps straight to the level's start, so the easing camera does not sweep
                        // across from the last position. A start at (2, 1) puts the camera at (2,
                        // 2.5, -10).
                        camera.Node.Position = levels[index].Level.Start.WithZ(0) + CameraOffset;
                    }
                )
            );
        home.SetAction(game.Home);
        restart.SetAction(game.RestartGame);
        win.WithRows(
            Ui.Row(
                Ui.Button("主页", game.Home, Icons.Home).Named("WinHome"),
                Ui.Button("重玩", game.RestartGame, Icons.Restart).Named("WinRestart"),
                Ui.Button("下一关", game.NextLevel, Icons.Play, Theme.Orange).Named("Next")
            )
        );
        // Uses the same offset as the jump above; a different one would make the camera drift
        // after each level start.
        camera.Node.Add(new ChickCamera(player) { Offset = CameraOffset });

        Panels(game, levels.Count, Ui.Row(home, restart, HealthBar(fill, grey)), slotRow, (left, right, jump));
        GamePanels.SoundButtons(LevelPlatformerArt.Click);
    }

    /// <summary>The panel in play, the level chooser and the start menu, which the game opens and closes.</summary>
    private static void Panels(
        PlatformerGame game,
        int levelCount,
        RowLayout topLeft,
        RowLayout slotRow,
        (PushButton Left, PushButton Right, PushButton Jump) arrows
    )
    {
        var gamePanel = GamePanels.Canvas(
            topLeft.Anchored(Anchor.TopLeft, Margin, -Margin),
            slotRow.Anchored(Anchor.Top, 0, -Margin),
            Ui.Row(Theme.Gap * 2, arrows.Left, arrows.Right).Anchored(Anchor.BottomLeft, Margin * 2, Margin * 2),
            arrows.Jump.Anchored(Anchor.BottomRight, -Margin * 2, Margin * 2)
        );
        // Hidden at first, because the start menu comes before play.
        gamePanel.Node.Active = false;
        game.GamePanel = gamePanel.Node;
        // The toggle's own value is ignored; the game flips its sound itself. This must be
        // assigned before the start menu below, which places it in its row.
        game.ToggleMusic = GamePanels.SoundToggle(true, _ => game.ToggleAudio());
        game.LevelPanel = GamePanels.Popup(
            "选择关卡",
            Ui.Row(Enumerable.Range(0, levelCount).Select(index => LevelButton(index, game)))
        );
        game.MainPanel = GamePanels.Start(
            game.StartGame,
            Ui.Row(Ui.Button("选择关卡", OpenLevels, Icons.Menu).Named("Levels"), game.ToggleMusic)
        );
        // Closing the chooser leads back to the start menu, which OpenLevels closed on the way in.
        game.LevelPanel.WithCloseButton(() =>
        {
            game.LevelPanel.Close();
            game.MainPanel.Open();
        });

        // Reads the panels from the game when tapped, so it can be handed to the start menu before
        // MainPanel is assigned.
        void OpenLevels()
        {
            game.MainPanel.Close();
            game.LevelPanel.Open();
        }
    }

    private static (Node, SpriteRenderer, PlayerHealth, PlayerMovement) Chick(
        Scene scene,
        Glasses glasses,
        Node fill,
        PushButton left,
        PushButton right,
        PushButton jump,
        PlatformerSession session
    )
    {
        var player = scene.Add("Player");
        player.Layer = LevelPlatformerLayers.Player;
        var body = player.Add(new Body2D { GravityScale = GravityScale, Frozen = Freeze.Rotation });
        // Without friction the chick does not cling to the side of a tile when pushed against it.
        player.Add(new BoxCollider2D(PlayerWidth, PlayerHeight) { Friction = 0 });
        // A second box of the same size that only reports overlaps; PlayerHealth listens to it,
        // while the solid box does the standing and bumping.
        var trigger = player.Add(new BoxCollider2D(PlayerWidth, PlayerHeight) { IsTrigger = true });
        // Sits at the bottom edge of the collider, 0.45 below the centre, where the ground test
        // belongs.
        var groundCheck = player.AddChild("GroundCheck").At(0, -PlayerHeight / 2);
        // Lifts the taller picture so that its feet meet the collider's. The sum is (1.15 - 0.9) /
        // 2 - 0.04 = 0.085, which leaves a centred picture 0.04 below the box, slightly sunk into
        // the ground.
        var look = player.AddChild("Chick").At(0, (ChickHeight - PlayerHeight) / 2 - 0.04f);
        // The clips overwrite this node's scale and angles, so the offset lives on its parent and
        // the colliders stay on the player, out of their reach.
        var figure = look.AddChild("Figure");
        var (standing, hurt) = (
            glasses.Tintable(LevelPlatformerArt.Chick).WithHeight(ChickHeight),
            glasses.Tintable(LevelPlatformerArt.ChickHurt).WithHeight(ChickHeight)
        );
        var sprite = figure.Add(new SpriteRenderer(standing, PlayerOrder));
        var animator = figure.Add(ChickClips.Animator(figure, sprite, standing, hurt));
        var sounds = player.Add(new SoundSource());
        var movement = player.Add(new PlayerMovement(body, animator, groundCheck, left, right, jump));
        var health = player.Add(new PlayerHealth(trigger, animator, sounds, fill.Get<Image>()!, movement, session));
        // Handed over inactive, after all components are in place, so the chick does not fall or
        // react behind the menu.
        player.Active = false;
        return (player, sprite, health, movement);
    }

    private static Node HealthBar(Node fill, bool grey)
    {
        var well = Ui.Box(grey ? Color.Hex(0x3A3A3A) : Color.White, BarHeight / 2).Sized(BarWidth, BarHeight);
        // The inset of 6 leaves a frame around the fill: 288 by 28 inside a well of 300 by 40.
        well.Node.With(fill.Stretched(new Insets(6, 6)));
        return Ui.Row(Ui.Icon(Shapes.Heart, 56, grey ? Color.White : Theme.Red), well).Named("Health").Node;
    }

    /// <summary>A fresh row of star slots for the level being made.</summary>
    private static List<Image> Slots(Node row, int count)
    {
        // Clears the previous level's slots, so a list returned earlier must not be used after a
        // new call. A count of 0 leaves the row empty.
        row.DestroyChildren();
        var slots = new List<Image>();
        for (var i = 0; i < count; i++)
        {
            var slot = Ui.Picture(EmptyStar, SlotSize).Named($"Slot{i + 1}");
            slot.Node.Under(row);
            slots.Add(slot);
        }
        return slots;
    }

    private static Node LevelButton(int index, PlatformerGame game)
    {
        var open = Ui.Column(
                Ui.Label($"第{index + 1}关", Theme.BodyText),
                Ui.Picture(
                    Ui.Look.IsDark
                        ? Draw.Grey(LevelPlatformerArt.Grounds[index].Top)
                        : LevelPlatformerArt.Grounds[index].Top,
                    72
                )
            )
            .Named("Open");
        var locked = Ui.Icon(Icons.Lock, 72, Ui.Look.SoftText).Named("Lock");
        var face = Ui.Box(Ui.Look.Card).Sized(200, 220).Named($"{index}");
        // Both faces fill the same card, so only one of them should be active at a time.
        face.Node.With(open.Node.Stretched(), locked.Node.Stretched());
        var button = Ui.Tappable(face, () => game.LoadLevel(index));
        // Starts out locked, with no taps taken and the lock showing; LevelUnlock receives the
        // button to work on.
        button.Interactable = false;
        open.Node.Active = false;
        face.Node.Add(new LevelUnlock(button));
        return face.Node;
    }

    /// <summary>The level's own picture behind it in the plain scene, held by the camera; nothing in the filter scenes.</summary>
    private sealed class Backdrop(Camera camera, bool grey)
    {
        private Node? _shown;
        /// <summary>
        /// No level has this index, so the first call draws even for level 0.
        /// </summary>
        private int _level = -1;

        public void Show(int level)
        {
            // Restarting the same level keeps the picture that is already there.
            if (grey || level == _level)
                return;
            _shown?.Destroy();
            _level = level;
            // The full size of the view; the 0.2 added below gives 0.1 to spare on each side, so
            // no gap shows at the rim.
            var view = camera.HalfSizeAt(1) * 2;
            // As a child of the camera the picture follows it without further code. Its depth
            // cancels the camera's at that moment: a camera at -10 gives a local 10, which is
            // world depth 0.
            _shown = Node.Build(() =>
                Stage
                    .InWorld(view.X + 0.2f, view.Y + 0.2f, LevelPlatformerArt.Grounds[level].Backdrop)
                    .Node.Under(camera.Node)
                    .At(0, 0, -camera.Node.Position.Z)
            );
        }
    }
}

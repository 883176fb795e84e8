/*
 * Puts together the character select screen, partly from world objects (walls, figures, demo
 * fighter, dummy) and partly from canvases (belt, names, stats, buttons). Build creates the pieces
 * first and the selector last, because the selector needs references to them. The buttons and the
 * swipe area are made before the selector and the swipe they call, so they reach them through
 * captured variables. A starter on the screen's root then lists the root itself, which is how
 * StartGame reaches the selector. From there the selector moves the figures and belt and switches
 * the names.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Builds the character select: the conveyor of figures, the big demo fighter, stats, names and buttons.</summary>
internal static class ArenaDuelSelectScreen
{
    private const float ConveyorY = -2.4f;
    /// <summary>
    /// Beyond the side walls at 12.2, so waiting figures stand outside the walled area.
    /// </summary>
    private const float OffstageX = 17;
    private const float DemoScale = 1.8f;
    private const float SideWallX = 12.2f;
    private const float HalfHeightWalls = 7.2f;
    private static readonly Vector2 DemoAt = new(0, 2.2f);
    private static readonly Vector2 DummyAt = new(-9, 2.6f);
    /// <summary>
    /// Distance the belt travels per change, and also its spare width at either end. The belt is
    /// 1780 + 2 * 240 = 2260 wide, so shifted by 240 its trailing edge is at 1130 - 240 = 890, just
    /// half the window's width. A slide longer than the spare width would bare a gap.
    /// </summary>
    private const float BeltSlide = 240;
    private const float BeltY = 205;
    private static readonly Vector2 BeltWindow = new(1780, 110);

    // Long: the buttons call the selector and the swipe, which are made last, so all three are wired here.
    public static Node Build(ArenaDuelMenuSettings settings, ArenaDuelLoadingManager loading)
    {
        var screen = new Node("CharacterSelect");
        var characters = ArenaDuelCharacters.All;

        Walls(screen);
        TransitionPoints(screen, "Character", ConveyorY, OffstageX, out var figurePoints);
        // These nodes serve as holders of canvas offsets: the selector reads their local x of
        // -240, 0 or 240 and writes it to the belt's rect. Scaling or moving the screen therefore
        // doesn't change the slide.
        var beltPoints = new ArenaDuelSelectCharacter.TransitionPoints(
            screen.AddChild("BeltLeft").At(-BeltSlide, 0),
            screen.AddChild("BeltMiddle").At(0, 0),
            screen.AddChild("BeltRight").At(BeltSlide, 0)
        );

        // One figure per character, so that the selector's ShownCharacter and CharacterID wrap at
        // the same point.
        var figures = Figures(screen, characters.Count, figurePoints, settings);
        var demo = Demo(screen, settings);
        BuildDummy(screen, settings);

        var names = Names(characters);
        var statsWindow = StatsWindow(settings);

        // Both stay null until the end of Build. The lambdas read the variables when they run, and
        // the ?. makes a press before then do nothing.
        ArenaDuelSelectCharacter? select = null;
        ArenaDuelCharacterSelectSwipe? swipe = null;
        var chosen = Ui.Label("", 40, Theme.Green);
        var change = Ui.Row(
                48,
                Ui.IconButton(Icons.ArrowLeft, () => select?.ChangeCharacterLeft()).Named("ChangeLeft"),
                Ui.Button(
                    "选定",
                    () =>
                    {
                        // Stores the character now in the middle; browsing with the arrows alone
                        // saves nothing.
                        select?.SelectCharacterButton();
                        chosen.Text = "已选定！";
                        Audio.Play(Sfx.Select);
                    },
                    Icons.Check,
                    Theme.Orange
                ),
                Ui.IconButton(Icons.ArrowRight, () => select?.ChangeCharacterRight()).Named("ChangeRight")
            )
            .Named("ChangeButtons");
        var swipeArea = new Node("SwipeArea").Sized(1500, 300).Anchored(Anchor.Bottom, 0, 170);
        swipeArea.Add(
            new PointerArea
            {
                DragStarted = pointer => swipe?.DragStart(pointer),
                DragEnded = pointer => swipe?.DragEnd(pointer),
            }
        );

        // Made before the selector, which moves this node, but placed on a canvas of its own so
        // that it can be drawn at a different depth from the buttons.
        var belt = Belt(screen);
        var canvas = Ui.Canvas(
            "SelectCanvas",
            10,
            Ui.Title("选择角色", 72).Anchored(Anchor.Top, 0, -50),
            Ui.Group(names).Anchored(Anchor.Top, 0, -200),
            statsWindow.Anchored(Anchor.Right, -110, 120),
            swipeArea,
            change.Anchored(Anchor.Bottom, 0, 24),
            chosen.Anchored(Anchor.Bottom, 420, 50),
            Ui.Button("返回", () => loading.Load("Menu"), Icons.Back).Anchored(Anchor.TopLeft, 60, -60)
        );
        canvas.Node.SetParent(screen, keepWorldPose: false);

        // Names and Characters must follow the order of the settings' characters, as the selector
        // uses its indices on them directly. The stats component is looked up on the window's
        // node, where StatsWindow put it.
        select = screen.Add(
            new ArenaDuelSelectCharacter
            {
                Settings = settings,
                DemoCharacter = demo,
                Characters = figures,
                CharacterTransitionPoints = figurePoints,
                ConveyorTransitionPoints = beltPoints,
                Names = names,
                ChangeButtons = change.Node,
                ConveyorBelt = belt,
                CharacterSelectStats = statsWindow.Node.Get<ArenaDuelCharacterSelectStats>(),
            }
        );
        swipe = screen.Add(new ArenaDuelCharacterSelectSwipe());
        var start = screen.Add(new ArenaDuelScreenStarter());
        // The screen lists itself, so the starter goes through the components on the root, the
        // selector among them. The starter skips itself there; otherwise StartGame would call
        // itself without end.
        start.Startables = [screen];
        return screen;
    }

    /// <summary>The walls round the screen that keep the demo fighter's shots in.</summary>
    private static void Walls(Node screen)
    {
        // Mirrored pairs: the sign of the coordinate picks the name. The side walls are 14 tall
        // and the top and bottom ones 24.4 wide, which spans the distance between the side walls,
        // so the corners are closed.
        foreach (var x in new[] { -SideWallX, SideWallX })
        {
            var wall = screen.AddChild(x < 0 ? "WaallsLeftSide" : "WaallsRightSide").At(x, 0).Tagged("Wall");
            wall.Add(new BoxCollider2D(0.4f, 14));
        }
        foreach (var y in new[] { -HalfHeightWalls, HalfHeightWalls })
        {
            var wall = screen.AddChild(y < 0 ? "WaallsBottomSide" : "WaallsTopSide").At(0, y).Tagged("Wall");
            wall.Add(new BoxCollider2D(2 * SideWallX, 0.4f));
        }
    }

    /// <summary>A figure a character on the conveyor, each waiting off stage to the right.</summary>
    private static Node[] Figures(
        Node screen,
        int count,
        ArenaDuelSelectCharacter.TransitionPoints figurePoints,
        ArenaDuelMenuSettings settings
    ) =>
        Enumerable
            .Range(0, count)
            .Select(index =>
            {
                var figure = ArenaDuelTemplates.Fighter(settings, isPlayer: true, hasBar: false, hasBody: false);
                figure.Name = $"Conveyor{index}";
                figure.SetParent(screen, keepWorldPose: false);
                // Set after the parent, so the figure ends up at the off-stage point whatever pose
                // it had when it was made. StartGame puts it there again before the intro.
                figure.Position = figurePoints.Right.Position;
                return figure;
            })
            .ToArray();

    /// <summary>The big fighter on its stand that shows the chosen character shooting.</summary>
    private static Node Demo(Node screen, ArenaDuelMenuSettings settings)
    {
        var stand = screen.AddChild("DemoStand").At(DemoAt).Scaled(DemoScale);
        var demo = ArenaDuelTemplates.Fighter(settings, isPlayer: true, drag: 8, hasBar: false);
        demo.Name = "DemoCharacter";
        // Keeping the local pose lets the demo take on the stand's place and its scale of 1.8, so
        // the fighter is enlarged without changing its own stats.
        demo.SetParent(stand, keepWorldPose: false);
        demo.Add(new ArenaDuelCharacterSelectShooting());
        return demo;
    }

    /// <summary>
    /// Builds the name labels hidden and in the order of the characters. They share one spot on the
    /// canvas, and the selector shows the one at CharacterID while hiding the previous one.
    /// </summary>
    private static Node[] Names(IReadOnlyList<ArenaDuelCharacter> characters) =>
        characters
            .Select(
                (character, index) =>
                {
                    var label = Ui.Label(character.Name, 64, Theme.Ink);
                    label.Outline = new(Color.White, 6);
                    label.Node.Active = false;
                    return label.Node;
                }
            )
            .ToArray();

    /// <summary>The stats window: health, damage, thrust and bullet speed of the character shown.</summary>
    private static RoundedBox StatsWindow(ArenaDuelMenuSettings settings)
    {
        // The labels start empty; the component added below holds them, and the selector calls its
        // ChangeTexts on a change of character.
        var health = Ui.Label("", 40, Theme.Ink);
        var damage = Ui.Label("", 40, Theme.Ink);
        var speed = Ui.Label("", 40, Theme.Ink);
        var bulletSpeed = Ui.Label("", 40, Theme.Ink);
        var statsWindow = Ui.Panel(
                Ui.Title("本领", 48),
                StatRow("生命", health),
                StatRow("伤害", damage),
                StatRow("推力", speed),
                StatRow("弹速", bulletSpeed)
            )
            .Named(ArenaDuelSelectCharacter.StatsName);
        statsWindow.Node.Add(
            new ArenaDuelCharacterSelectStats
            {
                Settings = settings,
                HealthText = health,
                DamageText = damage,
                SpeedText = speed,
                BulSpeedText = bulletSpeed,
            }
        );
        return statsWindow;
    }

    /// <summary>The conveyor's belt behind the figures, seen through a window.</summary>
    private static Node Belt(Node screen)
    {
        // The belt is wider than its window, so that its slide shows as the belt running.
        var belt = new Node(ArenaDuelSelectCharacter.BeltName)
            .Sized(BeltWindow.X + 2 * BeltSlide, BeltWindow.Y)
            .Anchored(Anchor.Center);
        belt.Add(new Image(ArenaDuelArt.Belt) { Mode = ImageMode.Tile });
        // The window stays still and masks its child, so the belt slides behind a fixed opening.
        // Moving the window instead would move the opening along with the belt.
        var window = new Node("BeltWindow")
            .Sized(BeltWindow.X, BeltWindow.Y)
            .Anchored(Anchor.Bottom, 0, BeltY)
            .With(belt);
        window.Add<Mask>();
        // The order of -10 lies below the 10 of the select canvas.
        var beltCanvas = Ui.Canvas("BeltCanvas", -10, window);
        beltCanvas.Mode = CanvasMode.OnCamera;
        beltCanvas.Node.SetParent(screen, keepWorldPose: false);
        return belt;
    }

    /// <summary>
    /// Makes the three stops at one height: with x = 17 and y = -2.4 they are at (-17, -2.4), (0,
    /// -2.4) and (17, -2.4).
    /// </summary>
    private static void TransitionPoints(
        Node screen,
        string name,
        float y,
        float x,
        out ArenaDuelSelectCharacter.TransitionPoints points
    ) =>
        points = new(
            screen.AddChild(name + "Left").At(-x, y),
            screen.AddChild(name + "Middle").At(0, y),
            screen.AddChild(name + "Right").At(x, y)
        );

    /// <summary>
    /// Fixed widths keep the captions and values of the four rows in line, whatever the length of
    /// the text.
    /// </summary>
    private static RowLayout StatRow(string caption, Label value) =>
        Ui.Row(Ui.Label(caption, 40, Theme.Ink).Wide(120), value.Wide(140));

    /// <summary>The teddy-bear target dummy that fires to either side on its own once the intro is over.</summary>
    private static void BuildDummy(Node screen, ArenaDuelMenuSettings settings)
    {
        var dummy = screen.AddChild("Dummy").At(DummyAt).Tagged(ArenaDuelPlayer.FighterTag);
        // The picture is a child of its own so that the recoil moves it alone; the muzzle hangs on
        // the dummy and stays put while a shot leaves.
        var picture = dummy.AddChild("Figure");
        picture.Add(new SpriteRenderer(ArenaDuelArt.Dummy, ArenaDuelLayers.FighterOrder) { Size = new(1.5f, 1.2f) });
        var muzzle = dummy.AddChild("FirePoint").At(0.8f, 0);
        // Must exist before the animator below, whose Shoot clip binds to this component's Shoot
        // method.
        var figure = dummy.Add(
            new ArenaDuelCharacterSelectPrefabs
            {
                Settings = settings,
                FirePoint = muzzle,
                BulletPrefab = DummyBullet,
                BulletSpeed = 9,
            }
        );
        // On the Shoot trigger the picture jerks back by 0.12 over 0.1 s, and the bullet is fired
        // at that furthest point. It returns by 0.3 s and goes back to Idle. Moving the event's
        // time without the middle key would part the shot from the recoil.
        picture.Add(
            new Animator(
                new AnimationClip("Idle", 1, loops: true),
                new AnimationClip("Shoot", 0.3f) { Next = "Idle" }
                    .Position(picture, (0, Vector3.Zero), (0.1f, new Vector3(-0.12f, 0, 0)), (0.3f, Vector3.Zero))
                    .Event(0.1f, figure.Shoot)
            ).OnTrigger("Shoot", "Shoot")
        );
    }

    /// <summary>
    /// Passed as the dummy's BulletPrefab, so a call builds a fresh bullet with its own collider,
    /// body and burst.
    /// </summary>
    private static Node DummyBullet()
    {
        var node = new Node("DummyBullet") { Layer = ArenaDuelLayers.Bullet };
        node.Add(new SpriteRenderer(ArenaDuelArt.Orb(0xFFE9A8, 0xC7A27A, 0.3f), ArenaDuelLayers.BulletOrder));
        // A trigger reports what it touches without pushing it, and the kinematic body below isn't
        // moved by gravity or collisions, so the bullet keeps the course it is given.
        node.Add(new CircleCollider2D(0.12f) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        node.Add(new ArenaDuelCharacterSelectBullet { Explosion = ArenaDuelTemplates.Burst(0xC7A27A, 0.7f) });
        return node;
    }
}

/*
 * Builds the column-hopping scene once and hands the result to its controller. Build first makes
 * the camera with its scenery, then the power-ups, panels, charge bar, characters and bonus text,
 * and packs them into a ColumnHopperParts record. The controller and the character selection come
 * last, yet earlier objects need them, so those objects hold small functions that look them up
 * when called. Columns and pick-ups are passed on as functions of a parent node, so each call
 * makes a fresh one.
 */
namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// Builds a scene: the camera with its scenery, the characters, the column and pick-up templates, the power-up and
/// bonus records, and the panels.
/// </summary>
internal static class ColumnHopperScene
{
    public const float HalfHeight = 5;

    /// <summary>The camera looks a little below the highest column tops, so the lowest stand well inside the view.</summary>
    public const float CameraHeight = -1.5f;

    /// <summary>The first column's top; the player starts just over it.</summary>
    public const float FirstColumnTop = -2;

    /// <summary>
    /// These numbers are positions in the list that Powerups returns: "x2" first, the rescaling one
    /// second, the extra continue third. Reordering that list means renumbering these.
    /// </summary>
    public const int PowerupDouble = 0;
    public const int PowerupGrow = 1;
    public const int PowerupContinue = 2;

    /// <summary>
    /// Divides the tuned gravity to give a body's gravity scale: a tuned gravity of 19.62 would
    /// give a scale of 2.
    /// </summary>
    private const float DefaultGravity = 9.81f;
    private const float CharacterWidth = 1.0f;
    private const float ItemSize = 0.7f;
    private const float ItemRadius = 0.35f;
    private const float BarAbove = 1.4f;
    private const float BarWidth = 1.2f;
    private const float BonusFontSize = 0.55f;
    /// <summary>
    /// Sorting orders, where a higher number is drawn in front: hills at -20 and -10, columns at
    /// 10, items at 15, characters at 20, the bar at 30 and bonus text at 35. The bar's fill uses
    /// BarOrder + 1, so 31 must stay free.
    /// </summary>
    private const int ColumnOrder = 10;
    private const int ItemOrder = 15;
    private const int PlayerOrder = 20;
    private const int BarOrder = 30;
    private const int BonusOrder = 35;
    private const int FarOrder = -20;
    private const int NearOrder = -10;

    /// <summary>Token prices of the characters, in the order of the pictures.</summary>
    private static readonly int[] Prices = [0, 6, 14, 24];

    /// <summary>
    /// The order of the steps matters: the power-ups and character icons must exist before the HUD
    /// that shows them, and the HUD and characters before the controller that receives them.
    /// </summary>
    public static void Build(Scene scene)
    {
        var glasses = TrainingScene.Glasses;
        var camera = TrainingScene.Flat(HalfHeight);
        // Only the height changes. The camera keeps its own depth, which Scenery reads to put the
        // hills level with the play.
        camera.Node.Position = new(0, CameraHeight, camera.Node.Position.Z);
        var backgrounds = Scenery(camera.Node);

        // Both stay null until the end of Build. The lambdas below capture the variables rather
        // than their values, so they see the later assignments, but calling one before then would
        // yield null.
        ColumnHopGameController? controller = null;
        ColumnHopPlayerSelection? selection = null;
        var gameNode = scene.Add("Game");
        var sounds = gameNode.Add(new SoundSource());

        var powerups = Powerups();
        // The number of character names sets the number of icons, and from that the number of
        // players. Each index also reads Prices, which has four entries, so a fifth name needs a
        // fifth price or Build throws.
        var characterIcons = Enumerable
            .Range(0, ColumnHopperArt.CharacterNames.Length)
            .Select(index => Ui.Picture(ColumnHopperArt.Character(index), 220).Node)
            .ToArray();
        var hud = new ColumnHopHud(
            () => controller!,
            [.. powerups.Select(powerup => powerup.Icon!)],
            characterIcons,
            () => selection!
        );

        // One bar serves all the characters, because the same object is passed to each of them.
        var bar = ChargeBar(scene);
        var players = Enumerable
            .Range(0, characterIcons.Length)
            .Select(index => Character(scene, index, bar, () => controller!))
            .ToArray();
        var bonusText = BonusText(scene);

        var second = glasses.SecondTint;
        // The arguments go by position. The fixed and the moving column templates differ only in
        // their flag, so swapping the two lines would still compile.
        var parts = new ColumnHopperParts(
            players,
            camera.Node,
            [parent => Column(parent, second, moving: false, () => controller!)],
            [parent => Column(parent, second, moving: true, () => controller!)],
            Items(StartPowerup, () => controller!),
            powerups,
            [new(0.2f, 100), new(0.45f, 50), new(1.2f, 20)],
            backgrounds,
            hud,
            bonusText,
            sounds,
            ColumnHopperArt.LevelUp,
            ColumnHopperArt.GameOver
        );
        // From here on the lookup functions return a real controller. The touch area takes the
        // object itself rather than a function, so it can only be set after this line.
        controller = gameNode.Add(new ColumnHopGameController(parts));
        hud.TouchArea.TargetObject = controller;
        // Pairs each icon with the price at the same index. These are the same icon nodes that the
        // HUD already holds, not copies.
        selection = gameNode.Add(
            new ColumnHopPlayerSelection(
                [.. characterIcons.Select((icon, index) => new ColumnHopPlayerUnlock(icon, Prices[index]))],
                hud.LockBadge
            )
        );
        GamePanels.SoundButtons(ColumnHopperArt.Click);

        // Draws one of the list's indexes; the upper bound is left out, so three power-ups give 0,
        // 1 or 2. ActivatePowerup returns a routine, which does its work only when the controller
        // runs it.
        void StartPowerup() => controller!.Run(controller.ActivatePowerup(Rng.Range(0, powerups.Count)));
    }

    /// <summary>
    /// The text starts empty and its node is switched off once both components are on it, so
    /// nothing shows until the node is made active again.
    /// </summary>
    private static ColumnHopBonusText BonusText(Scene scene)
    {
        var bonus = scene.Add("BonusText");
        var bonusText = bonus.Add(
            new ColumnHopBonusText(bonus.Add(new WorldText("", BonusFontSize) { SortingOrder = BonusOrder }))
        );
        bonus.Active = false;
        return bonusText;
    }

    /// <summary>The pick-ups a column may carry: a token, a small and a big score, and a power-up.</summary>
    private static Func<Node, ColumnHopItem>[] Items(Action startPowerup, Func<ColumnHopGameController> game) =>
        [
            parent => Item(parent, game, ColumnHopperArt.Token, ColumnHopItem.TokenKind),
            parent => Item(parent, game, ColumnHopperArt.SmallScore, ColumnHopItem.SmallScoreKind),
            parent => Item(parent, game, ColumnHopperArt.BigScore, ColumnHopItem.BigScoreKind),
            parent => Item(parent, game, ColumnHopperArt.PowerupItem, ColumnHopItem.PowerupKind, startPowerup),
        ];

    /// <summary>
    /// The node's origin is the top of the column, so a column's height is simply the y position of
    /// its node.
    /// </summary>
    private static ColumnHopColumn Column(Node parent, Color second, bool moving, Func<ColumnHopGameController> game) =>
        Node.Build(() =>
        {
            var node = parent.AddChild(moving ? "MovingColumn" : "Column");
            var sprite = node.AddChild("Sprite")
                .Add(new SpriteRenderer(moving ? ColumnHopperArt.MovingColumn : ColumnHopperArt.Column, ColumnOrder));
            // Centring the box half its length below the node puts its upper face at y 0: a length
            // of 8 would span -8 to 0. Without friction, a character pressed against the side
            // slides down instead of sticking.
            node.AddChild("Shaft")
                .At(0, -ColumnHopTuning.ColumnLength / 2)
                .Add(new BoxCollider2D(ColumnHopTuning.ColumnWidth, ColumnHopTuning.ColumnLength) { Friction = 0 });
            return node.Add(new ColumnHopColumn(sprite, second, game) { MovingColumn = moving });
        });

    /// <summary>
    /// The callback is optional: only the power-up pick-up passes one, and the other three kinds
    /// leave it null.
    /// </summary>
    private static ColumnHopItem Item(
        Node column,
        Func<ColumnHopGameController> game,
        Sprite picture,
        int kind,
        Action? collected = null
    ) =>
        Node.Build(() =>
        {
            var node = column.AddChild("Item");
            node.Add(new SpriteRenderer(picture.WithWidth(ItemSize), ItemOrder));
            // The radius is half of ItemSize, so the circle matches the picture's width. As a
            // trigger it reports contact without pushing the character off course.
            var trigger = node.Add(new CircleCollider2D(ItemRadius) { IsTrigger = true });
            return node.Add(
                new ColumnHopItem(trigger, game)
                {
                    PrefsType = kind,
                    SoundHit = ColumnHopperArt.Collect,
                    Collected = collected,
                }
            );
        });

    /// <summary>
    /// The body sits on the root node, while the picture and the collider are separate children.
    /// The clips move only the picture, so squashing and shaking leave the physics shape unchanged.
    /// </summary>
    private static Node Character(Scene scene, int index, ColumnHopChargeBar bar, Func<ColumnHopGameController> game)
    {
        // All characters start at the same point, 0.05 above the first column: -2 + 0.05 = -1.95.
        var node = scene.Add($"Player{index}").At(0, FirstColumnTop + 0.05f);
        var picture = node.AddChild("Picture");
        picture.Add(new SpriteRenderer(ColumnHopperArt.Character(index).WithWidth(CharacterWidth), PlayerOrder));
        // Raising the box by half its height puts its base at the node's origin, so the node's y
        // position is the height of the feet.
        node.AddChild("Feet")
            .At(0, ColumnHopTuning.PlayerHeight / 2)
            .Add(new BoxCollider2D(ColumnHopTuning.PlayerWidth, ColumnHopTuning.PlayerHeight) { Friction = 0 });
        // Rotation is frozen so that landing on a column's edge cannot tip the character over.
        var body = node.Add(
            new Body2D { GravityScale = ColumnHopTuning.Gravity / DefaultGravity, Frozen = Freeze.Rotation }
        );
        // Each character has its own bounce: the heavier ones squash further and take longer about it.
        var depth = 1 - index * 0.05f;
        // For index 3, depth is 0.85 and pace 1.3: the landing clip starts at a height of 0.7 ×
        // 0.85 = 0.595 and takes 0.39 s instead of 0.3 s.
        var pace = 1 + index * 0.1f;
        // Each clip's last key falls on its length, so a changed length needs its keys changed
        // too. The falling clip starts and ends at -8 degrees so that its loop has no jump. The
        // full-power shake ignores pace and lasts 0.12 s for everyone.
        var animator = picture.Add(
            new Animator(
                new AnimationClip(ColumnHopPlayer.LandedClip, 0.3f * pace).Scale(
                    picture,
                    (0, new(1.25f, 0.7f * depth, 1)),
                    (0.3f * pace, Vector3.One)
                ),
                new AnimationClip(ColumnHopPlayer.JumpStartClip, 0.6f * pace).Scale(
                    picture,
                    (0, Vector3.One),
                    (0.6f * pace, new(1.2f, 0.7f * depth, 1))
                ),
                new AnimationClip(ColumnHopPlayer.FullPowerClip, 0.12f).Position(
                    picture,
                    (0, Vector3.Zero),
                    (0.04f, new(0.05f, 0, 0)),
                    (0.08f, new(-0.05f, 0, 0)),
                    (0.12f, Vector3.Zero)
                ),
                new AnimationClip(ColumnHopPlayer.JumpEndClip, 0.3f * pace).Scale(
                    picture,
                    (0, new(0.8f, 1.3f, 1)),
                    (0.3f * pace, Vector3.One)
                ),
                new AnimationClip(ColumnHopPlayer.FallingClip, 0.5f * pace, loops: true).Angles(
                    picture,
                    (0, new(0, 0, -8)),
                    (0.25f * pace, new(0, 0, 8)),
                    (0.5f * pace, new(0, 0, -8))
                )
            )
        );
        node.Add(new ColumnHopPlayer(body, animator, bar, game));
        return node;
    }

    /// <summary>
    /// The outer node carries the component, while the frame and fill hang from a child raised by
    /// BarAbove, so moving the outer node to a character keeps the bar above it.
    /// </summary>
    private static ColumnHopChargeBar ChargeBar(Scene scene)
    {
        var node = scene.Add("PowerBar");
        var shown = node.AddChild("Shown").At(0, BarAbove);
        shown.Add(new SpriteRenderer(ColumnHopperArt.BarFrame.WithWidth(BarWidth), BarOrder));
        // The fill's node sits half a bar width to the left, at x -0.6 for a width of 1.2, and
        // only this node is given to the bar component.
        var fill = shown.AddChild("Fill").At(-BarWidth / 2, 0);
        fill.Add(new SpriteRenderer(ColumnHopperArt.BarFill.WithWidth(BarWidth), BarOrder + 1));
        var bar = node.Add(new ColumnHopChargeBar(fill));
        // Switched off last, so the bar stays hidden until its node is activated.
        node.Active = false;
        return bar;
    }

    /// <summary>
    /// The functions to run are stored as method names; nameof keeps them right when a method is
    /// renamed. The second entry scales the player to 1.4 and, after a duration of 8, calls the
    /// same method with 1 to undo it. The first sets only an icon, leaving its other values at
    /// their defaults.
    /// </summary>
    private static List<ColumnHopPowerup> Powerups() =>
        [
            new() { Icon = PowerupIcon("x2") },
            new()
            {
                StartFunction = nameof(ColumnHopGameController.RescalePlayer),
                StartParameter = 1.4f,
                Duration = 8,
                EndFunction = nameof(ColumnHopGameController.RescalePlayer),
                EndParameter = 1,
                Icon = PowerupIcon("大"),
            },
            new()
            {
                StartFunction = nameof(ColumnHopGameController.ChangeContinues),
                StartParameter = 1,
                Duration = 3,
                EndFunction = "",
                Icon = PowerupIcon("+1"),
            },
        ];

    /// <summary>
    /// Layers a grey disc and then the caption on a dark box. The disc starts full, and lowering
    /// its Fill empties it around the clock as a timer would.
    /// </summary>
    private static Node PowerupIcon(string caption)
    {
        var icon = Ui.Box(Theme.Ink).Sized(ColumnHopHud.IconSize, ColumnHopHud.IconSize).Node;
        icon.Name = "Powerup";
        icon.Add(new Node("FillAmount").Stretched())
            .Add(
                new Image(Shapes.Circle)
                {
                    FillDirection = FillDirection.Clockwise,
                    Fill = 1,
                    Color = Color.Grey,
                }
            );
        Ui.Label(caption).Under(icon);
        return icon;
    }

    /// <summary>
    /// The strips are children of the camera and so stay in view wherever it goes; the sense of
    /// travel comes only from the scrolling layer. The near hills take a larger share, 0.4 against
    /// 0.15, and so pass faster.
    /// </summary>
    private static List<ColumnHopLoopingBackground> Scenery(Node camera)
    {
        var layers = new List<ColumnHopLoopingBackground>();
        Layer("FarHills", ColumnHopperArt.FarLayer, -1.2f, FarOrder, 0.15f, 0);
        Layer("NearHills", ColumnHopperArt.NearLayer, -4.5f, NearOrder, 0.4f, 3);
        return layers;

        // Two copies side by side loop seamlessly; a layer that scrolls at this share of the camera's speed seems far.
        void Layer(string name, Sprite sprite, float y, int order, float share, float offset)
        {
            var width = ColumnHopperArt.LayerWidth;
            // At the depth of the play, ahead of the camera, which stands back from it.
            var strip = camera.AddChild(name);
            // The strip's position is relative to the camera, so negating the camera's depth
            // cancels it: a camera at z -10 gives a local 10 and a world depth of 0.
            strip.LocalPosition = new(0, y, -camera.Position.Z);
            for (var copy = 0; copy < 2; copy++)
                strip.AddChild("Copy").At(copy * width, 0).Add(new SpriteRenderer(sprite.WithWidth(width), order));
            // A loop time equal to the width makes the base speed one unit a second: a width of 20
            // passes in 20 seconds, before the layer's share slows it.
            var loopSeconds = width;
            var layer = strip.Add(new ColumnHopScrollingLayer(width, loopSeconds));
            layers.Add(new(layer, share, offset));
        }
    }
}

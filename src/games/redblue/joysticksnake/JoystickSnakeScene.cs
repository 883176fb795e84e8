/*
 * Assembles the snake game and connects its parts. Build makes the borders, the head and the
 * controls, while Body, Food and Trap are factories called later, during play: SnakeHead calls the
 * first, and the manager's pools the other two. Node names are part of the rules, since SnakeHead
 * tells by them what it has hit. JoystickSnakeManager comes last because it takes all the rest.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JoystickSnake;

/// <summary>Builds the field: the four borders and their frame, the head, the templates of a body part, a food and a trap, the stick and the speed-up button.</summary>
internal static class JoystickSnakeScene
{
    public const float HalfHeight = 5;

    private const int FrameOrder = 1;
    private const int TrapOrder = 2;
    private const int FoodOrder = 3;
    private const int BodyOrder = 4;
    private const int HeadOrder = 5;
    private const float Margin = 48;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        var trainSet = FlickerSettings.Create(stopsTime: false, GamePanels.SoundToggle());

        var wall = scene.Add("Wall");
        // These sizes are provisional, as SetAirWall places the borders from the camera's view.
        // Their names contain neither "Body" nor "Food", so touching one ends the game.
        BoxCollider2D[] borders =
        [
            .. new[] { "Top", "Bottom", "Right", "Left" }.Select(name =>
                wall.AddChild(name).Add(new BoxCollider2D(0.1f, 0.1f))
            ),
        ];
        var frame = wall.Add(new SpriteRenderer(JoystickSnakeArt.Frame, FrameOrder) { Color = Color.Hex(0x6A6A6A) });

        var snake = scene.Add("Snake");
        var head = snake.AddChild("Head");
        head.Add(new SpriteRenderer(JoystickSnakeArt.Head, HeadOrder));
        // Radius 0.186, against half a head width of 0.31, so the head's rim can overlap a thing
        // before it counts as a hit.
        var mouth = head.Add(new CircleCollider2D(JoystickSnakeArt.HeadSize * 0.3f) { IsTrigger = true });
        // Kinematic, because SnakeHead moves the node itself, step by step.
        head.Add(new Body2D(BodyKind.Kinematic));

        // The name must contain "Body", or the head would end the game on touching its own tail. A
        // part stays inactive until AddBody has set its tint and flicker.
        Node Body()
        {
            // At the template's own place beside the head until the next step.
            var node = snake.AddChild("Body(Clone)");
            node.Active = false;
            var picture = node.Add(new SpriteRenderer(JoystickSnakeArt.Body, BodyOrder));
            node.Add(new CircleCollider2D(JoystickSnakeArt.BodySize * 0.4f) { IsTrigger = true });
            node.Add(new Flicker(picture) { Enabled = false });
            return node;
        }
        var foods = scene.Add("FoodPool");
        // No sprite yet: SetFood picks one each time a food is put out. The name must contain
        // "Food" to be eaten.
        Node Food() => Thing(foods, "Food(Clone)", null, JoystickSnakeArt.FoodSize * 0.4f, FoodOrder);
        var traps = scene.Add("TrapPool");
        // A name with neither "Food" nor "Body" makes the head's contact fatal.
        Node Trap() => Thing(traps, "Trap(Clone)", JoystickSnakeArt.Trap, JoystickSnakeArt.TrapSize * 0.4f, TrapOrder);

        var joystick = GreyJoystick.Create();
        // Declared ahead because the button's callback captures the variable, while the head needs
        // the joystick first; it is assigned below, before a press can reach it.
        SnakeHead player = null!;
        var speedUp = Ui.HoldButton(Icons.FastForward, () => player.TrySpeedUp(), colour: Theme.Orange, size: 190)
            .Named("SpeedUp");
        GamePanels.Canvas(
            joystick.Node.Anchored(Anchor.BottomLeft, GamePanels.SideRoom + Margin, Margin),
            Ui.Column(8, speedUp, Ui.Label("加速")).Anchored(Anchor.BottomRight, -Margin, Margin)
        );
        player = head.Add(new SnakeHead(joystick, trainSet, Body, mouth));
        // The button is passed as its parent, the column, so its label is shown and hidden with
        // it. That parent exists only once the canvas above is built.
        scene
            .Add("Game")
            .Add(
                new JoystickSnakeManager(
                    camera,
                    player,
                    trainSet,
                    Food,
                    Trap,
                    borders,
                    frame,
                    [joystick, speedUp.Node.Parent!]
                )
            );
    }

    private static Node Thing(Node pool, string name, Sprite? sprite, float radius, int order)
    {
        var node = pool.AddChild(name);
        node.Active = false;
        var picture = node.Add(new SpriteRenderer(sprite, order));
        node.Add(new CircleCollider2D(radius) { IsTrigger = true });
        node.Add(new Flicker(picture) { Enabled = false });
        return node;
    }
}

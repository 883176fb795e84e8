/*
 * Wires up the whole scene in one pass and leaves sizes and positions in the field to
 * BallStreamGame. Bricks, pickups, balls and dots are passed on as functions that furnish a node
 * on each call, so the game and the launcher can make as many as they need. The parts are made to
 * a slot one unit wide and scaled by the game's step. Construction order follows the dependencies:
 * input, launcher, board, game, then the panels, which are written back into the board.
 */
namespace Lumora.Games.Arcade.BallStream;

/// <summary>
/// Builds the scene: a square field as tall as the view, walls round it, the launcher on the bottom edge, and the
/// templates of the bricks, the pickup, the balls and the aim dots.
/// </summary>
internal static class BallStreamScene
{
    /// <summary>
    /// Gives a view 10 units high, the height for which the backdrop's rails are drawn to end at
    /// the side walls.
    /// </summary>
    private const float HalfHeight = 5;
    /// <summary>
    /// Higher orders are drawn in front: aim dots pass behind bricks, numbers sit on their bricks,
    /// and balls and the launcher cover both.
    /// </summary>
    private const int BackdropOrder = -10;
    private const int DotOrder = 3;
    private const int BrickOrder = 4;
    private const int NumberOrder = 5;
    private const int PickupOrder = 4;
    private const int BallOrder = 6;
    private const int LauncherOrder = 7;
    /// <summary>
    /// In the launcher's own units. Its dome is 0.6 high, so the count stands clear above it.
    /// </summary>
    private const float CountAbove = 0.95f;

    /// <summary>The weights of the square, candy and gem bricks.</summary>
    private const float SquareWeight = 0.6f;
    private const float CandyWeight = 0.3f;
    private const float GemWeight = 0.1f;

    public static void Build(Scene scene, BallStreamVariant variant)
    {
        var glasses = variant.Glasses;
        var camera = TrainingScene.Flat(HalfHeight);
        var background = scene.Add("Background");
        // One unit square, because the game stretches the node's scale to the field's size.
        background.Add(
            new SpriteRenderer(
                glasses == Glasses.None ? BallStreamArt.Backdrop : BallStreamArt.DarkBackdrop,
                BackdropOrder
            )
            {
                Size = Vector2.One,
            }
        );
        // Unplaced at this point; the game positions and sizes them. The bottom wall's name is a
        // key, since Ball and CheckLoose recognise the wall by it.
        var walls = (Wall("LeftWall"), Wall("RightWall"), Wall("TopWall"), Wall(BallStreamGame.BottomWallWord));
        // A trigger, because Ball ends its flight in a TriggerEntered handler and does not bounce
        // off this wall.
        walls.Item4.Get<BoxCollider2D>()!.IsTrigger = true;

        var input = scene.Add(new BallStreamInput(camera));
        var player = NewLauncher(scene, input, variant);
        // UiManager stays null until the panels exist, and they need the game, which needs this
        // board. Code in the game's OnCreate must therefore not use it.
        var board = new BallStreamBoard(
            camera,
            [
                new(parent => NewBrick(parent, "Square", BallStreamArt.SquareSkins, variant), SquareWeight),
                new(parent => NewBrick(parent, "Candy", BallStreamArt.CandySkins, variant), CandyWeight),
                new(parent => NewBrick(parent, "Gem", BallStreamArt.GemSkins, variant), GemWeight),
            ],
            parent => Pickup(parent, glasses),
            walls,
            background,
            player,
            BallStreamArt.GameOver
        );
        var game = scene.Add("Game").Add(new BallStreamGame(board, variant));
        board.UiManager = scene.Add("UI").Add(new BallStreamUI(game));
        GamePanels.SoundButtons(Sfx.Click);

        Node Wall(string name)
        {
            // CheckLoose casts its ray against this layer alone, so a wall moved to another layer
            // would no longer be seen and the game could not be lost.
            var wall = scene.Add(name).OnLayer(BallStreamGame.WallLayer);
            wall.Add(new BoxCollider2D(1, 1));
            return wall;
        }
    }

    private static Launcher NewLauncher(Scene scene, BallStreamInput input, BallStreamVariant variant)
    {
        var glasses = variant.Glasses;
        var node = scene.Add("Player");
        var picture = node.Add(
            new SpriteRenderer(BallStreamArt.Launcher.WithWidth(BallStreamArt.LauncherWidth), LauncherOrder)
            {
                Color = BallStreamArt.LauncherColour(glasses),
            }
        );
        var count = node.AddChild("Count")
            .At(0, CountAbove)
            .Add(
                new WorldText("x1", BallStreamArt.NumberSize)
                {
                    Bold = true,
                    Color = BallStreamArt.ShownColour(glasses),
                    SortingOrder = LauncherOrder,
                }
            );
        // The launcher supplies the node for each ball and dot, and these functions only furnish
        // it.
        return node.Add(
            new Launcher(input, parent => NewBall(parent, variant), parent => Dot(parent, glasses), count, picture)
        );
    }

    private static Ball NewBall(Node node, BallStreamVariant variant)
    {
        // Ball leaves this layer out of its look-ahead ray, so balls neither hit themselves nor
        // bounce off each other.
        node.Layer = Ball.Layer;
        // Starts without a sprite; Ball picks a skin and sets the colour in OnCreate.
        var picture = node.Add(new SpriteRenderer(null, BallOrder));
        node.Add(new CircleCollider2D(BallStreamArt.BallCollider));
        // Kinematic, as Ball moves its node by hand in each physics step.
        node.Add(new Body2D(BodyKind.Kinematic));
        return node.Add(
            new Ball(picture, BallStreamArt.BallSkins, variant.BallColour())
            {
                HitBrick = BallStreamArt.HitBrick,
                HitPickable = BallStreamArt.HitPickable,
            }
        );
    }

    private static Node Dot(Node node, Glasses glasses)
    {
        node.Add(
            new SpriteRenderer(BallStreamArt.Dot.WithWidth(BallStreamArt.DotSize), DotOrder)
            {
                Color = BallStreamArt.ShownColour(glasses),
            }
        );
        return node;
    }

    private static Brick NewBrick(Node parent, string name, IReadOnlyList<Sprite> skins, BallStreamVariant variant)
    {
        var node = parent.AddChild(name).OnLayer(BallStreamGame.BrickLayer);
        var picture = node.AddChild("Sprite").Add(new SpriteRenderer(null, BrickOrder));
        // At 0.96 of a slot, neighbouring solids leave a gap of only 0.04 of a step, narrower than
        // a ball.
        node.Add(new BoxCollider2D(BallStreamArt.BrickCollider, BallStreamArt.BrickCollider));
        var number = node.AddChild("Number")
            .Add(
                new WorldText("1", BallStreamArt.NumberSize)
                {
                    Bold = true,
                    SortingOrder = NumberOrder,
                    Color = variant.ColoursByNumber ? Color.White : Color.Black,
                    Outline = variant.ColoursByNumber ? new(Theme.Ink, 2) : null,
                }
            );
        return node.Add(new Brick(picture, number, skins, variant.ColoursByNumber));
    }

    private static ExtraBall Pickup(Node parent, Glasses glasses)
    {
        // The name is a key: Ball plays the pickup sound and flies on when it finds this word, and
        // CheckLoose skips such cells. Under another name a pickup would turn balls back and could
        // end the game.
        var node = parent.AddChild(ExtraBall.Word).OnLayer(BallStreamGame.PickupLayer);
        node.Add(
            new SpriteRenderer(BallStreamArt.ExtraBall.WithWidth(BallStreamArt.PickupSize), PickupOrder)
            {
                Color = BallStreamArt.ShownColour(glasses),
            }
        );
        var border = node.AddChild("Border");
        border.Add(
            new SpriteRenderer(BallStreamArt.Ring.WithWidth(BallStreamArt.PickupSize), PickupOrder)
            {
                Color = BallStreamArt.RingColour(glasses),
            }
        );
        var collider = node.Add(new CircleCollider2D(BallStreamArt.PickupCollider) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        return node.Add(new ExtraBall(border, collider));
    }
}

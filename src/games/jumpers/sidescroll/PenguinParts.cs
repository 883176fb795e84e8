/*
 * Puts together the player's node tree and then changes how it looks. Build makes the root with
 * its colliders, the picture, the jet pack with its flame, and the magnet; the private constructor
 * adds three marker nodes, and the controller that receives the parts is returned. Pose, Throw and
 * Die change only the picture's node, and Flame only the flame's, so the colliders on the root
 * keep their shape whatever is shown.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The penguin's nodes and colliders, and the poses its picture takes.</summary>
public sealed class PenguinParts
{
    public const float GravityNormal = 3;
    private const float FeetRadius = 0.28f;

    private PenguinParts(
        Node root,
        SpriteRenderer picture,
        Node jetPack,
        Node flame,
        Node magnet,
        List<BoxCollider2D> standing
    )
    {
        (Root, Picture, JetPack, FlameNode, Magnet, Standing) = (root, picture, jetPack, flame, magnet, standing);
        CheckGround = root.AddChild("CheckGround").At(0, 0);
        SmokePoint = root.AddChild("SmokePoint").At(-0.3f, 0.1f);
        ThrowPoint = root.AddChild("ThrowPoint").At(0.5f, 0.7f);
    }

    public Node Root { get; }
    public SpriteRenderer Picture { get; }
    public Node JetPack { get; }
    private Node FlameNode { get; }
    public Node Magnet { get; }
    public List<BoxCollider2D> Standing { get; }
    public Node CheckGround { get; }
    public Node SmokePoint { get; }
    public Node ThrowPoint { get; }

    /// <summary>Makes the penguin standing at a point: the player of a level.</summary>
    public static SideScrollPlayerController Build(Scene scene, Vector2 at, SideScrollGameManager game)
    {
        var root = scene.Add("Player").At(at.X, at.Y).OnLayer(SideScrollLayers.Player);
        var picture = root.AddChild("Picture").Add(new SpriteRenderer(SideScrollArt.Penguin, SideScrollArt.ActorOrder));
        // Radius and offset are equal, so the circle's lowest point is the root's origin and
        // placing the root places the feet.
        root.Add(new CircleCollider2D(FeetRadius) { Offset = new(0, FeetRadius), Friction = 0 });
        // The boxes span heights 0.325 to 0.775 and 0.75 to 1.15, so they overlap each other and
        // the feet circle, which ends at 0.56. The circle stays out of this list.
        List<BoxCollider2D> standing =
        [
            root.Add(new BoxCollider2D(0.6f, 0.45f) { Offset = new(0, 0.55f), Friction = 0 }),
            root.Add(new BoxCollider2D(0.6f, 0.4f) { Offset = new(0, 0.95f), Friction = 0 }),
        ];
        var jetPack = root.AddChild("JetPack").At(-0.45f, 0.6f);
        jetPack.Add(new SpriteRenderer(SideScrollArt.JetPack, SideScrollArt.ActorOrder - 1));
        var flame = jetPack.AddChild("Flame").At(0, -0.3f);
        flame.Add(new SpriteRenderer(SideScrollArt.Flame, SideScrollArt.ActorOrder - 2));
        var magnet = root.AddChild("Magnet").At(0, 0.6f);
        magnet
            .Add(
                new SpriteRenderer(Shapes.Glow, SideScrollArt.ItemOrder)
                {
                    Color = Color.Hex(0x8FD3FF) with { A = 0.35f },
                }
            )
            .Node.LocalScale = new(SideScrollMagnet.Radius * 2);
        magnet.Add<SideScrollMagnet>();
        var body = root.Add(
            new Body2D
            {
                Mass = 1,
                GravityScale = GravityNormal,
                Frozen = Freeze.Rotation,
            }
        );
        var parts = new PenguinParts(root, picture, jetPack, flame, magnet, standing);
        return root.Add(new SideScrollPlayerController(parts, body, GravityNormal, game));
    }

    /// <summary>The picture follows the body: a waddle while running, stretched when rising, flat when sliding.</summary>
    public void Pose(float verticalSpeed, bool grounded, bool sliding, bool running)
    {
        var node = Picture.Node;
        if (sliding)
        {
            node.LocalScale = new(1.15f, 0.55f, 1);
            node.LocalAngles = new(0, 0, -20);
            return;
        }
        // The clamp is reached at a speed of 6 either way; at 5 the picture becomes 1.1 times as
        // tall and, by the next line, 0.9 times as wide.
        var stretch = grounded ? 1 : 1 + Math.Clamp(verticalSpeed * 0.02f, -0.12f, 0.12f);
        node.LocalScale = new(2 - stretch, stretch, 1);
        // Swings 8 degrees to either side, a little over twice a second.
        var waddle = running && grounded ? MathF.Sin(Time.Elapsed * 14) * 8 : 0;
        node.LocalAngles = new(0, 0, waddle);
    }

    /// <summary>
    /// The flame's pivot is its top edge, so scaling it lengthens it downwards from the jet pack.
    /// </summary>
    public void Flame(bool strong) => FlameNode.LocalScale = new(1, strong ? 1.8f : 0.8f, 1);

    public void Throw() => Picture.Node.TweenScale(1.15f, 0.08f).Looped(2, LoopStyle.Yoyo);

    /// <summary>
    /// The picture pivots at its feet, so turned over it would hang below the root; raising it by
    /// one unit makes up for that.
    /// </summary>
    public void Die()
    {
        Picture.Node.LocalAngles = new(0, 0, 180);
        Picture.Node.LocalPosition = new(0, 1, 0);
    }
}

/*
 * Builds the whole field under the given root in its constructor, then exposes the arm and the two
 * gates for other code to use. Lengths are in world units, with x = 0 on the divider and y growing
 * upwards. Gate puts two triggers of equal size on each gate, one for the gate's own Entered and
 * one for the glow and sparks. Ball stands apart from the rest: it returns a node without a
 * parent, which the caller has to place.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>
/// The play field: walls, the switch arm over a divider, and a chute on each side with its gate at the foot. Balls
/// drop onto the middle of the arm, which tips them into the right chute at 135° and the left one at 45°.
/// </summary>
internal sealed class ColourRoutingField
{
    public const float DropY = 6.5f;
    public const float ArmY = 2.5f;
    public const float WallX = 3;
    public const float GateY = -6.3f;
    public const float BallRadius = 0.35f;

    private const float WallTop = 8;
    private const float WallBottom = -6.9f;
    private const float DividerTop = 0.4f;
    private const float Thickness = 0.2f;
    /// <summary>
    /// The chute is 2.8 wide, from the divider's face at 0.1 to the wall's at 2.9. The gate,
    /// centred at 1.5, spans 0.15 to 2.85 and nearly fills it.
    /// </summary>
    private const float GateWidth = 2.7f;
    private const float GateHeight = 0.8f;
    private const float IndicatorY = -7.5f;
    /// <summary>
    /// A gate goes on counting colours beyond this many but has no dot to show them.
    /// </summary>
    private const int IndicatorsPerGate = 4;
    /// <summary>
    /// The glow is drawn one below this, the arm one above, the balls two above and the sparks
    /// three above.
    /// </summary>
    private const int FieldOrder = 5;

    public ColourRoutingField(Node root)
    {
        // From 8 down to −6.9 the wall is 14.9 high, with its centre at 0.55.
        Wall(root, "LeftWall", new(-WallX, (WallTop + WallBottom) / 2), WallTop - WallBottom);
        Wall(root, "RightWall", new(WallX, (WallTop + WallBottom) / 2), WallTop - WallBottom);
        Wall(root, "Divider", new(0, (DividerTop + WallBottom) / 2), DividerTop - WallBottom);
        // A point on the divider, so that no ball can come to rest on it.
        var cap = root.AddChild("DividerCap").At(0, DividerTop).Turned(45);
        // Standing on its corner, the square of side 0.16 rises about 0.11 above the divider's
        // top.
        cap.Add(new BoxCollider2D(0.16f, 0.16f));
        cap.Add(new SpriteRenderer(ColourRoutingArt.Bar, FieldOrder) { Size = new(0.16f, 0.16f) });

        // 135° is the angle the switch gives gate 0, which it opens on start, so the arm already
        // stands where that first turn would bring it.
        Arm = root.AddChild("Arm").At(0, ArmY).Turned(135);
        Arm.Add(new SpriteRenderer(ColourRoutingArt.Arm, FieldOrder + 1));
        // The low friction lets balls slide off the arm.
        Arm.Add(new BoxCollider2D(4.4f, Thickness) { Friction = 0.05f });
        // Kinematic, so that gravity and falling balls do not move the arm; the switch turns it by
        // a tween.
        Arm.Add(new Body2D(BodyKind.Kinematic));

        // ColourRoutingColorGate looks for its node's name within the announced gate's
        // description, so neither of these names may contain the other.
        RightGate = Gate(root, "RightGate", 1);
        LeftGate = Gate(root, "LeftGate", -1);
    }

    public Node Arm { get; }
    public ColourRoutingColorGate RightGate { get; }
    public ColourRoutingColorGate LeftGate { get; }

    /// <summary>A ball of one colour, which falls where it is put.</summary>
    public static ColourRoutingColorItem Ball(Color colour)
    {
        var node = new Node("Ball");
        var sprite = node.Add(new SpriteRenderer(ColourRoutingArt.Ball, FieldOrder + 2) { Color = colour });
        // The scale of 0.7 turns the collider's local radius of 0.5 into BallRadius, 0.35. Picture
        // and collider grow together.
        node.Scaled(2 * BallRadius);
        node.Add(new CircleCollider2D(0.5f) { Bounce = 0.15f, Friction = 0.1f });
        var body = node.Add(new Body2D { Mass = 1 });
        return node.Add(new ColourRoutingColorItem(sprite, body));
    }

    private static void Wall(Node root, string name, Vector2 at, float height)
    {
        var wall = root.AddChild(name).At(at);
        wall.Add(new BoxCollider2D(Thickness, height));
        // The bar is drawn lying down, so its size is given as height by thickness and a child is
        // turned upright; the wall's own node and collider stay unturned.
        wall.AddChild("Picture")
            .Turned(90)
            .Add(new SpriteRenderer(ColourRoutingArt.Bar, FieldOrder) { Size = new(height, Thickness) });
    }

    private static ColourRoutingColorGate Gate(Node root, string name, int side)
    {
        var centre = new Vector2(side * WallX / 2, GateY);
        var node = root.AddChild(name).At(centre);
        // The four dots sit at −0.9, −0.3, 0.3 and 0.9 from the gate's centre, hence at x = 0.6 to
        // 2.4 on the right. They stay hidden until the gate gains a colour.
        var indicators = Enumerable
            .Range(0, IndicatorsPerGate)
            .Select(i =>
                root.AddChild($"{name}Colour{i}")
                    .At(centre.X + (i - (IndicatorsPerGate - 1) / 2f) * 0.6f, IndicatorY)
                    .Hidden()
                    .Add(new SpriteRenderer(ColourRoutingArt.Dot, FieldOrder))
            )
            .ToList();
        var gate = node.Add(new ColourRoutingColorGate(indicators));
        node.Add(new BoxCollider2D(GateWidth, GateHeight) { IsTrigger = true }).TriggerEntered += gate.Entered;

        var glow = node.AddChild("Glow")
            .Scaled(GateWidth, GateHeight * 2)
            .Add(new SpriteRenderer(Shapes.Glow, FieldOrder - 1) { Color = Color.Clear });
        // Silent until the effect controller calls Emit, as it does not play on being enabled.
        var sparks = node.AddChild("Sparks")
            .Add(
                new ParticleEmitter(Shapes.Sparkle)
                {
                    PlaysOnEnable = false,
                    Lifetime = (0.3f, 0.6f),
                    Speed = (2, 4),
                    Size = (0.15f, 0.3f),
                    Direction = Vector3.Up,
                    Spread = 70,
                    Gravity = new(0, -6, 0),
                    SortingOrder = FieldOrder + 3,
                }
            );
        var effect = node.Add(new ColourRoutingEffectController(glow, sparks));
        // This trigger has a child node of its own, apart from the gate's collider, and covers the
        // same area.
        node.AddChild("EffectArea").Add(new BoxCollider2D(GateWidth, GateHeight) { IsTrigger = true }).TriggerEntered +=
            effect.Entered;
        return gate;
    }
}

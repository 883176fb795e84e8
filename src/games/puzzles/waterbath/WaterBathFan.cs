/*
 * Blows on whatever lies in front of the fan and draws the area it covers. Each physics step casts
 * a box along the fan's up axis and pushes the dynamic bodies it meets, until Sleep turns the wind
 * off. SetTransform fits the particles, the wind picture and the outline to the current height and
 * width, so it has to run after SetParameter for the picture to match the push.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A fan: every body in the box swept along its up axis is pushed that way, hardest at the fan.</summary>
public sealed class WaterBathFan : WaterBathPrimitives
{
    private const float CastThickness = 0.1f;
    private const float LifetimePerLength = 0.1f;
    private const float WindPictureScale = 0.15f;

    private LineRenderer? _line;
    /// <summary>
    /// The emitter's lifetime as first seen, kept so that repeated layouts scale from the same
    /// start.
    /// </summary>
    private FloatRange? _baseLifetime;

    public float Height { get; private set; } = 10;
    public float Width { get; private set; } = 3;
    public float MaxForce { get; private set; } = 20;
    public float MinForce { get; private set; } = 20;
    public bool IsWake { get; private set; } = true;
    public Node? RegionTrans { get; private set; }
    public ParticleEmitter? Particle { get; private set; }
    public Node? BladeSprite { get; private set; }
    public List<RayHit>? Hit { get; private set; }

    /// <summary>The region's outline, made on first use from its template.</summary>
    public LineRenderer Line
    {
        get
        {
            if (_line is null)
            {
                var node = Node.Build(WaterBathTemplates.FanLine);
                node.SetParent(Node, keepWorldPose: false);
                _line = node.Require<LineRenderer>();
            }
            return _line;
        }
    }

    /// <summary>
    /// The parameters hide the properties of the same name, hence the explicit "this". Values are
    /// only stored here: the push uses them at the next step, the picture at the next SetTransform.
    /// </summary>
    public void SetParameter(float height, float width, float MaxForce, float MinForce) =>
        (this.Height, this.Width, this.MaxForce, this.MinForce) = (height, width, MaxForce, MinForce);

    protected override void OnCreate()
    {
        base.OnCreate();
        RegionTrans = Node.Find("region");
        Particle = Node.GetInChildren<ParticleEmitter>();
        BladeSprite = Node.Find("feng1");
    }

    protected override void OnPhysicsStep()
    {
        if (!IsWake)
            return;
        var up = Node.Up.XY;
        // The mask takes in every layer but the ropes'.
        Hit = Physics2D.BoxCastAll(
            Node.Position2D,
            new(Width * 0.5f, CastThickness),
            up,
            Height,
            ~Layers.Mask(WaterBathLayers.Rope),
            angle: Node.Angle
        );
        foreach (var cast in Hit)
        {
            // Walls and other hits without a dynamic body are passed over.
            if ((cast.Collider as Collider2D)?.Body is not { Kind: BodyKind.Dynamic } body)
                continue;
            // The share of the way along the wind, measured in the fan's own space so that its
            // tilt does not matter. The clamp gives 0 to a body whose origin lies behind the fan
            // and 1 to one beyond the end.
            var t = Maths.Clamp01(Node.PointToLocal(cast.Node.Position).Y / Height);
            // With a maximum of 20 and a minimum of 10, a body halfway along gets 15; with the
            // default 20 and 20 the wind is even.
            var force = MaxForce + (MinForce - MaxForce) * t;
            // Multiplied by mass so that light and heavy bodies gain speed alike.
            body.AddForce(up * force * body.Mass);
        }
    }

    public override void SetTransform()
    {
        base.SetTransform();
        // The layout below is done only while IsSleep is set.
        if (!IsSleep)
            return;
        if (Particle is not null)
        {
            // A multiplier of the template's lifetime, not a compounding one.
            _baseLifetime ??= Particle.Lifetime;
            // A height of 10 keeps the template's lifetime and 20 doubles it, so particles live
            // longer in a longer wind.
            var multiplier = Height * LifetimePerLength;
            Particle.Lifetime = new(_baseLifetime.Value.Min * multiplier, _baseLifetime.Value.Max * multiplier);
        }
        if (BladeSprite is not null)
        {
            // A height of 10 puts the picture 5 up, at the middle of the wind, and stretches it to
            // 1.5.
            BladeSprite.LocalPosition = new(0, Height / 2, 0);
            BladeSprite.LocalScale = new(Height * WindPictureScale, 1, 1);
        }
        // The points below are turned into world positions, so the line must read them as such;
        // they do not follow the fan until the next SetTransform.
        Line.InWorld = true;
        // The first corner is repeated at the end to close the rectangle.
        Line.SetPoints([
            .. new Vector2[]
            {
                new(Width / 2, CastThickness),
                new(-Width / 2, CastThickness),
                new(-Width / 2, Height),
                new(Width / 2, Height),
                new(Width / 2, CastThickness),
            }.Select(point => Node.PointToWorld(point.WithZ(0))),
        ]);
    }

    public override void Sleep()
    {
        base.Sleep();
        // Nothing in this class sets it back to true, so the wind stays off.
        IsWake = false;
    }
}

namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A fan: every body in the box swept along its up axis is pushed that way, hardest at the fan.</summary>
public sealed class WaterBathFan : WaterBathPrimitives
{
    private const float CastThickness = 0.1f;
    private const float LifetimePerLength = 0.1f;
    private const float WindPictureScale = 0.15f;

    private LineRenderer? _line;
    private FloatRange? _baseLifetime;

    public float height { get; private set; } = 10;
    public float width { get; private set; } = 3;
    public float MaxForce { get; private set; } = 20;
    public float MinForce { get; private set; } = 20;
    public bool isWake { get; private set; } = true;
    public Node? regionTrans { get; private set; }
    public ParticleEmitter? particle { get; private set; }
    public Node? fengSprite { get; private set; }
    public List<RayHit>? hit { get; private set; }

    /// <summary>The region's outline, made on first use from the registry's line template.</summary>
    public LineRenderer Line
    {
        get
        {
            if (_line is null)
            {
                var node = Node.Build(WaterBathTemplates.Instance!.LineFan);
                node.SetParent(Node, keepWorldPose: false);
                _line = node.Require<LineRenderer>();
            }
            return _line;
        }
    }

    public void SetParameter(float height, float width, float MaxForce, float MinForce) =>
        (this.height, this.width, this.MaxForce, this.MinForce) = (height, width, MaxForce, MinForce);

    protected override void OnCreate()
    {
        base.OnCreate();
        regionTrans = Node.Find("region");
        particle = Node.GetInChildren<ParticleEmitter>();
        fengSprite = Node.Find("feng1");
    }

    protected override void OnPhysicsStep()
    {
        if (!isWake)
            return;
        var up = Node.Up.XY;
        hit = Physics2D.BoxCastAll(
            Node.Position2D,
            new(width * 0.5f, CastThickness),
            up,
            height,
            ~Layers.Mask(WaterBathLayers.Rope),
            angle: Node.Angle
        );
        foreach (var cast in hit)
        {
            if ((cast.Collider as Collider2D)?.Body is not { Kind: BodyKind.Dynamic } body)
                continue;
            var t = Maths.Clamp01(Node.PointToLocal(cast.Node.Position).Y / height);
            var force = MaxForce + (MinForce - MaxForce) * t;
            body.AddForce(up * force * body.Mass);
        }
    }

    public override void SetTransform()
    {
        base.SetTransform();
        if (!isSleep)
            return;
        if (particle is not null)
        {
            // A multiplier of the template's lifetime, not a compounding one.
            _baseLifetime ??= particle.Lifetime;
            var multiplier = height * LifetimePerLength;
            particle.Lifetime = new(_baseLifetime.Value.Min * multiplier, _baseLifetime.Value.Max * multiplier);
        }
        if (fengSprite is not null)
        {
            fengSprite.LocalPosition = new(0, height / 2, 0);
            fengSprite.LocalScale = new(height * WindPictureScale, 1, 1);
        }
        Line.InWorld = true;
        Line.SetPoints([
            .. new Vector2[]
            {
                new(width / 2, CastThickness),
                new(-width / 2, CastThickness),
                new(-width / 2, height),
                new(width / 2, height),
                new(width / 2, CastThickness),
            }.Select(point => Node.PointToWorld(point.WithZ(0))),
        ]);
    }

    public override void Sleep()
    {
        base.Sleep();
        isWake = false;
    }
}

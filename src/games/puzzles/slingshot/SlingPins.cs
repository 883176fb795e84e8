namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A pin to knock: it greys when the ball strikes it or it falls into "Down", counts off once, then fades away.</summary>
public sealed class SlingPins : Component
{
    private const float SameColour = 1e-10f;

    private readonly Sprite[] _tins;

    public SlingPins(Sprite[] tins) => _tins = tins;

    public Color hitColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);
    public bool hinged { get; init; }
    public bool chained { get; init; }
    public bool teleport { get; private set; }
    public bool movingPlatform { get; init; }
    public bool checkGm { get; private set; } = true;
    public Vector3 teleportA { get; private set; }
    public Vector3 teleportB { get; init; }
    public int teleportPos { get; private set; }
    public float teleportInterval { get; init; } = 2;
    public float fadeSpeed { get; init; } = 8;
    public float fadeAfter { get; init; } = 3;
    public bool dead { get; private set; }
    public SpriteRenderer sr { get; private set; } = null!;
    public HingeJoint2D? hingeJointHolder { get; private set; }
    public SlingGameManager? gm { get; private set; }

    /// <summary>Whether the pin hops between two places; set when it is made.</summary>
    public bool Teleports
    {
        init => teleport = value;
    }

    private SoundSource aS => Node.Require<SoundSource>();

    protected override void OnStart()
    {
        sr = Node.Require<SpriteRenderer>();
        sr.Sprite = _tins[Rng.Range(0, _tins.Length)];
        hingeJointHolder = Node.Get<HingeJoint2D>();
        gm = Scenes.Find<SlingGameManager>();
        gm?.AddPins();
        if (teleport)
        {
            teleportA = Node.LocalPosition with { Z = 0 };
            teleportPos = 0;
            Every(teleportInterval, Teleport, firstAfter: teleportInterval);
        }
        var body = Node.Require<Body2D>();
        body.ContactBegan += OnStruck;
        body.TriggerEntered += contact =>
        {
            if (contact.Other.Node.Name == "Down" && !dead)
                ColorChange();
        };
    }

    protected override void OnUpdate()
    {
        if (!IsHitColour)
            return;
        if (checkGm)
        {
            checkGm = false;
            teleport = false;
            gm?.MinusPins();
        }
        if (!dead)
        {
            dead = true;
            Run(FadeAway());
        }
    }

    /// <summary>A laser or the bounds may remove a pin that still stands: it counts as hit, or the level could not be won.</summary>
    protected override void OnDestroy()
    {
        if (checkGm && gm is { IsAlive: true })
        {
            checkGm = false;
            gm.MinusPins();
        }
    }

    public void ColorChange() => sr.Color = hitColor;

    public void ColorChangeHingedParent()
    {
        ColorChange();
        if (Node.Parent is { } parent && parent.Get<SlingPinHolder>() is not null)
        {
            if (parent.Children.Count > 1)
                parent.Children[1].Destroy();
            parent.Get<FixedJoint2D>()?.Remove();
        }
        ParentMoving();
        Node.SetParent(null);
        hingeJointHolder?.Remove();
        hingeJointHolder = null;
        Node.Require<Body2D>().Kind = BodyKind.Dynamic;
    }

    /// <summary>Stops whatever moves the pin's carrier: its animator, or else its circling.</summary>
    public void ParentMoving()
    {
        if (Node.GetInParents<Animator>() is { } animator)
            animator.Remove();
        else
            Node.GetInParents<SlingCircularMotion>()?.Remove();
    }

    public void Teleport()
    {
        if (!teleport)
            return;
        var parent = Node.Parent;
        Bursts.Puff(Place(teleportA, parent));
        Bursts.Puff(Place(teleportB, parent));
        (Node.LocalPosition, teleportPos) = teleportPos == 1 ? (teleportA, 0) : (teleportB, 1);
    }

    /// <summary>Grey for a while, then a little darker and clearer each frame until the pin is gone.</summary>
    public IEnumerable<Wait> FadeAway()
    {
        yield return Wait.Seconds(fadeAfter);
        while (true)
        {
            var share = Math.Clamp(fadeSpeed * Time.DeltaTime, 0, 1);
            sr.Color = Color.Lerp(sr.Color, default, share);
            if (Distance(sr.Color, default) < SameColour)
            {
                Node.Destroy();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private bool IsHitColour => Distance(sr.Color, hitColor) < SameColour;

    private void OnStruck(Contact contact)
    {
        if (contact.Other.Node.Tag != SlingArt.BallTag || dead)
            return;
        if (hinged && hingeJointHolder is not null)
            ColorChangeHingedParent();
        else if (chained)
        {
            ColorChange();
            hingeJointHolder?.Remove();
            hingeJointHolder = null;
        }
        else
        {
            ColorChange();
            if (movingPlatform && Node.Parent is not null)
            {
                Node.SetParent(null);
                Node.Require<Body2D>().Kind = BodyKind.Dynamic;
            }
        }
        SlingEffects.Hit(contact.Point.XY);
        aS.Play(SlingArt.Shatter[Rng.Range(0, SlingArt.Shatter.Length)]);
    }

    private static Vector2 Place(Vector3 local, Node? parent) =>
        parent is null ? local.XY : Vector3.Transform(local, parent.ToWorld).XY;

    private static float Distance(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al;
    }
}

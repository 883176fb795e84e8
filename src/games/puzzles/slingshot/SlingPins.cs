/*
 * Runs a pin from its random sprite to its removal, with the sprite's colour as the signal that it
 * was hit. Strikes, the "Down" trigger and SlingPinHolder only paint it HitColor; OnUpdate sees
 * that colour, reports the pin to the game and starts FadeAway. CheckGame stays true until the pin
 * has been counted off, and Dead is set when the fade begins. OnStart must run first, since it
 * adds the pin to the game's count and fetches the renderer the other methods use.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A pin to knock: it greys when the ball strikes it or it falls into "Down", counts off once, then fades away.</summary>
public sealed class SlingPins : Component
{
    /// <summary>
    /// Compared with a squared distance, so colours match when they lie within 0.00001 of each
    /// other.
    /// </summary>
    private const float SameColour = 1e-10f;

    private readonly Sprite[] _tins;

    public SlingPins(Sprite[] tins, SlingGameManager game) => (_tins, Game) = (tins, game);

    public Color HitColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);
    public bool Hinged { get; init; }
    public bool Chained { get; init; }
    private bool _teleports;
    public bool MovingPlatform { get; init; }
    public bool CheckGame { get; private set; } = true;
    public Vector3 TeleportA { get; private set; }
    public Vector3 TeleportB { get; init; }
    /// <summary>
    /// 0 while the pin is at TeleportA, 1 while it is at TeleportB.
    /// </summary>
    public int TeleportPos { get; private set; }
    public float TeleportInterval { get; init; } = 2;
    public float FadeSpeed { get; init; } = 8;
    public float FadeAfter { get; init; } = 3;
    public bool Dead { get; private set; }
    public SpriteRenderer Renderer { get; private set; } = null!;
    public HingeJoint2D? HingeJointHolder { get; private set; }
    public SlingGameManager Game { get; }

    /// <summary>Whether the pin hops between two places; set when it is made.</summary>
    public bool Teleports
    {
        get => _teleports;
        init => _teleports = value;
    }

    private SoundSource Sound => Node.Require<SoundSource>();

    protected override void OnStart()
    {
        Renderer = Node.Require<SpriteRenderer>();
        Renderer.Sprite = _tins[Rng.Range(0, _tins.Length)];
        HingeJointHolder = Node.Get<HingeJoint2D>();
        Game.AddPins();
        if (_teleports)
        {
            TeleportA = Node.LocalPosition with { Z = 0 };
            TeleportPos = 0;
            Every(TeleportInterval, Teleport, firstAfter: TeleportInterval);
        }
        var body = Node.Require<Body2D>();
        body.ContactBegan += OnStruck;
        body.TriggerEntered += contact =>
        {
            if (contact.Other.Node.Name == "Down" && !Dead)
                ColorChange();
        };
    }

    protected override void OnUpdate()
    {
        if (!IsHitColour)
            return;
        if (CheckGame)
        {
            CheckGame = false;
            // The repeating timer still fires, but Teleport returns at once from here on.
            _teleports = false;
            Game.MinusPins();
        }
        if (!Dead)
        {
            Dead = true;
            Run(FadeAway());
        }
    }

    /// <summary>A laser or the bounds may remove a pin that still stands: it counts as hit, or the level could not be won.</summary>
    protected override void OnDestroy()
    {
        // CheckGame is already false for a pin that faded out, so it is not counted twice.
        if (CheckGame && Game.IsAlive)
        {
            CheckGame = false;
            Game.MinusPins();
        }
    }

    public void ColorChange() => Renderer.Color = HitColor;

    public void ColorChangeHingedParent()
    {
        ColorChange();
        // The link and joint are reached through the parent, so this and ParentMoving must come
        // before the pin is detached.
        if (Node.Parent is { } parent && parent.Get<SlingPinHolder>() is not null)
        {
            if (parent.Children.Count > 1)
                parent.Children[1].Destroy();
            parent.Get<FixedJoint2D>()?.Remove();
        }
        ParentMoving();
        Node.SetParent(null);
        HingeJointHolder?.Remove();
        HingeJointHolder = null;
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
        if (!_teleports)
            return;
        var parent = Node.Parent;
        // TeleportA and TeleportB are local to the parent, so Place turns them into world points;
        // both ends puff on each hop.
        Bursts.Puff(Place(TeleportA, parent));
        Bursts.Puff(Place(TeleportB, parent));
        (Node.LocalPosition, TeleportPos) = TeleportPos == 1 ? (TeleportA, 0) : (TeleportB, 1);
    }

    /// <summary>Grey for a while, then a little darker and clearer each frame until the pin is gone.</summary>
    public IEnumerable<Wait> FadeAway()
    {
        yield return Wait.Seconds(FadeAfter);
        while (true)
        {
            // At 60 frames a second the share is 8 / 60, about 0.13, so the default grey needs
            // roughly 83 frames, or 1.4 seconds, to come within SameColour; a frame of 0.125
            // seconds or longer ends it at once.
            var share = Math.Clamp(FadeSpeed * Time.DeltaTime, 0, 1);
            Renderer.Color = Color.Lerp(Renderer.Color, default, share);
            if (Distance(Renderer.Color, default) < SameColour)
            {
                Node.Destroy();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private bool IsHitColour => Distance(Renderer.Color, HitColor) < SameColour;

    private void OnStruck(Contact contact)
    {
        if (contact.Other.Node.Tag != SlingArt.BallTag || Dead)
            return;
        // A hinged pin whose joint is already gone falls through to the other cases.
        if (Hinged && HingeJointHolder is not null)
            ColorChangeHingedParent();
        else if (Chained)
        {
            // Only the hinge goes here; the pin keeps its parent and body kind.
            ColorChange();
            HingeJointHolder?.Remove();
            HingeJointHolder = null;
        }
        else
        {
            ColorChange();
            if (MovingPlatform && Node.Parent is not null)
            {
                // Otherwise the pin would go on riding its platform as a child.
                Node.SetParent(null);
                Node.Require<Body2D>().Kind = BodyKind.Dynamic;
            }
        }
        SlingEffects.Hit(contact.Point.XY);
        Sound.Play(SlingArt.Shatter[Rng.Range(0, SlingArt.Shatter.Length)]);
    }

    private static Vector2 Place(Vector3 local, Node? parent) =>
        parent is null ? local.XY : Vector3.Transform(local, parent.ToWorld).XY;

    private static float Distance(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al;
    }
}

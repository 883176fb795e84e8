using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.WolfChase;

/// <summary>
/// The house in the middle ("SafeHouse", with the ring "Safe" round it): once the pig is in, its cannon turns with the
/// stick and the fire button shoots a ball at most once a second.
/// </summary>
public sealed class SafeHouse : Component
{
    public const string PlayerName = "Player";

    /// <summary>Where the pig sits in the house; in front of it.</summary>
    public static readonly Vector3 PigSeat = new(0, -0.5f, -0.2f);

    /// <summary>How much of the way to the stick's direction the cannon turns in a second (at most all of it).</summary>
    private const float TurnRate = 10;

    private const float PulseScale = 1.08f;
    private const float PulseSeconds = 0.6f;

    private readonly SpriteRenderer _picture;
    private readonly SpriteRenderer _ring;
    private readonly Func<Node> _bullet;

    public SafeHouse(
        Node cannonMount,
        Node buttonFireBullet,
        VirtualJoystick virtualJoystick,
        Node cannon,
        SpriteRenderer picture,
        SpriteRenderer ring,
        Func<Node> bullet
    )
    {
        (CannonMount, ButtonFireBullet, this.VirtualJoystick, Cannon) = (
            cannonMount,
            buttonFireBullet,
            virtualJoystick,
            cannon
        );
        (_picture, _ring, _bullet) = (picture, ring, bullet);
        CannonMount.Active = ButtonFireBullet.Active = false;
    }

    public Node CannonMount { get; }
    public Node ButtonFireBullet { get; }
    public VirtualJoystick VirtualJoystick { get; }
    public Node Cannon { get; }
    public WolfChaseManager Manager { get; set; } = null!;
    public float FireRate { get; private set; } = 1;
    public float LastFire { get; private set; }
    public Vector2 JoystickVector { get; private set; }
    public float CurrentAngle { get; private set; }
    public bool InSafeHouse { get; private set; }
    public Color Tint => _picture.Color;

    protected override void OnAttached() => Node.Get<BoxCollider2D>()!.TriggerEntered += OnEntered;

    protected override void OnStart()
    {
        FireRate = 1;
        LastFire = Time.Elapsed - 1;
        _picture.Color = _ring.Color = TrainingScene.Glasses.RandomTint();
    }

    protected override void OnUpdate()
    {
        if (!InSafeHouse)
            return;
        var input = VirtualJoystick.InputVector;
        if (input.LengthSquared() < 1e-10f)
            CurrentAngle = Cannon.LocalAngles.Z + 90;
        else
        {
            JoystickVector = input;
            var target = MathF.Atan2(input.Y, input.X) * 180 / MathF.PI;
            CurrentAngle += Maths.DeltaAngle(CurrentAngle, target) * MathF.Min(1, TurnRate * Time.DeltaTime);
        }
        Cannon.LocalAngles = new(0, 0, CurrentAngle - 90);
    }

    /// <summary>The fire button: a ball from the cannon's mouth along its barrel, at most once every <see cref="fireRate"/>.</summary>
    public void FireBullet()
    {
        if (Time.Elapsed - LastFire < FireRate)
            return;
        LastFire = Time.Elapsed;
        var ball = Node.Build(_bullet);
        ball.Position = Cannon.Position;
        ball.Rotation = Cannon.Rotation;
        ball.Active = true;
        Audio.Play(WolfChaseArt.ClipFireSound);
    }

    private void OnEntered(Contact contact)
    {
        if (contact.Other.Node.Name != PlayerName || InSafeHouse)
            return;
        var pig = contact.OtherRoot.Get<Pig>()!;
        pig.Enabled = false;
        CannonMount.Active = ButtonFireBullet.Active = true;
        InSafeHouse = true;
        Audio.Play(WolfChaseArt.ClipEnter);
        pig.Node.Position = PigSeat;
        // The house comes alive: it breathes, and the ring with it.
        Node.TweenScale(PulseScale, PulseSeconds).Looped(Tween.Forever, LoopStyle.Yoyo).Eased(Ease.InOutSine);
        pig.IsRun = false;
        CurrentAngle = Cannon.LocalAngles.Z + 90;
    }
}

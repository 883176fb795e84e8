/*
 * Each frame moves the plane forward, applies the roll, fires if due and then reads the keys,
 * until a crash stops it all. Screen buttons and keys set the same state through the Slide and
 * Fire methods. Contacts arrive by the body's trigger event and go to Meet, which sorts them by
 * tag into crash, ammunition or coin. FlightManager must call Begin first, because the bullet
 * display, coins and game over go through it.
 */
using static Lumora.Games.Runners.Plane.TunnelTag;

namespace Lumora.Games.Runners.Plane;

/// <summary>The plane's flight, roll and guns. Its node is on the tunnel's axis, and the visible plane hangs below it.</summary>
internal sealed class PlaneController(Node plane, PlaneSounds sounds, CameraShake shake) : Component
{
    public const float StartSpeed = 10;
    public const float TopSpeed = 34;
    public const float SpeedAdd = 1;
    public const float SpeedAddDist = 110;
    public const float SpeedRotate = 250;
    public const float FireCooldown = 0.12f;
    public const int VolleysInBox = 50;

    public const float SmoothTime = 0.2f;
    private const float GameOverDelay = 0.5f;
    private const float BankPerRollRate = 0.12f;
    private const float BankSeconds = 0.1f;

    /// <summary>
    /// Null until Begin sets it.
    /// </summary>
    private FlightManager _game = null!;
    private float _nextGainZ;
    private float _nextVolleyTime;
    private bool _isFiring;
    /// <summary>
    /// Holds the size of the roll rate only; RollDirection supplies the sign.
    /// </summary>
    private float _rollRate;
    private float _rollRateVelocity;
    private float _bank;
    private float _bankVelocity;

    /// <summary>The two muzzles.</summary>
    public required IReadOnlyList<Node> FirePoint { get; init; }

    /// <summary>Carries the model, and leans into a roll.</summary>
    public required Node PlanePoint { get; init; }
    public float Speed { get; set; } = StartSpeed;

    /// <summary>The roll that is running: -1 left, 1 right, 0 none.</summary>
    public int RollDirection { get; private set; }

    /// <summary>The volleys left.</summary>
    public int BulletCountTemp { get; private set; }
    public bool IsCrashed { get; private set; }

    public void Begin(FlightManager game, int bulletCount)
    {
        _game = game;
        // The first gain in speed comes 110 units beyond the starting point.
        _nextGainZ = Node.Position.Z + SpeedAddDist;
        AddVolleys(bulletCount);
    }

    public void SlideL() => Roll(-1);

    public void SlideR() => Roll(1);

    public void SlideOff() => Roll(0);

    /// <summary>
    /// The first volley waits one cooldown after the press, so a tap shorter than 0.12 seconds
    /// fires nothing.
    /// </summary>
    public void FireOn() => (_isFiring, _nextVolleyTime) = (true, Time.Elapsed + FireCooldown);

    public void FireOff() => _isFiring = false;

    protected override void OnCreate() => Node.Require<Body3D>().TriggerEntered += Meet;

    protected override void OnUpdate()
    {
        if (IsCrashed)
            return;
        Fly();
        Turn();
        // Comes after the movement, so bullets leave from where the muzzles are in this frame.
        if (_isFiring && Time.Elapsed > _nextVolleyTime && BulletCountTemp >= 1)
            Fire();
        ReadKeys();
    }

    private void Roll(int direction)
    {
        // Repeating the running direction keeps the rate already built up, while a new direction
        // starts again from zero.
        if (direction != RollDirection)
            (RollDirection, _rollRate) = (direction, 0);
    }

    private void Fly()
    {
        Node.MoveAlongSelf(Vector3.Forward * Speed * Time.DeltaTime);
        if (Node.Position.Z <= _nextGainZ || Speed >= TopSpeed)
            return;
        // From 10 to 34 takes 24 gains, so top speed is reached after a little over 2640 units.
        Speed += SpeedAdd;
        _nextGainZ = Node.Position.Z + SpeedAddDist;
    }

    private void Turn()
    {
        if (RollDirection != 0)
        {
            _rollRate = Maths.SmoothDamp(_rollRate, SpeedRotate, ref _rollRateVelocity, SmoothTime, Time.DeltaTime);
            Node.Angle += _rollRate * RollDirection * Time.DeltaTime;
        }
        // At the full rate of 250 the lean is 30, against the roll's sign. With no roll the target
        // is 0, and the smoothing levels the wings.
        var bank = -RollDirection * _rollRate * BankPerRollRate;
        PlanePoint.Angle = _bank = Maths.SmoothDamp(_bank, bank, ref _bankVelocity, BankSeconds, Time.DeltaTime);
    }

    private void Fire()
    {
        foreach (var muzzle in FirePoint)
        {
            TunnelEffects.MuzzleFlash(muzzle);
            // Bullets gain what the plane has gained, so they always pull away at 45: 55 - 10 at
            // the start, 79 - 34 at top speed.
            Bullet.Create(muzzle).Speed += Speed - StartSpeed;
        }
        _nextVolleyTime = Time.Elapsed + FireCooldown;
        // One volley is spent for both muzzles together, not one for each bullet.
        AddVolleys(-1);
        sounds.Play(PlaneSounds.Fire);
    }

    private void ReadKeys()
    {
        // Pressing the other key switches direction at once, but releasing either key ends the
        // roll, even if the other is still held.
        if (Input.KeyDown(Key.A) && RollDirection != -1)
            SlideL();
        else if (Input.KeyDown(Key.D) && RollDirection != 1)
            SlideR();
        else if (Input.KeyUp(Key.D) || Input.KeyUp(Key.A))
            SlideOff();

        if (Input.KeyDown(Key.Space))
            FireOn();
        if (Input.KeyUp(Key.Space))
            FireOff();
    }

    private void AddVolleys(int count) => _game.BulletCountText.Show(BulletCountTemp += count);

    private void Meet(Contact contact)
    {
        // Touching two obstacles at once must not schedule GameOver twice.
        if (IsCrashed)
            return;
        switch (Of(contact))
        {
            case ItemType.Obstacle or ItemType.Breakable:
                Crash();
                break;
            case ItemType.AmmunitionBox:
                AddVolleys(VolleysInBox);
                PickUp(contact.Other.Node);
                break;
            case ItemType.Coin:
                _game.CoinAdd();
                PickUp(contact.Other.Node);
                break;
        }
    }

    private void PickUp(Node item)
    {
        // The effect needs the item's position, so it comes before the item is destroyed.
        TunnelEffects.PickUp(item.Position, Node);
        item.Destroy();
        sounds.Play(PlaneSounds.Coin);
    }

    private void Crash()
    {
        IsCrashed = true;
        shake.CameraJump();
        // The delay matches the half-second camera shake, so the result panel opens as the shake
        // ends.
        After(GameOverDelay, _game.GameOver);
        // Hides the model and its collider with it, while this component's own node stays active
        // on the axis.
        plane.Active = false;
        TunnelEffects.Crash(plane.Position);
    }
}

namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The penguin: runs on its own, jumps, slides, throws, flies with the jetpack and collects what it touches.</summary>
public sealed class SideScrollPlayerController : Component
{
    public const float jumpForce = 500;
    public const float StompBounce = 300;
    public const float BoostFactor = 1.45f;
    public const float GroundRadius = 0.2f;
    public const float StuckTime = 0.1f;
    private const float ThrowAngle = 30;
    private const float SmokeInterval = 0.1f;

    public float speed = 0.07f;
    public float gravityJump = 1.2f;
    public float gravitySlide = 5;
    public float throwForce = 300;
    public float jetPackForce = 50;
    public float magnetTimer = 10;

    private readonly PenguinParts _parts;
    private Routine? _smoke;
    private Routine? _magnetTimer;
    private SideScrollGameManager? _game;

    public SideScrollPlayerController(PenguinParts parts, Body2D rig, float gravityNormal)
    {
        (_parts, this.rig, this.gravityNormal) = (parts, rig, gravityNormal);
        rig.TriggerEntered += contact => PickUp(contact.Other.Node);
        rig.ContactBegan += contact => Touch(contact.OtherRoot, contact.Other.Node);
    }

    public Body2D rig { get; }
    public float gravityNormal { get; }
    public bool play { get; set; }
    public bool die { get; private set; }
    public bool isGrounded { get; private set; } = true;
    public bool isUsingJetPack { get; private set; }
    public bool isJumpHold { get; private set; }
    public bool isCannonFiring { get; private set; }
    public bool isBoost { get; private set; }
    public bool IsSliding { get; private set; }
    public bool MagnetOn => _parts.Magnet.Active;
    public float timeStuck { get; private set; } = StuckTime;

    private SideScrollGameManager Game => _game ??= Scenes.Find<SideScrollGameManager>()!;

    protected override void OnCreate()
    {
        _parts.Magnet.Active = false;
        _parts.JetPack.Active = false;
        if (SideScrollGlobalValue.Current.isUsingJetpack)
            SetJetPack(true);
    }

    protected override void OnUpdate()
    {
        if (die)
            return;
        if (Input.KeyDown(Key.Up) || Input.KeyDown(Key.W))
            Jump();
        if (Input.KeyUp(Key.Up) || Input.KeyUp(Key.W))
            JumpOff();
        if (Input.KeyDown(Key.Right))
            Attack();
        if (Input.KeyDown(Key.Down) || Input.KeyDown(Key.S))
            Slide(true);
        if (Input.KeyUp(Key.Down) || Input.KeyUp(Key.S))
            Slide(false);
        _parts.Pose(rig.Velocity.Y, isGrounded, IsSliding, play && !isCannonFiring);
    }

    public void Play()
    {
        play = true;
    }

    public void Jump()
    {
        if (Game.CurrentState != GameState.Playing || die)
            return;
        isJumpHold = true;
        if (isUsingJetPack)
        {
            _parts.Flame(strong: true);
            rig.GravityScale = gravityNormal;
        }
        else if (isGrounded)
        {
            SideScrollSoundManager.PlaySfx(SideScrollArt.JumpClip);
            rig.GravityScale = gravityJump;
            rig.Velocity = Vector2.Zero;
            rig.AddImpulse(Vector2.Up * jumpForce * Time.PhysicsStep);
            SideScrollEffects.Dust(_parts.SmokePoint.Position2D);
        }
    }

    public void JumpOff()
    {
        isJumpHold = false;
        if (isUsingJetPack)
            _parts.Flame(strong: false);
        else
            rig.GravityScale = gravityNormal;
    }

    protected override void OnPhysicsStep()
    {
        if (die)
            return;
        if (play && !isCannonFiring)
        {
            // The run is by position: what the ground's push-back leaves as sideways speed is dropped.
            rig.Velocity = rig.Velocity with
            {
                X = 0,
            };
            rig.Position += new Vector2(speed, 0);
        }
        if (isUsingJetPack && isJumpHold)
            rig.AddForce(Vector2.Up * jetPackForce);
        isGrounded =
            Physics2D.OverlapCircle(
                _parts.CheckGround.Position2D,
                GroundRadius,
                SideScrollLayers.GroundMask,
                triggers: false
            )
                is not null;
        if (isGrounded)
            isCannonFiring = false;
        if (rig.Velocity.Y != 0 || isGrounded || isUsingJetPack)
            timeStuck = StuckTime;
        else if ((timeStuck -= Time.PhysicsStep) <= 0)
            Game.GameOver();
    }

    public void Slide(bool slide)
    {
        if (die)
            return;
        IsSliding = slide;
        _parts.Standing.ForEach(box => box.Enabled = !slide);
        if (slide)
        {
            _smoke?.Stop();
            _smoke = Run(CreateSmoke(SmokeInterval));
            rig.GravityScale = gravitySlide;
            SideScrollSoundManager.PlaySfx(SideScrollArt.SlideClip, 0.6f);
        }
        else
        {
            // Only the smoke ends with the slide; a magnet picked up before keeps its own timer.
            _smoke?.Stop();
            if (!isJumpHold)
                rig.GravityScale = gravityNormal;
        }
    }

    private IEnumerable<Wait> CreateSmoke(float time)
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            if (isGrounded)
                SideScrollEffects.Smoke(_parts.SmokePoint.Position2D);
            time = SmokeInterval;
        }
    }

    public void Attack()
    {
        if (die || isCannonFiring || Game.Bullets <= 0)
            return;
        Game.Bullets--;
        SideScrollSoundManager.PlaySfx(SideScrollArt.ThrowClip);
        _parts.Throw();
        SideScrollBullet.Launch(_parts.ThrowPoint.Position2D, ThrowAngle, throwForce * Time.PhysicsStep);
    }

    private void PickUp(Node item)
    {
        if (die)
            return;
        if (SideScrollTag.Marks(item, "Fruit_", ItemType.Fruit))
        {
            item.Get<Collider2D>()!.Enabled = false;
            SideScrollSoundManager.PlaySfx(SideScrollArt.FruitClip, 0.5f);
            Game.Hearts++;
            SideScrollEffects.Collected(item, destroy: false);
        }
        else if (SideScrollTag.Marks(item, "Bullet_", ItemType.Bullet))
        {
            SideScrollSoundManager.PlaySfx(SideScrollArt.CollectClip);
            Game.Bullets += 10;
            item.Destroy();
        }
        else if (SideScrollTag.Marks(item, "Magnet_", ItemType.Magnet))
        {
            SideScrollSoundManager.PlaySfx(SideScrollArt.CollectClip);
            _parts.Magnet.Active = true;
            _magnetTimer?.Stop();
            _magnetTimer = Run(WaitAndDisableMagnet(magnetTimer));
            item.Destroy();
        }
        else if (SideScrollTag.Marks(item, "Star_", ItemType.Star))
        {
            item.Get<Collider2D>()!.Enabled = false;
            SideScrollSoundManager.PlaySfx(SideScrollArt.StarClip, 0.7f);
            Game.Stars++;
            Game.Score += SideScrollStar.Points;
            SideScrollEffects.Collected(item, destroy: true);
        }
        else if (SideScrollTag.Marks(item, "Bridge_", ItemType.Bridge))
            item.Get<SideScrollBridge>()?.Work();
        else if (SideScrollTag.Marks(item, "JetPack_", ItemType.JetPack))
        {
            SetJetPack(!isUsingJetPack);
            SideScrollSoundManager.PlaySfx(SideScrollArt.PowerClip);
            item.Destroy();
        }
        else if (SideScrollTag.Marks(item, "SpeedBoost_", ItemType.SpeedBoost))
        {
            speed = isBoost ? speed / BoostFactor : speed * BoostFactor;
            isBoost = !isBoost;
            SideScrollSoundManager.PlaySfx(SideScrollArt.PowerClip);
            item.Destroy();
        }
    }

    private void SetJetPack(bool on)
    {
        isUsingJetPack = on;
        rig.Velocity = Vector2.Zero;
        _parts.JetPack.Active = on;
        if (!on)
            rig.GravityScale = gravityNormal;
    }

    private IEnumerable<Wait> WaitAndDisableMagnet(float time)
    {
        yield return Wait.Seconds(time);
        _parts.Magnet.Active = false;
    }

    private void Touch(Node root, Node part)
    {
        if (die)
            return;
        // A monster that was stomped or has not yet become dangerous harms no one.
        if (root.Get<SideScrollMonster>() is { IsHarmful: false })
            return;
        if (
            root.Name.Contains("Monster", StringComparison.Ordinal)
            || root.Name.Contains("Fire", StringComparison.Ordinal)
            || (part.Get<SideScrollTag>() ?? root.Get<SideScrollTag>())?.ItemTag is ItemType.Monster or ItemType.Enemy
        )
            Game.GameOver();
    }

    public void Dead()
    {
        if (die)
            return;
        die = true;
        _parts.Die();
        _parts.JetPack.Active = false;
        StopRoutines();
        rig.Velocity = Vector2.Zero;
        rig.GravityScale = 0.5f;
        foreach (var collider in Node.AllInChildren<Collider2D>())
            collider.Enabled = false;
    }

    public void CannonFire()
    {
        isCannonFiring = true;
        _parts.Pose(0, false, false, true);
    }

    /// <summary>The stomp bounce of a defeated monster.</summary>
    public void Bounce()
    {
        rig.Velocity = Vector2.Zero;
        rig.AddImpulse(Vector2.Up * StompBounce * Time.PhysicsStep);
    }
}

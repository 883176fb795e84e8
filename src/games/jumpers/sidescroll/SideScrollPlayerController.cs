/*
 * Turns input and physics contacts into the player's movement, pick-ups and death. OnUpdate reads
 * the keys and poses the figure, while OnPhysicsStep moves the body, applies jetpack thrust, looks
 * for ground and detects a stuck player. Triggers go to PickUp and solid contacts to Touch; counts
 * such as hearts and stars live in the game object. IsDying, once set by Dead, blocks input,
 * steps, pick-ups and touches, so new entry points should test it too.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The penguin: runs on its own, jumps, slides, throws, flies with the jetpack and collects what it touches.</summary>
public sealed class SideScrollPlayerController : Component
{
    public const float JumpUp = 500;
    public const float StompBounce = 300;
    public const float BoostFactor = 1.45f;
    public const float GroundRadius = 0.2f;
    public const float StuckTime = 0.1f;
    private const float ThrowAngle = 30;
    private const float SmokeInterval = 0.1f;

    public float Speed { get; set; } = 0.07f;
    public float GravityJump { get; set; } = 1.2f;
    public float GravitySlide { get; set; } = 5;
    public float ThrowForce { get; set; } = 300;
    public float JetpackForce { get; set; } = 50;
    public float MagnetSeconds { get; set; } = 10;

    private readonly PenguinParts _parts;
    private Routine? _smoke;
    private Routine? _magnetTimer;

    public SideScrollPlayerController(PenguinParts parts, Body2D Rig, float GravityNormal, SideScrollGameManager game)
    {
        Game = game;
        (_parts, this.Rig, this.GravityNormal) = (parts, Rig, GravityNormal);
        Rig.TriggerEntered += contact => PickUp(contact.Other.Node);
        Rig.ContactBegan += contact => Touch(contact.OtherRoot, contact.Other.Node);
    }

    public Body2D Rig { get; }
    public float GravityNormal { get; }
    public bool IsPlaying { get; set; }
    public bool IsDying { get; private set; }
    public bool IsGrounded { get; private set; } = true;
    public bool UsesJetPack { get; private set; }
    public bool IsJumpHeld { get; private set; }
    public bool IsCannonFiring { get; private set; }
    public bool IsBoosted { get; private set; }
    public bool IsSliding { get; private set; }
    public bool MagnetOn => _parts.Magnet.Active;
    /// <summary>
    /// Seconds left before a player held still in mid-air loses the run; OnPhysicsStep refills it
    /// or counts it down.
    /// </summary>
    public float TimeStuck { get; private set; } = StuckTime;

    private SideScrollGameManager Game { get; }

    protected override void OnCreate()
    {
        _parts.Magnet.Active = false;
        _parts.JetPack.Active = false;
        // The session outlives the scene, so a jetpack recorded there is put back on when the
        // level is built again.
        if (Game.Session.IsUsingJetpack)
            SetJetPack(true);
    }

    protected override void OnUpdate()
    {
        if (IsDying)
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
        _parts.Pose(Rig.Velocity.Y, IsGrounded, IsSliding, IsPlaying && !IsCannonFiring);
    }

    public void Play()
    {
        IsPlaying = true;
    }

    /// <summary>
    /// With a jetpack this just marks the key as held, and OnPhysicsStep supplies the lift. Without
    /// one it needs ground underfoot, so there is no second jump in the air.
    /// </summary>
    public void Jump()
    {
        if (Game.CurrentState != GameState.Playing || IsDying)
            return;
        IsJumpHeld = true;
        if (UsesJetPack)
        {
            _parts.Flame(strong: true);
            Rig.GravityScale = GravityNormal;
        }
        else if (IsGrounded)
        {
            Game.Sounds.PlaySfx(SideScrollArt.JumpClip);
            Rig.GravityScale = GravityJump;
            // Dropping the old speed gives each jump the same push-off. The force is scaled by the
            // physics step to make an impulse: with a step of 0.02, 500 becomes 10.
            Rig.Velocity = Vector2.Zero;
            Rig.AddImpulse(Vector2.Up * JumpUp * Time.PhysicsStep);
            SideScrollEffects.Dust(_parts.SmokePoint.Position2D);
        }
    }

    public void JumpOff()
    {
        IsJumpHeld = false;
        if (UsesJetPack)
            _parts.Flame(strong: false);
        else
            Rig.GravityScale = GravityNormal;
    }

    protected override void OnPhysicsStep()
    {
        if (IsDying)
            return;
        if (IsPlaying && !IsCannonFiring)
        {
            // The run is by position: what the ground's push-back leaves as sideways speed is dropped.
            Rig.Velocity = Rig.Velocity with
            {
                X = 0,
            };
            Rig.Position += new Vector2(Speed, 0);
        }
        // The thrust is a continuous force, so it belongs in the physics step and lasts as long as
        // the key is held.
        if (UsesJetPack && IsJumpHeld)
            Rig.AddForce(Vector2.Up * JetpackForce);
        // Triggers are left out, or a pick-up at the feet would count as ground.
        IsGrounded =
            Physics2D.OverlapCircle(
                _parts.CheckGround.Position2D,
                GroundRadius,
                SideScrollLayers.GroundMask,
                triggers: false
            )
                is not null;
        // Landing ends a cannon flight, and the run by position takes over again from the next
        // step.
        if (IsGrounded)
            IsCannonFiring = false;
        // A vertical speed of exactly zero with neither ground nor jetpack means that something
        // holds the player in the air, such as a wall it runs against. One such step does no harm,
        // because the next one with vertical speed refills the timer; 0.1 seconds in a row end the
        // run.
        if (Rig.Velocity.Y != 0 || IsGrounded || UsesJetPack)
            TimeStuck = StuckTime;
        else if ((TimeStuck -= Time.PhysicsStep) <= 0)
            Game.GameOver();
    }

    public void Slide(bool slide)
    {
        if (IsDying)
            return;
        IsSliding = slide;
        // The standing colliders are off for as long as the slide lasts, which makes the player
        // lower.
        _parts.Standing.ForEach(box => box.Enabled = !slide);
        if (slide)
        {
            // A second slide key can start a slide during a slide; without this stop two smoke
            // routines would run and one could no longer be reached.
            _smoke?.Stop();
            _smoke = Run(CreateSmoke(SmokeInterval));
            Rig.GravityScale = GravitySlide;
            Game.Sounds.PlaySfx(SideScrollArt.SlideClip, 0.6f);
        }
        else
        {
            // Only the smoke ends with the slide; a magnet picked up before keeps its own timer.
            _smoke?.Stop();
            // With jump still held the gravity is left alone here; without a jetpack, JumpOff
            // restores it on release.
            if (!IsJumpHeld)
                Rig.GravityScale = GravityNormal;
        }
    }

    private IEnumerable<Wait> CreateSmoke(float time)
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            if (IsGrounded)
                SideScrollEffects.Smoke(_parts.SmokePoint.Position2D);
            time = SmokeInterval;
        }
    }

    public void Attack()
    {
        if (IsDying || IsCannonFiring || Game.Bullets <= 0)
            return;
        Game.Bullets--;
        Game.Sounds.PlaySfx(SideScrollArt.ThrowClip);
        _parts.Throw();
        SideScrollBullet.Launch(_parts.ThrowPoint.Position2D, ThrowAngle, ThrowForce * Time.PhysicsStep, Game.Sounds);
    }

    /// <summary>
    /// Sorts an item by the marker in its name or by its tag. The first branch that matches wins,
    /// so an item whose name and tag disagree is taken by the earlier test.
    /// </summary>
    private void PickUp(Node item)
    {
        if (IsDying)
            return;
        if (SideScrollTag.Marks(item, "Fruit_", ItemType.Fruit))
        {
            // The item stays for its collecting effect, so its collider goes off at once to keep
            // it from being counted twice.
            item.Get<Collider2D>()!.Enabled = false;
            Game.Sounds.PlaySfx(SideScrollArt.FruitClip, 0.5f);
            Game.Hearts++;
            SideScrollEffects.Collected(item, destroy: false);
        }
        else if (SideScrollTag.Marks(item, "Bullet_", ItemType.Bullet))
        {
            Game.Sounds.PlaySfx(SideScrollArt.CollectClip);
            Game.Bullets += 10;
            item.Destroy();
        }
        else if (SideScrollTag.Marks(item, "Magnet_", ItemType.Magnet))
        {
            Game.Sounds.PlaySfx(SideScrollArt.CollectClip);
            _parts.Magnet.Active = true;
            // A second magnet restarts the time rather than adding to it; left running, the first
            // timer would switch the new magnet off early.
            _magnetTimer?.Stop();
            _magnetTimer = Run(WaitAndDisableMagnet(MagnetSeconds));
            item.Destroy();
        }
        else if (SideScrollTag.Marks(item, "Star_", ItemType.Star))
        {
            item.Get<Collider2D>()!.Enabled = false;
            Game.Sounds.PlaySfx(SideScrollArt.StarClip, 0.7f);
            Game.Stars++;
            Game.Score += SideScrollStar.Points;
            SideScrollEffects.Collected(item, destroy: true);
        }
        else if (SideScrollTag.Marks(item, "Bridge_", ItemType.Bridge))
            item.Get<SideScrollBridge>()?.Work();
        else if (SideScrollTag.Marks(item, "JetPack_", ItemType.JetPack))
        {
            // The item is a switch: one puts the jetpack on, the next takes it off.
            SetJetPack(!UsesJetPack);
            Game.Sounds.PlaySfx(SideScrollArt.PowerClip);
            item.Destroy();
        }
        else if (SideScrollTag.Marks(item, "SpeedBoost_", ItemType.SpeedBoost))
        {
            // This pick-up is a switch too: 0.07 becomes 0.1015, and the next one divides it back
            // to 0.07.
            Speed = IsBoosted ? Speed / BoostFactor : Speed * BoostFactor;
            IsBoosted = !IsBoosted;
            Game.Sounds.PlaySfx(SideScrollArt.PowerClip);
            item.Destroy();
        }
    }

    private void SetJetPack(bool on)
    {
        UsesJetPack = on;
        Rig.Velocity = Vector2.Zero;
        _parts.JetPack.Active = on;
        if (!on)
            Rig.GravityScale = GravityNormal;
    }

    private IEnumerable<Wait> WaitAndDisableMagnet(float time)
    {
        yield return Wait.Seconds(time);
        _parts.Magnet.Active = false;
    }

    private void Touch(Node root, Node part)
    {
        if (IsDying)
            return;
        // A monster that was stomped or has not yet become dangerous harms no one.
        if (root.Get<SideScrollMonster>() is { IsHarmful: false })
            return;
        // The tag of the part that was touched goes before the root's. Names count as well, which
        // is how objects without a tag are deadly, so renaming a level object can change what it
        // does to the player.
        if (
            root.Name.Contains("Monster", StringComparison.Ordinal)
            || root.Name.Contains("Fire", StringComparison.Ordinal)
            || (part.Get<SideScrollTag>() ?? root.Get<SideScrollTag>())?.ItemTag is ItemType.Monster or ItemType.Enemy
        )
            Game.GameOver();
    }

    public void Dead()
    {
        if (IsDying)
            return;
        IsDying = true;
        _parts.Die();
        _parts.JetPack.Active = false;
        // Ends the smoke and the magnet timer, which would otherwise go on for a dying player.
        StopRoutines();
        Rig.Velocity = Vector2.Zero;
        Rig.GravityScale = 0.5f;
        // With its colliders off the body drops through the ground under the weak gravity set
        // above.
        foreach (var collider in Node.AllInChildren<Collider2D>())
            collider.Enabled = false;
    }

    public void CannonFire()
    {
        // While this is set OnPhysicsStep neither moves the player nor clears its sideways speed,
        // so the shot keeps its flight. It is cleared as soon as ground is found underfoot.
        IsCannonFiring = true;
        _parts.Pose(0, false, false, true);
    }

    /// <summary>The stomp bounce of a defeated monster.</summary>
    public void Bounce()
    {
        // Clearing the fall first makes the bounce equally strong after a short drop and a long
        // one.
        Rig.Velocity = Vector2.Zero;
        Rig.AddImpulse(Vector2.Up * StompBounce * Time.PhysicsStep);
    }
}

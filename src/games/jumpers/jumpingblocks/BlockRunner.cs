/*
 * Drives the runner from two callbacks that share the side, grounded and speed state. OnUpdate
 * turns the current side into scale, gravity sign, jump direction and swap distance, then obeys a
 * flip or jump command if the runner is grounded. OnPhysicsStep pulls the runner to the strip,
 * measures how far it really moved and sets its forward velocity. OnContact grounds it and, on an
 * obstacle, ends the run through Game, which must be set before OnStart asks it for the strip's
 * height.
 */
namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>
/// The runner: speeds up as it goes, flips between the top and the underside of the strip, jumps away from it, and
/// dies on an obstacle.
/// </summary>
public sealed class BlockRunner(
    Body2D body,
    BoxCollider2D box,
    Animator animator,
    SoundSource sounds,
    JumpingBlocksFlags flags
) : Component
{
    /// <summary>The move that stands in for one the physics did not make, so that a stuck runner comes free.</summary>
    private const float Nudge = 0.01f;

    private const float EffectSize = 0.8f;

    private bool _bottom;

    /// <summary>The game that the runner plays in, handed over by the builder once both are made.</summary>
    public JumpingBlocksGame Game { get; set; } = null!;
    private bool _grounded;
    private bool _dead;

    public float JumpForce { get; init; } = 5;
    public float Gravity { get; init; } = 25;
    public float MoveSpeed { get; init; } = 10;
    public float MaxMoveSpeed { get; init; } = 25;
    public float IncreaseValue { get; init; } = 1;
    public bool EnableJump { get; init; } = true;
    public bool DisableOnDeath { get; init; } = true;
    public AudioClip JumpClip { get; init; } = JumpingBlocksArt.Jump;
    public AudioClip SwapClip { get; init; } = JumpingBlocksArt.Swap;
    public float Speed { get; private set; }
    public float JumpDirection { get; private set; } = 1;
    public float SwapDifference { get; private set; }
    public float SwapDistance { get; private set; }
    public float Velocity { get; private set; }
    public Vector2 PreviousPosition { get; private set; }
    public Vector3 DefaultScale { get; private set; }
    public Body2D Body => body;

    private JumpingBlocksFlags Flags => flags;
    private Node Normal => Node.Children[0];
    private Node Dead => Node.Children[1];

    public bool IsGrounded() => _grounded;

    public bool IsDead() => _dead;

    public bool IsBot() => _bottom;

    public void RandomColor()
    {
        // A game scene's name is its menu's name plus a suffix, so Contains matches both scenes of
        // a pair. In any other scene the sprites keep the colours they already have.
        var name = Scenes.Active.Name;
        Color colour;
        if (name.Contains(JumpingBlocks.RedBlueMenu, StringComparison.Ordinal))
            colour = Rng.Range(0, 2) == 0 ? Color.Red : Color.Blue;
        else if (name.Contains(JumpingBlocks.RedGreenMenu, StringComparison.Ordinal))
            colour = Rng.Range(0, 2) == 0 ? Color.Red : Color.Green;
        else
            return;
        Normal.Get<SpriteRenderer>()!.Color = colour;
        Dead.Get<SpriteRenderer>()!.Color = colour;
    }

    public void Swap()
    {
        JumpingBlocksHud.PlaySound(sounds, SwapClip, false);
        _bottom = !_bottom;
        SwapPosition();
    }

    public void SwapPosition()
    {
        // SwapDistance was set in OnUpdate before the flip, so its sign belongs to the side being
        // left: positive on top moves the runner down, negative beneath moves it up.
        // PreviousPosition shifts too, or the next physics step would count the flip as speed.
        var moved = Node.Position - new Vector3(0, SwapDistance, 0);
        Node.Position = moved;
        body.Position = moved.XY;
        PreviousPosition = moved.XY;
    }

    public void Jump()
    {
        JumpingBlocksHud.PlaySound(sounds, JumpClip, false);
        body.AddImpulse(new(0, JumpForce * JumpDirection));
        _grounded = false;
    }

    public void Reset()
    {
        RandomColor();
        Normal.Active = DisableOnDeath;
        Dead.Active = !DisableOnDeath;
        _bottom = false;
        body.Velocity = Vector2.Zero;
        _dead = false;
        Speed = MoveSpeed;
        // Read from the body, so the caller must move the body to the spawn point before calling
        // Reset, as ResetGame does.
        PreviousPosition = body.Position;
    }

    protected override void OnCreate()
    {
        DefaultScale = Node.LocalScale;
        body.ContactBegan += OnContact;
        PreviousPosition = body.Position;
    }

    protected override void OnEnable() => _bottom = false;

    protected override void OnStart()
    {
        // The distance between the runner's centres on the two sides: with a box 0.6 high and a
        // strip 0.4 high, from 0.5 above the strip's centre to 0.5 below it, which is 1.
        SwapDifference = box.Size.Y + Game.PlatformHeight();
        Speed = MoveSpeed;
        RandomColor();
    }

    protected override void OnUpdate()
    {
        var flags = Flags;
        if (flags.IsPaused || flags.IsGameOver)
            return;
        Node.LocalScale = new(DefaultScale.X, _bottom ? -DefaultScale.Y : DefaultScale.Y, DefaultScale.Z);
        JumpDirection = _bottom ? -1 : 1;
        body.GravityScale = JumpDirection;
        SwapDistance = _bottom ? -SwapDifference : SwapDifference;
        if (_grounded)
        {
            if (flags.Swap)
                Swap();
            else if (flags.Jump && EnableJump)
                Jump();
        }
        // Velocity is the measured movement, not the wanted one, so zero means the last physics
        // step found the body where it was. PreviousPosition is left alone here, so the nudge
        // itself counts as movement in the next step.
        if (Velocity == 0)
        {
            var nudged = body.Position + new Vector2(Nudge, 0);
            body.Position = nudged;
            Node.Position = nudged.WithZ(Node.Position.Z);
        }
        animator.Set("Jump", flags.Jump);
        animator.Set("Grounded", _grounded);
        animator.Set("Dead", _dead);
    }

    protected override void OnPhysicsStep()
    {
        // Only a pause stops the physics. After a game over the steps go on, so a dead runner
        // still falls to the strip while its forward speed is 0.
        if (Flags.IsPaused)
        {
            body.Velocity = Vector2.Zero;
            return;
        }
        body.AddForce(new(0, _bottom ? Gravity : -Gravity));
        var position = body.Position;
        Velocity = Vector2.Distance(PreviousPosition, position) / Time.PhysicsStep;
        PreviousPosition = position;
        if (Speed < MaxMoveSpeed)
            Speed += IncreaseValue * Time.PhysicsStep;
        // The step length scales the speed: with a step of 0.02 seconds, a Speed of 10 gives 2
        // units per second and 25 gives 5.
        var forward = _dead ? 0 : Speed * 10 * Time.PhysicsStep;
        body.Velocity = new(forward, body.Velocity.Y);
    }

    private void OnContact(Contact contact)
    {
        _grounded = true;
        // The _dead test lets one run end only once, however many obstacles are touched
        // afterwards.
        if (!contact.Other.Node.Name.Contains("Obstacle", StringComparison.Ordinal) || _dead)
            return;
        Game.SetGameOver();
        var burst = Bursts.Shards(contact.Point.XY, EffectSize, Normal.Get<SpriteRenderer>()!.Color);
        burst.SortingOrder = JumpingBlocksScene.EffectOrder;
        Normal.Active = !DisableOnDeath;
        Dead.Active = DisableOnDeath;
        _dead = true;
    }
}

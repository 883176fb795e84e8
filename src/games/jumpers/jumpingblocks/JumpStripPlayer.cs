/*
 * Moves the player along the strip, taking its commands and the pause and game over state from the
 * shared JumpStripFlags. Each frame OnUpdate derives the scale, gravity sign, jump direction and
 * swap distance from the side it is on, and then carries out a flip or a jump. Each physics step
 * pulls it to the strip, measures its real movement and sets its forward velocity. A contact
 * grounds it, and an obstacle also ends the run through the JumpStripGameManager found in the
 * scene.
 */
namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>
/// The runner: speeds up as it goes, flips between the top and the underside of the strip, jumps away from it, and
/// dies on an obstacle.
/// </summary>
public sealed class JumpStripPlayer(Body2D body, BoxCollider2D box, Animator animator, SoundSource sounds) : Component
{
    /// <summary>The move that stands in for one the physics did not make, so that a stuck runner comes free.</summary>
    private const float Nudge = 0.01f;

    private const float EffectSize = 0.8f;

    public float jumpForce { get; init; } = 5;
    public float gravity { get; init; } = 25;
    public float moveSpeed { get; init; } = 10;
    public float maxMoveSpeed { get; init; } = 25;
    public float increaseValue { get; init; } = 1;
    public bool enableJump { get; init; } = true;
    public bool disableOnDeath { get; init; } = true;
    public AudioClip jumpSFX { get; init; } = JumpingBlocksArt.Jump;
    public AudioClip swapSFX { get; init; } = JumpingBlocksArt.Swap;
    /// <summary>
    /// True while the player hangs beneath the strip. It decides the sign of the gravity, the jump
    /// and the flip.
    /// </summary>
    public bool bottom { get; private set; }
    /// <summary>
    /// Set by any contact and cleared by a jump, so a second jump or a flip has to wait for the
    /// next contact.
    /// </summary>
    public bool grounded { get; private set; }
    public bool dead { get; private set; }
    public float speed { get; private set; }
    public float jumpDir { get; private set; } = 1;
    public float swapDifference { get; private set; }
    public float swapDistance { get; private set; }
    public float velocity { get; private set; }
    public Vector2 prevPos { get; private set; }
    public Vector3 defaultScale { get; private set; }
    public Body2D Body => body;

    private static JumpStripFlags Flags => JumpStripFlags.Current;
    private Node Normal => Node.Children[0];
    private Node Dead => Node.Children[1];

    public bool IsGrounded() => grounded;

    public bool IsDead() => dead;

    public bool IsBot() => bottom;

    public void RandomColor()
    {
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
        // The side changes before the move, but swapDistance still holds the value for the old
        // side, which is the one SwapPosition needs.
        JumpStripIngameUI.PlaySFX(sounds, swapSFX, false);
        bottom = !bottom;
        SwapPosition();
    }

    public void SwapPosition()
    {
        var moved = Node.Position - new Vector3(0, swapDistance, 0);
        Node.Position = moved;
        body.Position = moved.XY;
        // Without this the next physics step would measure the flip itself as distance run.
        prevPos = moved.XY;
    }

    public void Jump()
    {
        JumpStripIngameUI.PlaySFX(sounds, jumpSFX, false);
        body.AddImpulse(new(0, jumpForce * jumpDir));
        grounded = false;
    }

    public void Reset()
    {
        RandomColor();
        // With disableOnDeath on, this shows the first child and hides the second, the reverse of
        // what OnContact does on death.
        Normal.Active = disableOnDeath;
        Dead.Active = !disableOnDeath;
        bottom = false;
        body.Velocity = Vector2.Zero;
        dead = false;
        speed = moveSpeed;
        prevPos = body.Position;
    }

    protected override void OnCreate()
    {
        defaultScale = Node.LocalScale;
        body.ContactBegan += OnContact;
        prevPos = body.Position;
    }

    protected override void OnEnable() => bottom = false;

    protected override void OnStart()
    {
        var manager = Scenes.Find<JumpStripGameManager>()!;
        swapDifference = box.Size.Y + manager.PlatformHeight();
        speed = moveSpeed;
        RandomColor();
    }

    protected override void OnUpdate()
    {
        var flags = Flags;
        if (flags.isPause || flags.isGameOver)
            return;
        // A negative Y scale turns the picture upside down, so the feet point at the strip from
        // beneath.
        Node.LocalScale = new(defaultScale.X, bottom ? -defaultScale.Y : defaultScale.Y, defaultScale.Z);
        jumpDir = bottom ? -1 : 1;
        body.GravityScale = jumpDir;
        swapDistance = bottom ? -swapDifference : swapDifference;
        if (grounded)
        {
            // A flip wins over a jump when both are set in the same frame.
            if (flags.Swap)
                Swap();
            else if (flags.Jump && enableJump)
                Jump();
        }
        // A zero means the last physics step measured no movement, as when the body is stuck on an
        // edge. Node and body move together, and the node keeps its own Z, which the body lacks.
        if (velocity == 0)
        {
            var nudged = body.Position + new Vector2(Nudge, 0);
            body.Position = nudged;
            Node.Position = nudged.WithZ(Node.Position.Z);
        }
        animator.Set("Jump", flags.Jump);
        animator.Set("Grounded", grounded);
        animator.Set("Dead", dead);
    }

    protected override void OnPhysicsStep()
    {
        if (Flags.isPause)
        {
            body.Velocity = Vector2.Zero;
            return;
        }
        // The force points at the strip from either side: down when on top, up when beneath.
        body.AddForce(new(0, bottom ? gravity : -gravity));
        var position = body.Position;
        velocity = Vector2.Distance(prevPos, position) / Time.PhysicsStep;
        prevPos = position;
        // At 1 per second the speed climbs from 10 to 25 in about 15 seconds. The test comes
        // before the addition, so the last step may end slightly above the maximum.
        if (speed < maxMoveSpeed)
            speed += increaseValue * Time.PhysicsStep;
        var forward = dead ? 0 : speed * 10 * Time.PhysicsStep;
        // Only X is set; Y is kept so that jumps and gravity still act.
        body.Velocity = new(forward, body.Velocity.Y);
    }

    private void OnContact(Contact contact)
    {
        grounded = true;
        // Obstacles are recognised by their node's name, so a renamed obstacle would count as
        // plain ground.
        if (!contact.Other.Node.Name.Contains("Obstacle", StringComparison.Ordinal) || dead)
            return;
        Scenes.Find<JumpStripGameManager>()!.SetGameOver();
        var burst = Bursts.Shards(contact.Point.XY, EffectSize, Normal.Get<SpriteRenderer>()!.Color);
        burst.SortingOrder = JumpStripScene.EffectOrder;
        Normal.Active = !disableOnDeath;
        Dead.Active = disableOnDeath;
        dead = true;
    }
}

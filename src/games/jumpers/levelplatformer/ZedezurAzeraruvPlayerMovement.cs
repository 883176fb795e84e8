/*
 * Turns keyboard and on-screen input into velocity on the chick's body. Events from the buttons
 * only flip flags; `HandleInput` reads them once a frame, and `HandleJump` then sets or cuts the
 * upward speed. The sideways speed waits for the physics step, where `CheckGrounded` also renews
 * the ground state that the next frames use for the jump and the animator.
 * `ZedezurAzeraruvPlayerHealth` disables the component while the chick is down and moves it
 * through `Body`.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Walks by the keyboard's axis or the on-screen arrows and jumps by "Jump" or the on-screen button, with a grace time
/// after leaving the ground and a cut while the jump is let go. Only tile maps are ground.
/// </summary>
public sealed class ZedezurAzeraruvPlayerMovement : Component
{
    public float moveSpeed = 5;
    public float jumpForce = 12;
    /// <summary>
    /// The grace time in seconds; `HandleJump` loads it into the counter while the chick is
    /// grounded.
    /// </summary>
    public float coyoteTime = 0.15f;
    /// <summary>
    /// The share of upward speed kept per frame once the jump is let go, so at 0.5 three frames
    /// leave an eighth.
    /// </summary>
    public float jumpCutMultiplier = 0.5f;
    public float groundCheckRadius = 0.2f;

    private readonly Node groundCheck;
    private readonly Body2D rb;
    private readonly Animator animator;
    private readonly PushButton? leftButton;
    private readonly PushButton? rightButton;
    private readonly PushButton? jumpButton;

    public ZedezurAzeraruvPlayerMovement(
        Body2D body,
        Animator animator,
        Node groundCheck,
        PushButton? leftButton,
        PushButton? rightButton,
        PushButton? jumpButton
    )
    {
        (rb, this.animator, this.groundCheck) = (body, animator, groundCheck);
        (this.leftButton, this.rightButton, this.jumpButton) = (leftButton, rightButton, jumpButton);
        SetupButtonListeners(leftButton, true);
        SetupButtonListeners(rightButton, false);
        // Must follow the assignments above, because it reads the `jumpButton` field.
        SetupJumpButtonListeners();
    }

    public float moveInput { get; private set; }
    public bool isGrounded { get; private set; }
    public float coyoteTimeCounter { get; private set; }
    public bool isFacingRight { get; private set; } = true;
    public bool isLeftPressed { get; private set; }
    public bool isRightPressed { get; private set; }
    public bool isJumpButtonPressed { get; private set; }
    public Body2D Body => rb;

    public void SetupButtonListeners(PushButton? button, bool isLeft)
    {
        if (button is null)
            return;
        // The lambda captures `isLeft`, so one method serves both arrows.
        button.Pressed += () => SetPressed(isLeft, true);
        button.Released += () => SetPressed(isLeft, false);
    }

    public void SetupJumpButtonListeners()
    {
        if (jumpButton is null)
            return;
        jumpButton.Pressed += () => isJumpButtonPressed = true;
        jumpButton.Released += () => isJumpButtonPressed = false;
    }

    protected override void OnStart()
    {
        // The desktop player of that one system hides the on-screen controls; every other keeps them.
        if (!OperatingSystem.IsWindows())
            return;
        foreach (var button in (ReadOnlySpan<PushButton?>)[leftButton, rightButton, jumpButton])
            button?.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        // Runs before the jump, which would otherwise act on the flags of the previous frame.
        HandleInput();
        HandleJump();
        animator.Set("Speed", MathF.Abs(moveInput));
        animator.Set("IsJumping", !isGrounded);
    }

    protected override void OnPhysicsStep()
    {
        // Also run in the physics step, so the ground is checked as often as the body moves,
        // whatever the frame rate.
        CheckGrounded();
        ApplyMovement();
    }

    /// <summary>With no one steering, the chick stops where it is rather than gliding on without friction.</summary>
    protected override void OnDisable() => rb.Velocity = rb.Velocity with { X = 0 };

    public void HandleInput()
    {
        // Leaving a held button lets go of it, as lifting the finger does.
        isLeftPressed &= leftButton?.IsHovered ?? false;
        // The `&=` lets hovering end a press but not begin one; without a button the flag falls to
        // false.
        isRightPressed &= rightButton?.IsHovered ?? false;
        isJumpButtonPressed &= jumpButton?.IsHovered ?? false;
        // With both arrows down the chick goes left, and the keyboard's axis counts only when
        // neither is down.
        var buttons =
            isLeftPressed ? -1
            : isRightPressed ? 1
            : 0;
        moveInput = buttons != 0 ? buttons : Input.RawAxes.X;
        // Turns only when the input points against the facing side; 0 changes nothing, so the
        // chick does not turn when it stops.
        if ((moveInput > 0 && !isFacingRight) || (moveInput < 0 && isFacingRight))
            Flip();
    }

    public void HandleJump()
    {
        // Off the ground the counter keeps falling below zero, which does no harm because the jump
        // only asks whether it is above zero. With 0.15 loaded, a press 0.05 seconds after a ledge
        // finds 0.1 left.
        coyoteTimeCounter = isGrounded ? coyoteTime : coyoteTimeCounter - Time.DeltaTime;
        // Sets the upward speed rather than adding to it, so a late jump from a ledge rises as
        // fast as one from the ground, even if the chick has begun to fall.
        if ((isJumpButtonPressed || Input.ButtonDown("Jump")) && coyoteTimeCounter > 0)
            rb.Velocity = rb.Velocity with { Y = jumpForce };
        // Needs both the button and the key to be up, so holding either one keeps the rise whole.
        if (!isJumpButtonPressed && !Input.ButtonHeld("Jump") && rb.Velocity.Y > 0)
            rb.Velocity = rb.Velocity with { Y = rb.Velocity.Y * jumpCutMultiplier };
    }

    public void CheckGrounded()
    {
        var point = groundCheck.Position2D;
        var mask = LevelPlatformerLayers.NotPlayer;
        // A single overlap settles the usual case; the full list is fetched only when the first
        // collider found has no `TileMap`, so that another body near the feet does not hide the
        // ground. Triggers are skipped, so passing a star does not count as landing.
        isGrounded =
            Physics2D.OverlapCircle(point, groundCheckRadius, mask, triggers: false) is { } first
            && (
                first.Node.Get<TileMap>() is not null
                || Physics2D
                    .OverlapCircleAll(point, groundCheckRadius, mask, triggers: false)
                    .Exists(collider => collider.Node.Get<TileMap>() is not null)
            );
    }

    /// <summary>
    /// Written anew each step, so the chick reaches full speed at once and stops as soon as the
    /// input is 0.
    /// </summary>
    public void ApplyMovement() => rb.Velocity = rb.Velocity with { X = moveSpeed * moveInput };

    public void Flip()
    {
        isFacingRight = !isFacingRight;
        var scale = Node.LocalScale;
        // Only the sign of X changes, so any size given to the node is kept.
        Node.LocalScale = scale with { X = -scale.X };
    }

    private void SetPressed(bool isLeft, bool pressed)
    {
        if (isLeft)
            isLeftPressed = pressed;
        else
            isRightPressed = pressed;
    }
}

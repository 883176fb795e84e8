namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Walks by the keyboard's axis or the on-screen arrows and jumps by "Jump" or the on-screen button, with a grace time
/// after leaving the ground and a cut while the jump is let go. Only tile maps are ground.
/// </summary>
public sealed class PlayerMovement : Component
{
    public float MoveSpeed { get; set; } = 5;
    public float JumpForce { get; set; } = 12;
    public float CoyoteTime { get; set; } = 0.15f;
    public float JumpCutMultiplier { get; set; } = 0.5f;
    public float GroundCheckRadius { get; set; } = 0.2f;

    private readonly Node groundCheck;
    private readonly Body2D rb;
    private readonly Animator animator;
    private readonly PushButton? leftButton;
    private readonly PushButton? rightButton;
    private readonly PushButton? jumpButton;

    public PlayerMovement(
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
        SetupJumpButtonListeners();
    }

    public float MoveInput { get; private set; }
    public bool IsGrounded { get; private set; }
    public float CoyoteTimeCounter { get; private set; }
    public bool IsFacingRight { get; private set; } = true;
    public bool IsLeftPressed { get; private set; }
    public bool IsRightPressed { get; private set; }
    public bool IsJumpPressed { get; private set; }
    public Body2D Body => rb;

    public void SetupButtonListeners(PushButton? button, bool isLeft)
    {
        if (button is null)
            return;
        button.Pressed += () => SetPressed(isLeft, true);
        button.Released += () => SetPressed(isLeft, false);
    }

    public void SetupJumpButtonListeners()
    {
        if (jumpButton is null)
            return;
        jumpButton.Pressed += () => IsJumpPressed = true;
        jumpButton.Released += () => IsJumpPressed = false;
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
        HandleInput();
        HandleJump();
        animator.Set("Speed", MathF.Abs(MoveInput));
        animator.Set("IsJumping", !IsGrounded);
    }

    protected override void OnPhysicsStep()
    {
        CheckGrounded();
        ApplyMovement();
    }

    /// <summary>With no one steering, the chick stops where it is rather than gliding on without friction.</summary>
    protected override void OnDisable() => rb.Velocity = rb.Velocity with { X = 0 };

    public void HandleInput()
    {
        // Leaving a held button lets go of it, as lifting the finger does.
        IsLeftPressed &= leftButton?.IsHovered ?? false;
        IsRightPressed &= rightButton?.IsHovered ?? false;
        IsJumpPressed &= jumpButton?.IsHovered ?? false;
        var buttons =
            IsLeftPressed ? -1
            : IsRightPressed ? 1
            : 0;
        MoveInput = buttons != 0 ? buttons : Input.RawAxes.X;
        if ((MoveInput > 0 && !IsFacingRight) || (MoveInput < 0 && IsFacingRight))
            Flip();
    }

    public void HandleJump()
    {
        CoyoteTimeCounter = IsGrounded ? CoyoteTime : CoyoteTimeCounter - Time.DeltaTime;
        if ((IsJumpPressed || Input.ButtonDown("Jump")) && CoyoteTimeCounter > 0)
            rb.Velocity = rb.Velocity with { Y = JumpForce };
        if (!IsJumpPressed && !Input.ButtonHeld("Jump") && rb.Velocity.Y > 0)
            rb.Velocity = rb.Velocity with { Y = rb.Velocity.Y * JumpCutMultiplier };
    }

    public void CheckGrounded()
    {
        var point = groundCheck.Position2D;
        var mask = LevelPlatformerLayers.NotPlayer;
        IsGrounded =
            Physics2D.OverlapCircle(point, GroundCheckRadius, mask, triggers: false) is { } first
            && (
                first.Node.Get<TileMap>() is not null
                || Physics2D
                    .OverlapCircleAll(point, GroundCheckRadius, mask, triggers: false)
                    .Exists(collider => collider.Node.Get<TileMap>() is not null)
            );
    }

    public void ApplyMovement() => rb.Velocity = rb.Velocity with { X = MoveSpeed * MoveInput };

    public void Flip()
    {
        IsFacingRight = !IsFacingRight;
        var scale = Node.LocalScale;
        Node.LocalScale = scale with { X = -scale.X };
    }

    private void SetPressed(bool isLeft, bool pressed)
    {
        if (isLeft)
            IsLeftPressed = pressed;
        else
            IsRightPressed = pressed;
    }
}

/*
 * Steers the chick by writing to its body's velocity. Button events set the pressed flags; each
 * frame `OnUpdate` merges them with the keyboard, handles the jump and feeds the animator, while
 * each physics step refreshes `IsGrounded` and applies the sideways speed. The jump and the
 * animator therefore work with the ground state of the latest physics step. Other components
 * switch this one off during death and after a win, and `PlayerHealth` moves the chick through
 * `Body`.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Walks by the keyboard's axis or the on-screen arrows and jumps by "Jump" or the on-screen button, with a grace time
/// after leaving the ground and a cut while the jump is let go. Only tile maps are ground.
/// </summary>
public sealed class PlayerMovement : Component
{
    public float MoveSpeed { get; set; } = 5;
    public float JumpForce { get; set; } = 12;
    /// <summary>
    /// Seconds after leaving the ground in which a jump still counts.
    /// </summary>
    public float CoyoteTime { get; set; } = 0.15f;
    /// <summary>
    /// Applied again on each frame of a let-go rise, not once: a speed of 12 becomes 6, then 3,
    /// before gravity is counted.
    /// </summary>
    public float JumpCutMultiplier { get; set; } = 0.5f;
    public float GroundCheckRadius { get; set; } = 0.2f;

    private readonly Node _groundCheck;
    private readonly Body2D _rb;
    private readonly Animator _animator;
    private readonly PushButton? _leftButton;
    private readonly PushButton? _rightButton;
    private readonly PushButton? _jumpButton;

    public PlayerMovement(
        Body2D body,
        Animator animator,
        Node groundCheck,
        PushButton? leftButton,
        PushButton? rightButton,
        PushButton? jumpButton
    )
    {
        (_rb, this._animator, this._groundCheck) = (body, animator, groundCheck);
        (this._leftButton, this._rightButton, this._jumpButton) = (leftButton, rightButton, jumpButton);
        SetupButtonListeners(leftButton, true);
        SetupButtonListeners(rightButton, false);
        // Takes its button from the field and not from a parameter, so the fields must be assigned
        // first.
        SetupJumpButtonListeners();
    }

    public float MoveInput { get; private set; }
    public bool IsGrounded { get; private set; }
    public float CoyoteTimeCounter { get; private set; }
    public bool IsFacingRight { get; private set; } = true;
    public bool IsLeftPressed { get; private set; }
    public bool IsRightPressed { get; private set; }
    public bool IsJumpPressed { get; private set; }
    public Body2D Body => _rb;

    public void SetupButtonListeners(PushButton? button, bool isLeft)
    {
        if (button is null)
            return;
        button.Pressed += () => SetPressed(isLeft, true);
        button.Released += () => SetPressed(isLeft, false);
    }

    public void SetupJumpButtonListeners()
    {
        if (_jumpButton is null)
            return;
        _jumpButton.Pressed += () => IsJumpPressed = true;
        _jumpButton.Released += () => IsJumpPressed = false;
    }

    protected override void OnStart()
    {
        // The desktop player of that one system hides the on-screen controls; every other keeps them.
        if (!OperatingSystem.IsWindows())
            return;
        foreach (var button in (ReadOnlySpan<PushButton?>)[_leftButton, _rightButton, _jumpButton])
            button?.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        // Input comes first, so that the jump and the animator see this frame's buttons.
        HandleInput();
        HandleJump();
        _animator.Set("Speed", MathF.Abs(MoveInput));
        _animator.Set("IsJumping", !IsGrounded);
    }

    protected override void OnPhysicsStep()
    {
        CheckGrounded();
        ApplyMovement();
    }

    /// <summary>With no one steering, the chick stops where it is rather than gliding on without friction.</summary>
    protected override void OnDisable() => _rb.Velocity = _rb.Velocity with { X = 0 };

    public void HandleInput()
    {
        // Leaving a held button lets go of it, as lifting the finger does.
        IsLeftPressed &= _leftButton?.IsHovered ?? false;
        // Hovering can clear a flag but not set it, so sliding back onto a button needs a new
        // press. A button that is null leaves its flag false.
        IsRightPressed &= _rightButton?.IsHovered ?? false;
        IsJumpPressed &= _jumpButton?.IsHovered ?? false;
        // Left wins when both arrows are held, and either arrow overrides the keyboard.
        var buttons =
            IsLeftPressed ? -1
            : IsRightPressed ? 1
            : 0;
        MoveInput = buttons != 0 ? buttons : Input.RawAxes.X;
        // With an input of 0 neither side holds, so a chick at rest keeps facing the way it last
        // walked.
        if ((MoveInput > 0 && !IsFacingRight) || (MoveInput < 0 && IsFacingRight))
            Flip();
    }

    public void HandleJump()
    {
        // Refilled on the ground and run down in the air: 0.1 seconds after walking off a ledge
        // 0.05 is left and a jump still works; after 0.15 it does not.
        CoyoteTimeCounter = IsGrounded ? CoyoteTime : CoyoteTimeCounter - Time.DeltaTime;
        // The on-screen flag stays true while held, so holding that button jumps again on landing,
        // whereas `ButtonDown` answers only in the frame the key goes down.
        if ((IsJumpPressed || Input.ButtonDown("Jump")) && CoyoteTimeCounter > 0)
            _rb.Velocity = _rb.Velocity with { Y = JumpForce };
        // Falling is left alone; only a rise is shortened, so a brief tap gives a low hop and a
        // long press the full height.
        if (!IsJumpPressed && !Input.ButtonHeld("Jump") && _rb.Velocity.Y > 0)
            _rb.Velocity = _rb.Velocity with { Y = _rb.Velocity.Y * JumpCutMultiplier };
    }

    public void CheckGrounded()
    {
        var point = _groundCheck.Position2D;
        var mask = LevelPlatformerLayers.NotPlayer;
        // Stars, checkpoints and bugs are triggers and are left out of the query. If the first
        // collider found is no tile map, the full list is searched, since a tile map may overlap
        // the circle as well.
        IsGrounded =
            Physics2D.OverlapCircle(point, GroundCheckRadius, mask, triggers: false) is { } first
            && (
                first.Node.Get<TileMap>() is not null
                || Physics2D
                    .OverlapCircleAll(point, GroundCheckRadius, mask, triggers: false)
                    .Exists(collider => collider.Node.Get<TileMap>() is not null)
            );
    }

    /// <summary>
    /// Replaces the sideways speed and keeps the vertical one, which belongs to gravity and the
    /// jump.
    /// </summary>
    public void ApplyMovement() => _rb.Velocity = _rb.Velocity with { X = MoveSpeed * MoveInput };

    public void Flip()
    {
        IsFacingRight = !IsFacingRight;
        var scale = Node.LocalScale;
        // Negating the scale mirrors the node with its children, so the flag and the sign must
        // change together.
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

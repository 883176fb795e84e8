/*
 * Drives the runner through two loops: OnUpdate ticks the power-up timers, while UpdateAction
 * starts WaitStart seconds after creation and lasts until the lives are gone. In each frame of
 * play it reads one command, lets CheckLane set the sideways speed and the lane, then lets
 * MoveForward add jump and gravity and make the one move. PositionStand, _sideSpeed and _upSpeed
 * carry the state between these steps, so their order matters. A side contact changes
 * PositionStand and sets _checkSideCollision, which blocks commands until SteerFor finds the lane
 * reached or LongestBounce runs out.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The runner: lanes, jumps, rolls, the bounce off an obstacle's side, the power-ups and the fall.</summary>
public sealed class RunnerController(
    CapsuleMover characterController,
    RunnerAnimator animation,
    Node magnet,
    RunState run,
    RunnerSoundManager sounds
) : Component
{
    public const float LaneWidth = 1.8f;

    public const float Gravity = 16;
    public const float JumpValue = 7;
    public const float SideSpeed = 6;

    private const float SecondJumpShare = 1.15f;
    private const float QuickGroundShare = 3;

    private const float SettleRate = 6;
    private const float LaneTolerance = 0.05f;
    private const float LongestBounce = 1;
    private const float WaitStart = 0.2f;
    private const float StepBack = 0.5f;
    private const float StepBackRate = 2;
    private const float SecondsToReload = 2;

    private readonly CommandReader _commands = new();
    private float _sideSpeed;
    private float _upSpeed;
    /// <summary>
    /// Granted in Jump and spent in DoubleJump, so a power-up that runs out in mid-air does not
    /// take back the second jump.
    /// </summary>
    private bool _jumpSecond;
    private bool _checkSideCollision;
    private float _countDelayInput;

    /// <summary>The lane that it is in or heading for.</summary>
    public Position PositionStand { get; private set; }
    /// <summary>
    /// Sprint and Magnet only switch their effect on; the action that undoes it is handed to the
    /// timer here.
    /// </summary>
    public PowerTimer TimeSprint { get; } = new(run.EndSprint);
    public PowerTimer TimeMagnet { get; } = new(() => magnet.Active = false);
    public PowerTimer TimeMultiply { get; } = new();
    public PowerTimer TimeJump { get; } = new();

    public bool IsGrounded => characterController.IsGrounded;
    public bool IsRoll => animation.State == RunnerState.Roll;
    public bool IsDoubleJump => TimeJump.IsOn;
    public bool IsMultiply => TimeMultiply.IsOn;

    public void JumpDouble(float time) => TimeJump.Start(time);

    public void Multiply(float time) => TimeMultiply.Start(time);

    public void Sprint(float speed, float time)
    {
        run.Speed = speed;
        TimeSprint.Start(time);
    }

    public void Magnet(float time)
    {
        magnet.Active = true;
        TimeMagnet.Start(time);
    }

    protected override void OnCreate()
    {
        characterController.TriggerEntered += contact => RoadItem.Met(contact)?.ItemGet(this);
        After(WaitStart, () => Run(UpdateAction()));
    }

    protected override void OnUpdate()
    {
        foreach (var timer in (ReadOnlySpan<PowerTimer>)[TimeSprint, TimeMagnet, TimeMultiply, TimeJump])
            timer.Tick(Time.DeltaTime);
    }

    private IEnumerable<Wait> UpdateAction()
    {
        while (run.Life > 0)
        {
            // While a panel of the shell stops time, keys must not steer either.
            if (run.IsUnderWay && Time.DeltaTime > 0)
            {
                var command = _commands.Read(isBlocked: _checkSideCollision);
                // CheckLane goes first because MoveForward moves with the _sideSpeed that it sets.
                CheckLane(command);
                MoveForward(command);
            }
            yield return Wait.Frame;
        }
        // Started beside this routine, not awaited, so the slide back and the fall are seen
        // together.
        Run(MoveBack());
        animation.Enter(RunnerState.Dead);
        yield return Wait.Seconds(SecondsToReload);
        GameScenes.Load(GameScenes.Name);
    }

    private IEnumerable<Wait> MoveBack()
    {
        // Each frame covers a share of what is left, so the loop stops at a tolerance, not at the
        // target. From 0.5 down to 0.05 takes about 1.15 seconds, which fits within
        // SecondsToReload.
        var target = Node.Position.Z - StepBack;
        while (Node.Position.Z - target >= LaneTolerance)
        {
            Node.Position = Node.Position.WithZ(Maths.Lerp(Node.Position.Z, target, StepBackRate * Time.DeltaTime));
            yield return Wait.Frame;
        }
    }

    private void CheckLane(DirectionInput command)
    {
        // The frame of a command still steers for the old lane.
        SteerFor(PositionStand);
        switch (command, PositionStand)
        {
            case (DirectionInput.Left, not Position.Left):
                Turn(RunnerState.TurnLeft, Position.Left);
                break;
            case (DirectionInput.Right, not Position.Right):
                Turn(RunnerState.TurnRight, Position.Right);
                break;
            case (DirectionInput.Down, _):
                animation.Enter(RunnerState.Roll);
                sounds.PlaySound(LaneRunnerSounds.Roll);
                break;
        }
    }

    private void Turn(RunnerState turn, Position side)
    {
        // In the air the lane still changes, but the jump or roll keeps its animation.
        if (IsGrounded)
            animation.Enter(turn);
        // A turn crosses one lane: Left from the right lane gives Middle, and Left again gives
        // Left.
        PositionStand = PositionStand == Position.Middle ? side : Position.Middle;
        sounds.PlaySound(LaneRunnerSounds.Step);
    }

    private void SteerFor(Position lane)
    {
        var x = Node.Position.X;
        // An outer lane counts as reached at or beyond its centre, the middle one within 0.05 of
        // it on either side. At 60 frames a second a step is 6 / 60 = 0.1, just the width of that
        // middle window.
        var (target, hasArrived) = lane switch
        {
            Position.Left => (-LaneWidth, x <= -LaneWidth),
            Position.Right => (LaneWidth, x >= LaneWidth),
            _ => (0, MathF.Abs(x) <= LaneTolerance),
        };
        _sideSpeed = hasArrived ? 0 : MathF.Sign(target - x) * SideSpeed;
        if (!hasArrived)
            return;
        _checkSideCollision = false;
        // Eases out what the last step overshot, such as 1.85 back towards 1.8, while the sideways
        // speed is 0.
        Node.Position = Node.Position.WithX(Maths.Lerp(x, target, SettleRate * Time.DeltaTime));
    }

    private void MoveForward(DirectionInput command)
    {
        if (IsGrounded)
        {
            // Cleared on each grounded frame, or gravity would pile up while running. A jump then
            // starts from exactly 7, which gives a height of about 7 * 7 / (2 * 16) = 1.5 above
            // the take-off.
            _upSpeed = 0;
            if (command == DirectionInput.Up)
                Jump();
        }
        else
        {
            if (command == DirectionInput.Up && _jumpSecond)
                DoubleJump();
            if (command == DirectionInput.Down)
                QuickGround();
            // Roll is spared because CheckLane may have just begun one in the air, on the same
            // Down that calls QuickGround.
            if (
                animation.State
                is not (RunnerState.Jump or RunnerState.JumpSecond or RunnerState.Roll or RunnerState.JumpLoop)
            )
                animation.Enter(RunnerState.JumpLoop);
        }
        _upSpeed -= Gravity * Time.DeltaTime;
        CheckSideCollision();
        characterController.Move(new Vector3(_sideSpeed, _upSpeed, run.Speed) * Time.DeltaTime);
    }

    private void Jump()
    {
        sounds.PlaySound(LaneRunnerSounds.Jump);
        animation.Enter(RunnerState.Jump);
        _upSpeed += JumpValue;
        _jumpSecond = IsDoubleJump;
    }

    private void DoubleJump()
    {
        animation.Enter(RunnerState.JumpSecond);
        // Added to the present speed, so timing counts: at the top of the first jump it gives 1.15
        // * 7 = 8.05, and less once the runner is falling.
        _upSpeed += SecondJumpShare * JumpValue;
        _jumpSecond = false;
    }

    private void QuickGround() => _upSpeed -= QuickGroundShare * JumpValue;

    /// <summary>Sends the runner back to the lane that it came from, deaf to commands until it is there.</summary>
    private void CheckSideCollision()
    {
        // Contact with the ground is masked out; what remains must be the sides alone, so a
        // contact that includes any other direction does not bounce the runner.
        var isSideContact = (characterController.Touched & ~MoverTouch.Below) == MoverTouch.Sides;
        if (isSideContact && !_checkSideCollision && LaneLeftBehind() is { } lane)
        {
            if (lane == Position.Middle)
                Log.Info("Hit");
            run.ActiveShakeCamera();
            (PositionStand, _checkSideCollision, _countDelayInput) = (lane, true, 0);
        }
        // The time adds up only during a bounce. The limit gives control back when the lane cannot
        // be reached, and lets a new contact start another bounce.
        if (_checkSideCollision && (_countDelayInput += Time.DeltaTime) >= LongestBounce)
            _checkSideCollision = false;
    }

    /// <summary>
    /// Judges by which side of its target lane the runner is on. Heading Right at x = 0.7 is short
    /// of 1.75, so the answer is Middle; heading Middle at x = 1.1 gives Right. Within the
    /// tolerance it is null, so brushing something while settled in a lane causes no bounce.
    /// </summary>
    private Position? LaneLeftBehind() =>
        (PositionStand, Node.Position.X) switch
        {
            (Position.Right, < LaneWidth - LaneTolerance) or (Position.Left, > LaneTolerance - LaneWidth) =>
                Position.Middle,
            (Position.Middle, < -LaneTolerance) => Position.Left,
            (Position.Middle, > LaneTolerance) => Position.Right,
            _ => null,
        };
}

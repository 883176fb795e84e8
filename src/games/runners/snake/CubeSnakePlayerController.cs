/*
 * Drives the snake during a run as a set of coroutines over one list of cubes, with the head at
 * index 0. Starting the component fills the list and begins the speed ramp; the first change to
 * Playing starts the movement loop and the score-driven speed loop, and a pause suspends movement
 * without ending it. Each pass of the movement loop probes ahead, then either pays for a hit with
 * a cube or moves the head, steers it and draws the chain after it. A hit with only the head left
 * ends the run.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>The snake: a head steered by dragging, a chain of cubes that follows it, and what it meets ahead.</summary>
internal sealed class CubeSnakePlayerController(
    CubeSnakeInGameManager manager,
    CubeSnakeCameraController cameraFollow,
    CubeSnakeBodyPartController bodyPartControl,
    WorldText textMesh
) : Component
{
    /// <summary>What the head breaks a cube on: an obstacle or the solid part of a wall.</summary>
    public const string ObstacleTag = "Obstacle";

    public const int OriginalBodySize = 10;
    public const float BodyDistance = 1.8f;
    public const float MinMovingSpeed = 12;
    public const float MaxMovingSpeed = 30;
    public const int ScoreToIncreaseMovingSpeed = 30;
    public const float MovingSpeedIncreaseAmount = 1;
    public const float RotatingSpeed = 300;
    public const float LimitRotatingAngle = 30;
    public const float BodyPartScaleFactor = 1.3f;
    public const float ActiveShieldTime = 5;
    public const float MagnetModeTime = 10;

    private const float StartRampSeconds = 2;
    private const float BlockedWait = 0.1f;
    private const float PulseStep = 0.05f;
    private const float DeathDelay = 0.5f;
    private const float PointerDepth = 10;
    private const float SteerThreshold = 0.1f;

    /// <summary>
    /// Index 0 is the head and is never removed, so the last element can be read without an empty
    /// check once OnStart has run. Order matters: Follow makes each cube chase the one before it.
    /// </summary>
    private readonly List<CubeSnakeBodyPartController> _parts = [];
    private float _firstInputX;
    private bool _allowMove;
    private bool _firstCallPlayingState;
    /// <summary>
    /// Number of the newest pulse; a running wave compares its own number with this and stops when
    /// they differ.
    /// </summary>
    private int _pulseGeneration;

    /// <summary>Raised on every change of the player state.</summary>
    public event Action<CubeSnakePlayerState> PlayerStateChanged = delegate { };

    public CubeSnakePlayerState PlayerState { get; private set; } = CubeSnakePlayerState.Preparing;
    /// <summary>
    /// Read by the movement loop, where it spares the cubes on a block hit, and by AddBodyPart, so
    /// that cubes gained meanwhile carry a shield too.
    /// </summary>
    public bool IsImmortal { get; set; }
    public bool IsOnMagnetMode { get; set; }
    public float CurrentMovingSpeed { get; private set; }
    public IReadOnlyList<CubeSnakeBodyPartController> ListActiveBodyPartControl => _parts;

    /// <summary>Tells the playing view to count the magnet down; it ends the mode when done.</summary>
    public Action<float> MagnetStarted { get; set; } = delegate { };

    /// <summary>The head's box for the probes: the head is upright, so its turn only widens it a little.</summary>
    private Bounds HeadBounds => bodyPartControl.MeshRender.Bounds;

    protected override void OnCreate() => manager.GameStateChanged += OnGameStateChanged;

    protected override void OnDestroy() => manager.GameStateChanged -= OnGameStateChanged;

    protected override void OnStart()
    {
        // The flag is cleared before the cubes are added because AddBodyPart copies it to each new
        // cube's shield. The head counts towards the ten, hence nine additions.
        SetState(CubeSnakePlayerState.Preparing);
        IsImmortal = false;
        _parts.Clear();
        _parts.Add(bodyPartControl);
        for (var i = 0; i < OriginalBodySize - 1; i++)
            AddBodyPart();
        Run(StartRamp());
    }

    public float GetBestDistance() => Prefs.GetFloat(SnakeKeys.BestDistance);

    public void AddBodyPart()
    {
        // The new cube starts exactly on the tail. Follow's step grows with distance, so at
        // distance zero it stays put until the tail pulls away, and the gap opens by itself.
        var tail = _parts[^1].Node;
        var part = manager.Pieces.GetBodyPart();
        part.Node.Position = tail.Position;
        part.Node.Rotation = tail.Rotation;
        part.SetActiveShield(IsImmortal);
        part.Node.Active = true;
        _parts.Add(part);
    }

    public void ScaleAllBodies() => Run(PulseWave(++_pulseGeneration));

    public void EnableAllShields() => Run(Shield());

    public void SetMagnetMode(bool isActive)
    {
        // Only switching on raises MagnetStarted; the countdown reports its end through this same
        // method with false, which must not start another.
        IsOnMagnetMode = isActive;
        if (isActive)
            MagnetStarted(MagnetModeTime);
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Playing)
            PlayerLiving();
    }

    private void PlayerLiving()
    {
        // Runs again after each pause, but the loops must start once only: a second movement loop
        // would move the head twice per frame.
        SetState(CubeSnakePlayerState.Living);
        if (_firstCallPlayingState)
            return;
        _firstCallPlayingState = true;
        Run(Moving());
        Run(ScoreRamp());
    }

    private void SetState(CubeSnakePlayerState state)
    {
        // Stored before the event is raised, so a handler that reads PlayerState sees the new
        // value.
        PlayerState = state;
        PlayerStateChanged(state);
    }

    private bool IsPaused => manager.GameState != GameState.Playing;

    private IEnumerable<Wait> StartRamp()
    {
        // Counts playing time only, so a pause freezes the ramp: one second in, the speed is 6.
        // The cap at 1 makes the last step land on exactly 12, which ScoreRamp waits for.
        for (var t = 0f; t < StartRampSeconds; )
        {
            if (!IsPaused)
            {
                t += Time.DeltaTime;
                CurrentMovingSpeed = MinMovingSpeed * Math.Min(t / StartRampSeconds, 1);
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> ScoreRamp()
    {
        // Until the start ramp is done both coroutines would write the speed, so this one holds
        // back.
        while (CurrentMovingSpeed < MinMovingSpeed)
            yield return Wait.Frame;
        while (CurrentMovingSpeed < MaxMovingSpeed)
        {
            // The speed is worked out afresh from the score, not added up: 300 points give 12 + 10
            // = 22, and 540 give 12 + 18 = 30, which ends the loop. The line after it cuts off any
            // overshoot.
            CurrentMovingSpeed =
                MinMovingSpeed + MovingSpeedIncreaseAmount * (manager.Score / ScoreToIncreaseMovingSpeed);
            yield return Wait.Frame;
        }
        CurrentMovingSpeed = MaxMovingSpeed;
    }

    private IEnumerable<Wait> Moving()
    {
        while (true)
        {
            if (PlayerState != CubeSnakePlayerState.Living)
                yield break;
            if (IsPaused)
            {
                yield return Wait.Frame;
                continue;
            }
            // Measured from the middle of the box, so half its length plus 0.1 looks just past the
            // front face. A hit skips the move below, which keeps the head out of what it touches.
            if (Probe(HeadBounds.Size.Z / 2 + 0.1f) is { } hit)
            {
                if (hit.Node.Get<CubeSnakeBlockController>() is { } block)
                {
                    block.CountDownBrokenNumber();
                    // An immortal head still wears the block down, one count every 0.1 seconds,
                    // and loses nothing. Without immortality the same hit also falls through to
                    // the cube loss below.
                    if (IsImmortal)
                    {
                        yield return Wait.Seconds(BlockedWait);
                        continue;
                    }
                }
                else if (hit.Node.Tag != ObstacleTag)
                {
                    // Something the rules do not know stands in the way: the snake waits behind it.
                    yield return Wait.Seconds(BlockedWait);
                    continue;
                }
                manager.Effects.CreateBodyPartExplode(Node.Position + Vector3.Up * SnakeModels.PartSize / 2);
                bodyPartControl.MeshRender.Enabled = false;
                // The count includes the head, so 1 means no cube is left to take its place.
                if (_parts.Count == 1)
                {
                    PlayerDie();
                    yield break;
                }
                yield return Wait.Frame;
                // The head does not die but steps back into the place of the cube behind it, which
                // is dropped instead. The list was longer than one before the frame's wait, and
                // nothing else here removes cubes during play, so index 1 still exists.
                var next = _parts[1];
                Node.Position = next.Node.Position;
                next.Node.Active = false;
                _parts.RemoveAt(1);
                bodyPartControl.MeshRender.Enabled = true;
                manager.Services.PlayOneSound("destroyBody");
                yield return Wait.Seconds(BlockedWait);
                continue;
            }
            // Moving before steering and following means a turn takes effect on the next frame,
            // while the chain already chases the head's new place.
            Node.Position += Node.Forward.Normalized * CurrentMovingSpeed * Time.DeltaTime;
            Steer();
            Follow();
            yield return Wait.Frame;
            // The camera holds still while anything solid lies within two head lengths of the
            // middle, so it does not jerk when the head is thrown back by a hit.
            if (PlayerState == CubeSnakePlayerState.Living && Probe(HeadBounds.Size.Z * 2 + 0.1f) is null)
                cameraFollow.FollowPlayer(Node.Position);
        }
    }

    /// <summary>Three rays along the heading, from the middle and a third of the head's width to each side.</summary>
    private RayHit? Probe(float reach)
    {
        var box = HeadBounds;
        var forward = Node.Forward.Normalized;
        var side = box.Size.X / 3;
        // The side rays are cast only when the middle one finds nothing, so a hit straight ahead
        // wins. Trigger colliders are left out and cannot block the way.
        return Physics3D.Raycast(box.Center, forward, reach, triggers: false)
            ?? Physics3D.Raycast(box.Center + Vector3.Left * side, forward, reach, triggers: false)
            ?? Physics3D.Raycast(box.Center + Vector3.Right * side, forward, reach, triggers: false);
    }

    private void Steer()
    {
        if (Input.PointerDown)
        {
            // Decided at the press and kept for the whole drag: one that began on the interface
            // never steers, even after sliding off it.
            _allowMove = Pointer.Selected is null && !Pointer.IsOverUi;
            _firstInputX = PointerX();
        }
        if (!Input.PointerHeld || !_allowMove)
            return;
        var x = PointerX();
        if (MathF.Abs(MathF.Abs(x) - MathF.Abs(_firstInputX)) > SteerThreshold)
        {
            // Brings the angle to a signed value first: 350 becomes -10, which the clamp keeps,
            // whereas 350 itself would snap to 30. At 60 frames a second one step is 5 degrees.
            var yaw = Maths.DeltaAngle(0, Node.Angles.Y);
            yaw += (x > _firstInputX ? 1 : -1) * RotatingSpeed * Time.DeltaTime;
            Node.Angles = new(0, Math.Clamp(yaw, -LimitRotatingAngle, LimitRotatingAngle), 0);
        }
        // Moves the reference along, so the next frame compares against this frame and not against
        // the press.
        _firstInputX = x;
    }

    private static float PointerX() => Camera.Main.ScreenToWorld(Input.PointerPosition, PointerDepth).X;

    private void Follow()
    {
        var headY = Node.Position.Y;
        for (var i = 1; i < _parts.Count; i++)
        {
            var (part, ahead) = (_parts[i].Node, _parts[i - 1].Node);
            var d = Vector3.Distance(part.Position, ahead.Position);
            // The share of the gap closed this frame. At the normal spacing of 1.8 and speed 12, a
            // sixtieth of a second gives 0.2; a wider gap closes faster, and the cap of 0.5 stops
            // a slow frame from piling cubes onto each other.
            var t = Math.Min(d * Time.DeltaTime / BodyDistance * CurrentMovingSpeed, 0.5f);
            // Takes the head's height, so the chain stays level with it.
            var target = new Vector3(ahead.Position.X, headY, ahead.Position.Z);
            part.Position = Maths.Slerp(part.Position, target, t);
            part.Rotation = Maths.Slerp(part.Rotation, ahead.Rotation, t);
        }
    }

    protected override void OnUpdate()
    {
        if (PlayerState == CubeSnakePlayerState.Living)
            textMesh.Text = $"{_parts.Count}";
    }

    private IEnumerable<Wait> PulseWave(int generation)
    {
        // The length is read again at each step, as cubes may come or go while the wave runs.
        for (var i = 0; i < _parts.Count && generation == _pulseGeneration; i++)
        {
            _parts[i].Scale(BodyPartScaleFactor, PulseStep);
            yield return Wait.Seconds(PulseStep);
        }
    }

    private IEnumerable<Wait> Shield()
    {
        // Protection starts at once, while the shields appear one cube per frame. The five seconds
        // begin after that, so a snake of ten is protected for about ten frames longer.
        IsImmortal = true;
        for (var i = 0; i < _parts.Count; i++)
        {
            _parts[i].SetActiveShield(true);
            yield return Wait.Frame;
        }
        for (var left = ActiveShieldTime; left > 0; left -= Time.DeltaTime)
            yield return Wait.Frame;
        // Cleared before the shields go, so a cube added during the removal comes without one.
        IsImmortal = false;
        for (var i = 0; i < _parts.Count; i++)
        {
            _parts[i].SetActiveShield(false);
            yield return Wait.Frame;
        }
    }

    private void PlayerDie()
    {
        SetState(CubeSnakePlayerState.Dead);
        textMesh.Node.Active = false;
        bodyPartControl.SetActiveShield(false);
        manager.Services.PlayOneSound("playerDead");
        // An equal distance is stored again, as the game's rules have it.
        if (Node.Position.Z >= GetBestDistance())
            new BestScore(SnakeKeys.BestDistance).StoreDecimal(Node.Position.Z);
        After(DeathDelay, manager.GameOver);
    }
}

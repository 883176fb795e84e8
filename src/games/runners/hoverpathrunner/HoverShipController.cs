/*
 * Moves the ship each frame while the manager's state is Playing, and runs its levelling, timed
 * modes and death as routines beside that. OnUpdate flies forward, steers by the held pointer,
 * then either fires the beams or checks for floor; trigger contacts start the timed modes or kill
 * the ship. Connect must be called before OnStart and the first update, since both read the
 * manager. The _stopFixRotation and _isFixedRotation flags pass control of the tilt between
 * steering and levelling, and PlayerDied tells listeners of a death.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>
/// The hover ship: it flies along +x, slides towards the half of the screen that is held, tilting as it goes, and
/// levels out when let go. The laser speeds it up and shoots the traps ahead; the magnet pulls the coins. It dies on a
/// trap, or falls when there is no floor under its nose.
/// </summary>
public sealed class HoverShipController : Component
{
    public const string SpeedKey = "TileGliderPlayerControllerSpeed";

    /// <summary>What the ship breaks up on, and what its laser clears away.</summary>
    public const string ObstacleTag = "Obstacle";

    public const float PathEdge = 6;
    public const float FloorRay = 5;
    public const float DisappearAfter = 0.2f;
    /// <summary>
    /// Degrees of tilt a second per unit of TurnSpeed: with 10 the ship tilts at 50 degrees a
    /// second, so a full 30 degree lean takes 0.6 seconds.
    /// </summary>
    public const float RotateGain = 5;
    private const float FallSpin = 2;

    /// <summary>The three speeds that the restart buttons choose.</summary>
    public static readonly float[] Speeds = [15, 30, 45];

    private readonly MeshRenderer _look;
    private readonly IReadOnlyList<ShipLook> _ships;
    private readonly ShopParts _shop;
    private readonly List<LineRenderer> _listLaserPoint = [];
    private HoverGameManager _manager = null!;
    private HoverCameraController _cameraController = null!;
    private Routine? _laserModeCoroutine;
    private Routine? _magnetModeCoroutine;
    private Routine? _fixRotation;
    private bool _isFixedRotation;
    private bool _stopFixRotation;

    public HoverShipController(MeshRenderer look, IReadOnlyList<ShipLook> ships, ShopParts shop) =>
        (_look, _ships, _shop) = (look, ships, shop);

    public float NormalSpeed { get; private set; } = 15;
    public float MaxSpeed { get; private set; } = 60;
    public float TurnSpeed { get; init; } = 10;
    public float TurnAngle { get; init; } = 30;
    public float SpeedIncreaseFactor { get; init; } = 1;
    public float Speed { get; private set; }
    public bool InLaserMode { get; private set; }
    public bool InMagnetMode { get; private set; }
    /// <summary>
    /// The current tilt about x in degrees, not a time: positive while sliding towards +z, negative
    /// towards -z.
    /// </summary>
    public float TimeCount { get; private set; }
    public bool DisableCheckGameOver { get; private set; }
    public bool DisableTouch { get; private set; }
    public bool IsDead { get; private set; }
    public Node? CurrentObjectHitByLaser { get; private set; }
    public IReadOnlyList<LineRenderer> LaserPoints => _listLaserPoint;
    public IReadOnlyList<Color> ExplosionColours =>
        [_ships[CharacterIndex].Paint, _ships[CharacterIndex].Trim, Color.White];
    private float RotateSpeed => TurnSpeed * RotateGain;
    private int CharacterIndex => _shop.Characters.CurrentCharacterIndex;
    private bool IsPlaying => _manager.GameState == GameState.Playing;

    public event Action? PlayerDied;

    /// <summary>Wired by the scene once the manager and the camera exist.</summary>
    public void Connect(HoverGameManager manager, HoverCameraController cameraController) =>
        (_manager, _cameraController) = (manager, cameraController);

    /// <summary>
    /// Raises both speeds together, so the laser's gain over normal flight stays the same: 15 and
    /// 60 become 16 and 61.
    /// </summary>
    public void IncreaseSpeed()
    {
        NormalSpeed += SpeedIncreaseFactor;
        MaxSpeed += SpeedIncreaseFactor;
    }

    public void SetLaserState(bool activeState)
    {
        foreach (var beam in _listLaserPoint)
            beam.Node.Active = activeState;
    }

    /// <summary>
    /// Marks the ship dead and tells listeners at once; the node is switched off only after the
    /// delay. A negative delay leaves it active, which Falling relies on to keep the ship in view
    /// as it drops.
    /// </summary>
    public void Die(float disappearAfter)
    {
        IsDead = true;
        PlayerDied?.Invoke();
        if (disappearAfter >= 0)
            Run(DisappearRoutine(disappearAfter));
    }

    /// <summary>An object handed out anew is no longer the one the beams shot last, so they may shoot it again.</summary>
    public void Forget(Node thing)
    {
        if (CurrentObjectHitByLaser == thing)
            CurrentObjectHitByLaser = null;
    }

    /// <summary>
    /// Explodes and scores a shot trap. A trap with no parent is also handed back to the manager;
    /// one that is part of a larger object is only switched off, so the rest of that object stays.
    /// </summary>
    public void ResetObjectHitByLaser(Node ob)
    {
        _manager.ObstacleExplore(ob.Position);
        _shop.Score.AddCurrentScore(1);
        if (ob.Parent is null)
            _manager.ResetObject(ob);
        ob.Active = false;
    }

    protected override void OnStart()
    {
        _look.Mesh = _ships[CharacterIndex].Mesh;
        foreach (var (name, place) in HoverArt.ShipAnchors)
        {
            if (name.Contains("Trail", StringComparison.Ordinal))
            {
                Node.AddChild("Trail")
                    .At(place)
                    .Add(
                        new TrailRenderer(0.3f, 0.25f)
                        {
                            Color = _ships[CharacterIndex].Paint.Lighter(0.4f).WithAlpha(0.7f),
                        }
                    );
                continue;
            }
            var beam = Node.AddChild("LaserPoint")
                .At(place)
                .Add(
                    new LineRenderer(0.18f, Vector3.Zero, new Vector3(_manager.LaserLength, 0, 0))
                    {
                        Color = HoverArt.Danger,
                        Additive = true,
                    }
                );
            beam.Node.Active = false;
            _listLaserPoint.Add(beam);
        }
        // The saved speed replaces the initial NormalSpeed; with nothing saved the slowest, 15, is
        // used. MaxSpeed is left as it is.
        NormalSpeed = Speed = Prefs.GetFloat(SpeedKey, Speeds[0]);
    }

    protected override void OnEnable() => Node.Get<Body3D>()!.TriggerEntered += OnTouched;

    protected override void OnDisable() => Node.Get<Body3D>()!.TriggerEntered -= OnTouched;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Node.Position += new Vector3(Speed * Time.DeltaTime, 0, 0);
        if (Input.PointerHeld && !DisableTouch)
            Steer(ViewportX());
        if (Input.PointerUp)
        {
            _stopFixRotation = false;
            if (!_isFixedRotation)
                _fixRotation = Run(FixRotation());
        }
        if (InLaserMode)
        {
            // Sets the speed for the next frame's move, as this frame's move is already made. The
            // floor check sits in the other branch, so no fall can start while the laser lasts.
            Speed = MaxSpeed;
            foreach (var beam in _listLaserPoint)
                Shoot(beam.Node.Position);
        }
        else
        {
            Speed = NormalSpeed;
            if (!DisableCheckGameOver)
                CheckPlayerFallDown();
        }
    }

    private static float ViewportX()
    {
        var rect = Camera.Main.ScreenRect;
        return (Input.PointerPosition.X - rect.X) / rect.Width;
    }

    /// <summary>
    /// Left is +z, so side is 1 for the left half of the screen and -1 for the right, and it signs
    /// both the slide and the tilt. The tilt grows only while short of TurnAngle on that side: from
    /// 30, a hold on the right passes through zero down to about -30.
    /// </summary>
    private void Steer(float viewportX)
    {
        var left = viewportX <= 0.5f;
        if (left ? Node.Position.Z >= PathEdge : Node.Position.Z <= -PathEdge)
            return;
        (_isFixedRotation, _stopFixRotation) = (false, true);
        var side = left ? 1 : -1;
        Node.Position += new Vector3(0, 0, side * TurnSpeed * Time.DeltaTime);
        if (side * TimeCount < TurnAngle)
        {
            TimeCount += side * RotateSpeed * Time.DeltaTime;
            Node.Angles = new(TimeCount, Node.Angles.Y, Node.Angles.Z);
        }
    }

    private void Shoot(Vector3 from)
    {
        if (Physics3D.Raycast(new Ray(from, Vector3.Right), _manager.LaserLength) is not { } hit)
            return;
        var target = hit.Node;
        // Several beams may hit the same trap, so the last one shot is remembered and skipped
        // rather than scored again.
        if (target.Tag != ObstacleTag || target == CurrentObjectHitByLaser)
            return;
        CurrentObjectHitByLaser = target;
        ResetObjectHitByLaser(target);
    }

    public void CheckPlayerFallDown()
    {
        // The ray starts half the model's length ahead of the centre, so the fall begins when the
        // nose, not the middle, leaves the tiles.
        var front = Node.Position + new Vector3(_look.Bounds.Size.X / 2, 0, 0);
        // Only the tiles hold the ship up: not the void beneath, nor a pick-up.
        var floor = Layers.Mask(HoverGameManager.TileLayer);
        if (Physics3D.Raycast(new Ray(front, Vector3.Down), FloorRay, floor, triggers: false) is not null)
            return;
        // Stops the check from starting a second fall next frame, and takes steering away.
        DisableCheckGameOver = DisableTouch = true;
        Run(Falling());
    }

    private IEnumerable<Wait> Falling()
    {
        yield return Wait.Frame;
        Die(-1);
        while (true)
        {
            Node.Position += new Vector3(1, -1, 0) * Speed * 0.5f * Time.DeltaTime;
            Node.Rotate(0, 0, -FallSpin * Speed * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> FixRotation()
    {
        // The loop runs until the tilt reaches zero or changes sign, since one frame's step can
        // jump past zero; the angles are then set to exactly zero. Steering sets the stop flag,
        // which ends this routine so the two don't fight over the angles.
        var sign = MathF.Sign(TimeCount);
        while (sign != 0 && MathF.Sign(TimeCount) == sign)
        {
            if (_stopFixRotation)
                yield break;
            TimeCount -= sign * RotateSpeed * Time.DeltaTime;
            Node.Angles = new(TimeCount, Node.Angles.Y, Node.Angles.Z);
            yield return Wait.Frame;
        }
        _isFixedRotation = true;
        Node.Angles = Vector3.Zero;
    }

    private IEnumerable<Wait> DisappearRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Active = false;
    }

    private void OnTouched(Contact contact)
    {
        if (!IsPlaying)
            return;
        var other = contact.Other.Node;
        if (other.Tag == ObstacleTag)
        {
            Die(DisappearAfter);
            _cameraController.ShakeCamera();
            _manager.PlayerExplodes(Node.Position, 0);
            return;
        }
        // Anything without an item controller gives null here and matches no case, so it is
        // ignored.
        switch (contact.OtherRoot.Get<HoverItemController>()?.ItemType)
        {
            case HoverItemType.Magnet:
                InMagnetMode = true;
                // A second pick-up restarts the full time; left running, the older countdown would
                // end the mode early.
                _magnetModeCoroutine?.Stop();
                _magnetModeCoroutine = Run(CountDown(_manager.MagnetModeTime, () => InMagnetMode = false));
                break;
            case HoverItemType.Laser:
                InLaserMode = true;
                SetLaserState(true);
                _laserModeCoroutine?.Stop();
                _laserModeCoroutine = Run(
                    CountDown(
                        _manager.LaserModeTime,
                        () =>
                        {
                            InLaserMode = false;
                            SetLaserState(false);
                        }
                    )
                );
                break;
        }
    }

    private static IEnumerable<Wait> CountDown(float seconds, Action end)
    {
        for (var t = 0f; ; t += Time.DeltaTime)
        {
            if (t >= seconds)
            {
                end();
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}

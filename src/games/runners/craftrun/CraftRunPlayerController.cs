/*
 * Flies the craft, steers it and ends the run when it hits something. The game's state changes
 * drive it: Prepare calls PlayerPrepare, which fetches the renderer and collider and sets the
 * starting speed, and Playing calls PlayerLiving, which starts the blink and the speed-up loop.
 * OnUpdate moves the craft only while PlayerState is Living. A hit goes from Touched through
 * SetGameState to PlayerDie and the game's GameOver. PlayerPrepare has to come first, since the
 * other steps use the fields it fills.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// The craft: it flies forward ever faster and slides while a half of the screen is held, banking as it goes and
/// levelling out on release. It blinks, untouchable, whenever play starts, and explodes on an obstacle.
/// </summary>
public sealed class CraftRunPlayerController(
    CraftRunGameManager game,
    IReadOnlyList<CraftLook> crafts,
    Node leftTrail,
    Node rightTrail,
    Func<ParticleEmitter> playerExplodePrefab
) : Component
{
    /// <summary>What the craft crashes into: every moving or standing hazard along the path.</summary>
    public const string ObstacleTag = "Obstacle";
    private const float LevelSeconds = 0.5f;
    private const float BlinkStep = 0.03f;
    private const float HalfTurn = 180;
    private const float FullTurn = 360;

    public float MinForwardSpeed { get; init; } = 85;
    public float MaxForwardSpeed { get; init; } = 200;
    public float ForwardSpeedIncreaseAmount { get; init; } = 5;
    public int DistanceToIncreaseForwardSpeed { get; init; } = 300;
    public float MovingLeftAndRightSpeed { get; init; } = 30;
    public float TuringSpeed { get; init; } = 25;
    public float LimitLeft { get; init; } = -95;
    public float LimitRight { get; init; } = 95;
    public float LimitZAngle { get; init; } = 20;
    public float FlashingTime { get; init; } = 1;

    private MeshRenderer _meshRender = null!;
    private ConvexCollider3D _meshCollider = null!;
    private ParticleEmitter? _playerExplode;
    /// <summary>
    /// The score at which the speed last rose. It starts at 0, so a score of 0, itself a multiple
    /// of the distance, gives no rise at the first start.
    /// </summary>
    private float _oldScore;
    /// <summary>
    /// Shared by Steer and FixRotation: steering sets it to break off a levelling under way, and
    /// FixRotation clears it as it starts.
    /// </summary>
    private bool _stopFixRotation;
    private bool _isDying;

    public event Action<CraftRunPlayerState> PlayerStateChanged = delegate { };

    public float MovingSpeed { get; set; }

    /// <summary>
    /// The event is raised only on a real change. The initial value goes straight to the backing
    /// field, so the first PlayerPrepare, which sets Prepare again, raises nothing.
    /// </summary>
    public CraftRunPlayerState PlayerState
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PlayerStateChanged(value);
        }
    } = CraftRunPlayerState.Prepare;

    public bool IsTouchable => _meshCollider.Enabled;

    protected override void OnCreate()
    {
        game.Player = this;
        Node.Get<Body3D>()!.TriggerEntered += Touched;
    }

    /// <summary>
    /// Paired with OnDisable, so that switching the craft off and on does not subscribe it twice.
    /// </summary>
    protected override void OnEnable() => game.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => game.GameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Prepare)
            PlayerPrepare();
        else if (state == GameState.Playing)
            PlayerLiving();
    }

    public void PlayerPrepare()
    {
        PlayerState = CraftRunPlayerState.Prepare;
        _meshRender = Node.Get<MeshRenderer>()!;
        _meshCollider = Node.Get<ConvexCollider3D>()!;
        // A stored choice outside the list is clamped rather than used as it stands.
        var look = crafts[game.Services.CharacterManager.CurrentCharacterIndex];
        _meshRender.Mesh = look.Model;
        // The collider is wrapped round the same mesh that is shown, so hits follow the shape of
        // the chosen craft.
        _meshCollider.Wrap(look.Model);
        leftTrail.LocalPosition = look.LeftTrail;
        rightTrail.LocalPosition = look.RightTrail;
        MovingSpeed = MinForwardSpeed;
        _playerExplode = Node.Build(playerExplodePrefab);
        (_playerExplode.Node.Position, _playerExplode.Node.Rotation) = (Vector3.Zero, Quaternion.Identity);
        _playerExplode.Node.Active = false;
        _meshRender.Enabled = false;
        leftTrail.Active = rightTrail.Active = false;
    }

    public void PlayerLiving()
    {
        PlayerState = CraftRunPlayerState.Living;
        _isDying = false;
        _meshRender.Enabled = true;
        leftTrail.Active = rightTrail.Active = true;
        Run(FlashingPlayer());
        Run(IncreaseForwardSpeed());
    }

    public void PlayerDie()
    {
        PlayerState = CraftRunPlayerState.Die;
        game.Services.SoundManager.PlaySound(game.Services.SoundManager.Sounds.GameOver);
        Run(PlayExplodeParticle());
        _meshRender.Enabled = false;
        leftTrail.Active = rightTrail.Active = false;
    }

    protected override void OnUpdate()
    {
        if (PlayerState != CraftRunPlayerState.Living)
            return;
        if (Input.PointerHeld)
            Steer(ViewportX(Input.PointerPosition) < 0.5f);
        else if (Input.PointerUp)
            Run(FixRotation());
        Node.Position += new Vector3(0, 0, MovingSpeed * Time.DeltaTime);
    }

    /// <summary>Across the main camera's view, 0 at its left edge and 1 at its right.</summary>
    private static float ViewportX(Vector2 screen)
    {
        var view = Camera.Main.ScreenRect;
        return (screen.X - view.Min.X) / view.Width;
    }

    private void Steer(bool left)
    {
        _stopFixRotation = true;
        var angles = Node.Angles;
        // Angles past 180 stand for a bank to the right: 350 becomes -10, which can be compared
        // with the limit. At 25 degrees a second a level craft reaches the limit of 20 in 0.8
        // seconds.
        var bank = angles.Z > HalfTurn ? angles.Z - FullTurn : angles.Z;
        var x = Node.Position.X;
        var side = left ? -1 : 1;
        var limit = left ? LimitLeft : LimitRight;
        // The last step of a slide may carry the craft a little past the limit; the next frame
        // then sets it exactly on the limit.
        if (left ? x > LimitLeft : x < LimitRight)
            Node.Position += new Vector3(side * MovingLeftAndRightSpeed * Time.DeltaTime, 0, 0);
        else
            Node.Position = Node.Position with { X = limit };
        if (left ? bank < LimitZAngle : bank > -LimitZAngle)
            Node.Angles = angles with { Z = angles.Z - side * TuringSpeed * Time.DeltaTime };
        else
            Node.Angles = new(0, 0, -side * LimitZAngle);
    }

    private IEnumerable<Wait> FixRotation()
    {
        _stopFixRotation = false;
        var start = Node.Angles.Z;
        // Levelling takes the short way: a bank of -10 is read as 350 and turns on to 360, whereas
        // a bank of 10 turns back to 0.
        var end = (start > HalfTurn ? start - FullTurn : start) < 0 ? FullTurn : 0;
        for (var t = 0f; t < LevelSeconds && !_stopFixRotation; )
        {
            t += Time.DeltaTime;
            Node.Angles = Node.Angles with { Z = start + (end - start) * Math.Clamp(t / LevelSeconds, 0, 1) };
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> IncreaseForwardSpeed()
    {
        while (PlayerState == CraftRunPlayerState.Living)
        {
            if (MovingSpeed >= MaxForwardSpeed)
            {
                MovingSpeed = MaxForwardSpeed;
                yield break;
            }
            var score = game.Services.ScoreManager.CurrentScore;
            // The score can stay at 300 for several frames, and _oldScore makes it count once.
            // From 85, 23 rises of 5 reach the top speed of 200, and the loop then ends.
            if (score % DistanceToIncreaseForwardSpeed == 0 && score != _oldScore)
            {
                MovingSpeed += ForwardSpeedIncreaseAmount;
                _oldScore = score;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Untouchable while it blinks; the blink counts frames, so it lasts longer than its nominal time.</summary>
    private IEnumerable<Wait> FlashingPlayer()
    {
        _meshCollider.Enabled = false;
        var turn = 1;
        // At 60 frames a second each pass adds about 0.017 but waits 0.03, so the 60 or so passes
        // take at least 1.8 seconds.
        for (var t = 0f; t < FlashingTime; )
        {
            t += Time.DeltaTime;
            _meshRender.Enabled = turn <= 0;
            turn = -turn;
            yield return Wait.Seconds(BlinkStep);
        }
        _meshRender.Enabled = true;
        _meshCollider.Enabled = true;
    }

    private void Touched(Contact contact)
    {
        if (contact.Other.Node.Tag != ObstacleTag || PlayerState != CraftRunPlayerState.Living || _isDying)
            return;
        // PlayerState stays Living until SetGameState has waited its frame, so this flag keeps a
        // second contact in between from ending the run twice.
        _isDying = true;
        Run(SetGameState());
    }

    private IEnumerable<Wait> SetGameState()
    {
        yield return Wait.Frame;
        PlayerDie();
        game.GameOver();
    }

    private IEnumerable<Wait> PlayExplodeParticle()
    {
        var explosion = _playerExplode!;
        explosion.Node.Active = true;
        explosion.Node.Position = Node.Position;
        explosion.Play();
        // Waiting for the longest particle lifetime lets the whole burst fade before its node is
        // switched off.
        yield return Wait.Seconds(explosion.Lifetime.Max);
        explosion.Node.Active = false;
    }
}

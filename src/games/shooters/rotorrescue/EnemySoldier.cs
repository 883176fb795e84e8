/*
 * Drives the three kinds of pooled enemy that the node's name selects. A flying soldier glides to
 * a random stop, fires a burst, waits and then dashes left; vehicles and towers fire once and move
 * left from the start. Passing the left edge disables the node, and OnDisable prepares the next
 * entry. SetStartAndEndPositions must run before that, as both methods rely on its two edges.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>A pooled enemy or a tower; its name makes it a flying soldier, a ground vehicle ("ECar") or a tower ("Belvedere").</summary>
public sealed class EnemySoldier(View view, float spriteHalfWidth) : Enemy
{
    private const float Margin = 0.5f;

    private float _startPosition;
    private float _endPosition;
    private bool _secondStage;
    private bool _activeSecondStage;
    private DelayedCall? _dashWait;

    public required Node FirePoint { get; init; }
    public float MaxSpawnPosition { get; init; } = 3;
    public float MinSpawnPosition { get; init; } = -4;
    public float FirstPosition1 { get; init; } = 8;
    public float FirstPosition2 { get; init; } = 9.7f;
    public float Speed { get; init; } = 15;
    public float WaitTimeBeforeMove { get; init; } = 0.5f;

    private bool IsTower() => Node.Name.Contains("Belvedere");

    private bool IsVehicle() => Node.Name.Contains("ECar");

    private bool IsFlying() => !IsTower() && !IsVehicle();

    /// <summary>
    /// A tower keeps the X it was placed at. The others start out of sight: with the right edge at
    /// 10 and a half width of 1, at 11.5.
    /// </summary>
    public void SetStartAndEndPositions()
    {
        var margin = spriteHalfWidth + Margin;
        _endPosition = view.Left - margin;
        _startPosition = IsTower() ? Node.Position.X : view.Right + margin;
    }

    /// <summary>
    /// The base version is left out on purpose of the entry: it would replace the target that
    /// OnDisable has chosen with the boss's stopping place.
    /// </summary>
    protected override void OnEnable() => ResetHitPoints();

    protected override void OnDisable()
    {
        // A wait still running ends with the entry: the next one waits its own time before its dash.
        _dashWait?.Cancel();
        if (IsFlying())
        {
            // Start and target share one height, so the glide is level.
            var y = Rng.Range(MinSpawnPosition, MaxSpawnPosition);
            Node.Position = new(_startPosition, y, 0);
            FirstTargetPosition = new(Rng.Range(FirstPosition1, FirstPosition2), y, 0);
            FirstStage = true;
            _secondStage = false;
        }
        else
            Node.Position = new(_startPosition, Node.Position.Y, 0);
        _activeSecondStage = false;
    }

    protected override void OnUpdate()
    {
        if (IsFlying())
        {
            Glide();
            if (FirstStage)
                return;
            // The flag lets one wait be scheduled per entry, although this point is reached every
            // frame until the dash.
            if (!_activeSecondStage)
            {
                _activeSecondStage = true;
                _dashWait = After(WaitTimeBeforeMove, () => _secondStage = true);
            }
            if (!_secondStage)
                return;
            MoveLeft();
        }
        else
        {
            if (!_activeSecondStage)
            {
                _activeSecondStage = true;
                Run(Shoot());
            }
            // Towers stop when the game is over, while vehicles drive on.
            if (IsVehicle() || !Parts.Game.GameOver)
                MoveLeft();
        }
        if (Node.Position.X <= _endPosition)
            Node.Active = false;
    }

    private void MoveLeft() => Node.Position -= Vector3.UnitX * Speed * Time.DeltaTime;

    protected override IEnumerable<Wait> Shoot()
    {
        var sounds = Parts.Sounds;
        sounds.Play(BulletLimit == 1 ? sounds.EnemyShootSinger : sounds.EnemyShootSpread);
        TakeIn(BulletList, BulletsHolder);
        var controller = Parts.Game;
        for (var shot = 1; ; shot++)
        {
            if (controller.GameOver)
                yield break;
            ShowOrMake(BulletList, FirePoint, BulletPrefab, BulletsHolder);
            // The test follows the shot, so even a BulletLimit of 0 fires one bullet; a limit of 3
            // fires three and ends the routine.
            if (shot >= BulletLimit)
                yield break;
            yield return Wait.Seconds(FireRate);
        }
    }
}

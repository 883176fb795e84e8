/*
 * Brings a boss in from beyond the right edge, then starts its hover animation. The inherited
 * Glide does the movement and starts the muzzle fire on arrival; it calls StartRockets only for a
 * node named "Boss". Disabling puts the boss back outside the view for its next entry.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>A boss: it glides in from the right, fires from three muzzles, sends rockets and plays its animation.</summary>
public sealed class Gunship(View view, float spriteHalfWidth) : Enemy
{
    private const float Margin = 0.5f;
    private const float SalvoPause = 1.5f;

    /// <summary>The default animation of a boss, which the scene gives its animator.</summary>
    public const string HoverClip = "Hover";

    private readonly List<Node> _rocketList = [];
    private float _startPosition;
    private float _endPosition;
    private bool _activeSecondStage;

    public required Animator Animator { get; init; }
    public required Func<Node> RocketPrefab { get; init; }
    public float RocketFireRate { get; init; } = 0.1f;
    public int RocketLimit { get; init; } = 1;

    private Node RocketsHolder => Parts.Game.RocketsHolder;

    protected override void OnCreate()
    {
        // The base call subscribes to the hits; without it bullets would do no damage.
        base.OnCreate();
        // With the right edge at 10 and a half width of 2, the boss starts at 12.5 and stops at
        // 7.5, fully in view.
        var margin = spriteHalfWidth + Margin;
        (_startPosition, _endPosition) = (view.Right + margin, view.Right - margin);
    }

    protected override void OnEnable()
    {
        FirstStage = true;
        FirstTargetPosition = new(_endPosition, Node.Position.Y, 0);
        ResetHitPoints();
    }

    protected override void OnDisable()
    {
        Node.Position = new(_startPosition, Node.Position.Y, 0);
        _activeSecondStage = false;
    }

    protected override void OnUpdate()
    {
        Glide();
        // Glide clears FirstStage, so the animation starts in the frame of arrival, and once per
        // entry.
        if (FirstStage || _activeSecondStage)
            return;
        _activeSecondStage = true;
        Animator.Play(HoverClip);
    }

    protected override void StartRockets() => Run(Rockets());

    private IEnumerable<Wait> Rockets()
    {
        TakeIn(_rocketList, RocketsHolder);
        var controller = Parts.Game;
        var count = 0;
        while (!controller.GameOver)
        {
            Parts.Sounds.Play(Parts.Sounds.EnemyShootRocket);
            ShowOrMake(_rocketList, Node, RocketPrefab, RocketsHolder);
            // With a RocketLimit of 2 and both rates at 0.1, rockets leave at 0 and 0.1 seconds,
            // then at 1.7.
            if (++count < RocketLimit)
                yield return Wait.Seconds(RocketFireRate);
            else
            {
                count = 0;
                yield return Wait.Seconds(FireRate + SalvoPause);
            }
        }
    }
}

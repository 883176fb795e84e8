/*
 * Moves one enemy: after its spawn animation it walks forward at a steady speed while its heading
 * turns slowly toward a random target, which gives the curved path. The target is replaced on a
 * timer, not on arrival. The controller sends the area to walk in through Operations, and trigger
 * contacts with the player are passed to the touch functions.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>A wanderer: it rises from the ground, walks in curves to random points of the area and acts on every touch.</summary>
public sealed class CoinFieldEnemy : Component, IMessageReceiver
{
    public const string SpawnState = "Spawn";

    /// <summary>Radians a second that it may turn by.</summary>
    private const float TurnRate = 0.5f;
    /// <summary>
    /// Within this distance it stops walking, though it goes on turning and waits for the timer.
    /// </summary>
    private const float ArrivedDistance = 0.1f;

    public CoinFieldEnemy(Collider trigger, IReadOnlyList<CoinFieldTouchFunction> touchFunctions, Animator? animator)
    {
        (this.TouchFunctions, AnimatorObject) = (touchFunctions, animator);
        trigger.TriggerEntered += contact => Touched(contact.Other.Node);
        Operations = new MessageTable().On<CoinFieldArea>("SetGameAreaLimits", area => GameAreaLimits = area);
    }

    public MessageTable Operations { get; }
    public Node ThisTransform => Node;

    /// <summary>The controller's object, found by the first enemy for all.</summary>
    public Node? GameController => Scenes.Active.Get<SharedController>().Controller;

    public CoinFieldArea GameAreaLimits { get; set; } = CoinFieldArea.Default;
    public Animator? AnimatorObject { get; }
    /// <summary>
    /// Seconds between targets. At a speed of 1 it covers about 5 units at most before the target
    /// changes.
    /// </summary>
    public float ChangeTargetTime { get; init; } = 5;
    public float ChangeTargetTimeCount { get; private set; }
    public Vector3 TargetPosition { get; set; }
    public float MoveSpeed { get; init; } = 1;
    public string TouchTargetTag { get; init; } = CoinFieldPlayer.Tag;
    public IReadOnlyList<CoinFieldTouchFunction> TouchFunctions { get; }
    public AudioClip? SoundHitTarget { get; init; }
    public string SoundSourceTag { get; init; } = CoinFieldGameController.Tag;
    public SoundSource? SoundSource { get; private set; }
    public bool IsSpawning { get; private set; } = true;

    protected override void OnStart()
    {
        // The search by tag runs only while the shared reference is still empty, so later enemies
        // reuse what the first one found.
        Scenes.Active.Get<SharedController>().Controller ??= Scenes
            .FindTagged(CoinFieldGameController.Tag)
            .FirstOrDefault();
        SoundSource = string.IsNullOrEmpty(SoundSourceTag)
            ? null
            : Scenes.FindTagged(SoundSourceTag).FirstOrDefault()?.Get<SoundSource>();
        ChangeTargetTimeCount = ChangeTargetTime;
        TargetPosition = GameAreaLimits.RandomPoint();
    }

    protected override void OnUpdate()
    {
        if (IsSpawning)
        {
            // An enemy without an animator gives null here, so it starts walking at its first
            // update.
            if (AnimatorObject?.State == SpawnState)
                return;
            IsSpawning = false;
        }
        var toTarget = TargetPosition - Node.Position;
        var distance = toTarget.Length();
        // The animator is given the distance left to the target, not the walking speed.
        AnimatorObject?.Set("Speed", distance);
        if (distance > ArrivedDistance)
            Node.Position += Node.Forward * MoveSpeed * Time.DeltaTime;
        var heading = TurnedToward(Node.Forward, toTarget, TurnRate * Time.DeltaTime);
        // A zero direction has no rotation to look along, so the old one is kept.
        if (heading.LengthSquared() > 0)
            Node.Rotation = Quaternion.Looking(heading);
        if (ChangeTargetTimeCount > 0)
            ChangeTargetTimeCount -= Time.DeltaTime;
        else
        {
            ChangeTargetTimeCount = ChangeTargetTime;
            TargetPosition = GameAreaLimits.RandomPoint();
        }
    }

    /// <summary>A direction turned toward another by at most the angle, in radians.</summary>
    public static Vector3 TurnedToward(Vector3 from, Vector3 to, float maxRadians)
    {
        var (start, goal) = (from.Normalized, to.Normalized);
        if (goal == Vector3.Zero)
            return start;
        // Rounding can push the dot product just past 1, where Acos gives NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, goal), -1, 1));
        // At 0.5 radians a second and 0.02 second frames the limit is 0.01, so a quarter turn
        // takes about 3.1 seconds. The last step lands on the goal itself and does not overshoot.
        if (angle <= maxRadians)
            return goal;
        var axis = Vector3.Cross(start, goal);
        // Opposite directions have no cross product to turn about, so the vertical axis is used
        // and the turn stays level.
        axis = axis.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(axis);
        return Vector3.Transform(start, Quaternion.CreateFromAxisAngle(axis, maxRadians));
    }

    private void Touched(Node toucher)
    {
        // A rising enemy is harmless, and touches by anything but the target tag are ignored.
        if (IsSpawning || toucher.Tag != TouchTargetTag)
            return;
        CoinFieldTouchFunction.SendAll(TouchFunctions, Node, toucher);
        if (SoundSource is not null && SoundHitTarget is not null)
            SoundSource.PlayOnce(SoundHitTarget);
    }

    /// <summary>The one reference that all enemies of a scene share.</summary>
    private sealed class SharedController
    {
        public Node? Controller { get; set; }
    }
}

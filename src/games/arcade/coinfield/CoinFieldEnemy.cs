namespace Lumora.Games.Arcade.CoinField;

/// <summary>A wanderer: it rises from the ground, walks in curves to random points of the area and acts on every touch.</summary>
public sealed class CoinFieldEnemy : Component, IMessageReceiver
{
    public const string SpawnState = "Spawn";

    /// <summary>Radians a second that it may turn by.</summary>
    private const float TurnRate = 0.5f;
    private const float ArrivedDistance = 0.1f;

    public CoinFieldEnemy(Collider trigger, IReadOnlyList<CoinFieldTouchFunction> touchFunctions, Animator? animator)
    {
        (this.touchFunctions, animatorObject) = (touchFunctions, animator);
        trigger.TriggerEntered += contact => Touched(contact.Other.Node);
        Operations = new MessageTable().On<CoinFieldArea>("SetGameAreaLimits", area => gameAreaLimits = area);
    }

    public MessageTable Operations { get; }
    public Node thisTransform => Node;

    /// <summary>The controller's object, found by the first enemy for all.</summary>
    public Node? GameController => Scenes.Active.Get<SharedController>().Controller;

    public CoinFieldArea gameAreaLimits { get; set; } = CoinFieldArea.Default;
    public Animator? animatorObject { get; }
    public float changeTargetTime { get; init; } = 5;
    public float changeTargetTimeCount { get; private set; }
    public Vector3 targetPosition { get; set; }
    public float moveSpeed { get; init; } = 1;
    public string touchTargetTag { get; init; } = CoinFieldPlayer.Tag;
    public IReadOnlyList<CoinFieldTouchFunction> touchFunctions { get; }
    public AudioClip? soundHitTarget { get; init; }
    public string soundSourceTag { get; init; } = CoinFieldGameController.Tag;
    public SoundSource? soundSource { get; private set; }
    public bool isSpawning { get; private set; } = true;

    protected override void OnStart()
    {
        Scenes.Active.Get<SharedController>().Controller ??= Scenes
            .FindTagged(CoinFieldGameController.Tag)
            .FirstOrDefault();
        soundSource = string.IsNullOrEmpty(soundSourceTag)
            ? null
            : Scenes.FindTagged(soundSourceTag).FirstOrDefault()?.Get<SoundSource>();
        changeTargetTimeCount = changeTargetTime;
        targetPosition = gameAreaLimits.RandomPoint();
    }

    protected override void OnUpdate()
    {
        if (isSpawning)
        {
            if (animatorObject?.State == SpawnState)
                return;
            isSpawning = false;
        }
        var toTarget = targetPosition - Node.Position;
        var distance = toTarget.Length();
        animatorObject?.Set("Speed", distance);
        if (distance > ArrivedDistance)
            Node.Position += Node.Forward * moveSpeed * Time.DeltaTime;
        var heading = TurnedToward(Node.Forward, toTarget, TurnRate * Time.DeltaTime);
        if (heading.LengthSquared() > 0)
            Node.Rotation = Quaternion.Looking(heading);
        if (changeTargetTimeCount > 0)
            changeTargetTimeCount -= Time.DeltaTime;
        else
        {
            changeTargetTimeCount = changeTargetTime;
            targetPosition = gameAreaLimits.RandomPoint();
        }
    }

    /// <summary>A direction turned toward another by at most the angle, in radians.</summary>
    public static Vector3 TurnedToward(Vector3 from, Vector3 to, float maxRadians)
    {
        var (start, goal) = (from.Normalized, to.Normalized);
        if (goal == Vector3.Zero)
            return start;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, goal), -1, 1));
        if (angle <= maxRadians)
            return goal;
        var axis = Vector3.Cross(start, goal);
        axis = axis.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(axis);
        return Vector3.Transform(start, Quaternion.CreateFromAxisAngle(axis, maxRadians));
    }

    private void Touched(Node toucher)
    {
        if (isSpawning || toucher.Tag != touchTargetTag)
            return;
        CoinFieldTouchFunction.SendAll(touchFunctions, Node, toucher);
        if (soundSource is not null && soundHitTarget is not null)
            soundSource.PlayOnce(soundHitTarget);
    }

    /// <summary>The one reference that all enemies of a scene share.</summary>
    private sealed class SharedController
    {
        public Node? Controller { get; set; }
    }
}

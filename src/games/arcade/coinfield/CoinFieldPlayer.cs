namespace Lumora.Games.Arcade.CoinField;

/// <summary>The player's character: it walks toward the target it is sent, and can grow, speed up, shrug off enemies and die.</summary>
public sealed class CoinFieldPlayer : Component, IMessageReceiver
{
    public const string Tag = "Player";

    /// <summary>How long the character eases toward a new size before it snaps to it.</summary>
    private const float RescaleSeconds = 1;
    private const float RescaleRate = -5;

    public CoinFieldPlayer(Animator? animatorObject = null, Action<Vector3, Quaternion>? deathEffect = null)
    {
        (this.animatorObject, this.deathEffect) = (animatorObject, deathEffect);
        Operations = new MessageTable()
            .On<Vector3>("SetTargetPosition", point => targetPosition = point)
            .OnReal("SetSpeedMultiplier", SetSpeedMultiplier)
            .OnReal("Rescale", scale => Rescale(scale))
            .On("ToggleImmortal", () => isImmortal = !isImmortal)
            .On("ToggleKiller", () => isKiller = !isKiller)
            .On("Die", Die);
    }

    public MessageTable Operations { get; }
    public Node thisTransform => Node;
    public Vector3 targetPosition { get; set; }
    public Animator? animatorObject { get; }
    public float moveSpeed { get; init; } = 3;
    public float speedMultiplier { get; private set; } = 1;
    public bool isDead { get; private set; }
    public bool isImmortal { get; private set; }

    /// <summary>Switched by its message; no rule reads it.</summary>
    public bool isKiller { get; private set; }

    /// <summary>Made where the character dies, turned as it was.</summary>
    public Action<Vector3, Quaternion>? deathEffect { get; }

    public Vector3 currentPosition { get; private set; }
    public Vector3 previousPosition { get; private set; }

    protected override void OnStart() => currentPosition = previousPosition;

    protected override void OnUpdate()
    {
        currentPosition = Node.Position;
        animatorObject?.Set("Speed", Vector3.Distance(Node.Position, targetPosition));
        previousPosition = currentPosition;
        var flat = targetPosition - Node.Position;
        if (flat.LengthSquared() > 1e-8f)
            Node.LookAt(targetPosition);
        Node.Position = Maths.MoveTowards(Node.Position, targetPosition, moveSpeed * speedMultiplier * Time.DeltaTime);
    }

    public void SetSpeedMultiplier(float value)
    {
        speedMultiplier = value;
        animatorObject?.Set("IsFlying", value > 1);
    }

    /// <summary>Eases toward the size for a second, stepped with the physics, then takes it exactly.</summary>
    public Routine Rescale(float target) => Run(Rescaling(target));

    public void Die()
    {
        if (isImmortal || isDead)
            return;
        isDead = true;
        Messages.SendToTagged(CoinFieldGameController.Tag, "GameOver", CoinFieldGameController.GameOverDelayOnDeath);
        deathEffect?.Invoke(Node.Position, Node.Rotation);
        Node.Destroy();
    }

    private IEnumerable<Wait> Rescaling(float target)
    {
        var step = Time.PhysicsStep;
        var left = RescaleSeconds - step;
        while (true)
        {
            yield return Wait.PhysicsStep;
            var scale = Node.LocalScale.X;
            scale += step * (scale - target) * RescaleRate;
            if (left <= 0)
            {
                Node.LocalScale = new(target);
                yield break;
            }
            Node.LocalScale = new(scale);
            left -= step;
        }
    }
}

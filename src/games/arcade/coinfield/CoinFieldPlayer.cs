namespace Lumora.Games.Arcade.CoinField;

/// <summary>The player's character: it walks toward the target it is sent, and can grow, speed up, shrug off enemies and die.</summary>
public sealed class CoinFieldPlayer : Component, IMessageReceiver
{
    public const string Tag = "Character";

    /// <summary>How long the character eases toward a new size before it snaps to it.</summary>
    private const float RescaleSeconds = 1;
    private const float RescaleRate = -5;

    public CoinFieldPlayer(Animator? animatorObject = null, Action<Vector3, Quaternion>? deathEffect = null)
    {
        (this.AnimatorObject, this.DeathEffect) = (animatorObject, deathEffect);
        Operations = new MessageTable()
            .On<Vector3>("SetTargetPosition", point => TargetPosition = point)
            .OnReal("SetSpeedMultiplier", SetSpeedMultiplier)
            .OnReal("Rescale", scale => Rescale(scale))
            .On("ToggleImmortal", () => IsImmortal = !IsImmortal)
            .On("ToggleKiller", () => IsKiller = !IsKiller)
            .On("Die", Die);
    }

    public MessageTable Operations { get; }
    public Node ThisTransform => Node;
    public Vector3 TargetPosition { get; set; }
    public Animator? AnimatorObject { get; }
    public float MoveSpeed { get; init; } = 3;
    public float SpeedMultiplier { get; private set; } = 1;
    public bool IsDead { get; private set; }
    public bool IsImmortal { get; private set; }

    /// <summary>Switched by its message; no rule reads it.</summary>
    public bool IsKiller { get; private set; }

    /// <summary>Made where the character dies, turned as it was.</summary>
    public Action<Vector3, Quaternion>? DeathEffect { get; }

    public Vector3 CurrentPosition { get; private set; }
    public Vector3 PreviousPosition { get; private set; }

    protected override void OnStart() => CurrentPosition = PreviousPosition;

    protected override void OnUpdate()
    {
        CurrentPosition = Node.Position;
        AnimatorObject?.Set("Speed", Vector3.Distance(Node.Position, TargetPosition));
        PreviousPosition = CurrentPosition;
        var flat = TargetPosition - Node.Position;
        if (flat.LengthSquared() > 1e-8f)
            Node.LookAt(TargetPosition);
        Node.Position = Maths.MoveTowards(Node.Position, TargetPosition, MoveSpeed * SpeedMultiplier * Time.DeltaTime);
    }

    public void SetSpeedMultiplier(float value)
    {
        SpeedMultiplier = value;
        AnimatorObject?.Set("IsFlying", value > 1);
    }

    /// <summary>Eases toward the size for a second, stepped with the physics, then takes it exactly.</summary>
    public Routine Rescale(float target) => Run(Rescaling(target));

    public void Die()
    {
        if (IsImmortal || IsDead)
            return;
        IsDead = true;
        Messages.SendToTagged(CoinFieldGameController.Tag, "GameOver", CoinFieldGameController.GameOverDelayOnDeath);
        DeathEffect?.Invoke(Node.Position, Node.Rotation);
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

namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>A shot's own flight: straight to the right, gone after a short while.</summary>
public sealed class Projectile : Component
{
    public const float Speed = 9;
    public const float Life = 0.9f;

    protected override void OnStart() => After(Life, Node.Destroy);

    protected override void OnUpdate() => Node.Position += new Vector3(Speed * Time.DeltaTime, 0, 0);
}

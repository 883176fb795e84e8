namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>A spike that grows out of the ring along its curve, twice as fast as the curve runs.</summary>
public sealed class GrowingSpike(Curve ani) : Component
{
    private const float Pace = 2;
    private float _timer;

    protected override void OnCreate() => Node.LocalScale = Node.LocalScale.WithY(0);

    protected override void OnUpdate()
    {
        _timer += Pace * Time.DeltaTime;
        Node.LocalScale = Node.LocalScale.WithY(ani.Evaluate(_timer));
    }
}

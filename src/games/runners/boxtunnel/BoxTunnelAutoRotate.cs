namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Spins its object about the tunnel's axis for as long as it is shown.</summary>
public sealed class BoxTunnelAutoRotate : Component
{
    public float Speed { get; init; } = 10;

    protected override void OnEnable() => Run(Spin());

    private IEnumerable<Wait> Spin()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Node.Rotation = Quaternion.Around(Vector3.Forward, Time.DeltaTime * Speed) * Node.Rotation;
        }
    }
}

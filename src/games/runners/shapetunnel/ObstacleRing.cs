namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>A ring of pieces: it may spin one way or the other, and it clears itself once fewer than two pieces are left.</summary>
public sealed class ObstacleRing : Component
{
    public int RotationSpeedMin { get; init; } = 20;
    public int RotationSpeedMax { get; init; } = 60;
    public int RandomRot { get; private set; }
    public int RotationSpeed { get; private set; }

    protected override void OnCreate() => SetRotation();

    public void SetRotation()
    {
        RandomRot = Rng.Range(0, 4);
        RotationSpeed = Rng.Range(RotationSpeedMin, RotationSpeedMax);
    }

    protected override void OnUpdate()
    {
        if (RandomRot == 1)
            Node.Rotate(0, 0, RotationSpeed * Time.DeltaTime);
        else if (RandomRot == 2)
            Node.Rotate(0, 0, -RotationSpeed * Time.DeltaTime);
        if (Node.Children.Count(child => child.IsAlive && !child.IsDoomed) < 2)
            Node.Destroy();
    }
}

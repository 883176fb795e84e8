namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Turns a planet or a satellite slowly, from a random start.</summary>
internal sealed class ObstacleRotation : Component
{
    public float minSpeed { get; init; }
    public float maxSpeed { get; init; }

    private float Speed;

    protected override void OnStart()
    {
        Node.RotateInWorld(Vector3.Forward, Rng.Range(0, 90));
        Speed = Rng.Range(minSpeed, maxSpeed);
    }

    protected override void OnUpdate() => Node.RotateInWorld(Vector3.Forward, Speed * Time.DeltaTime);
}

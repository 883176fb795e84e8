namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Turns a planet or a satellite slowly, from a random start.</summary>
internal sealed class ObstacleRotation : Component
{
    public float MinSpeed { get; init; }
    public float MaxSpeed { get; init; }

    private float _speed;

    protected override void OnStart()
    {
        Node.RotateInWorld(Vector3.Forward, Rng.Range(0, 90));
        _speed = Rng.Range(MinSpeed, MaxSpeed);
    }

    protected override void OnUpdate() => Node.RotateInWorld(Vector3.Forward, _speed * Time.DeltaTime);
}

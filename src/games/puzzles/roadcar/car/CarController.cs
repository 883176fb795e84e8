namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Drives both wheels from the first touch on.</summary>
public sealed class CarController(WheelJoint2D wheelBack, WheelJoint2D wheelFront, ParticleEmitter exhaust) : Component
{
    private const float StartingSpeed = -800;
    private const float Torque = 6;

    /// <summary>Degrees a second at the wheels; the lower, the faster forward.</summary>
    public float Speed { get; set; } = StartingSpeed;
    public bool UseMotor { get; set; }

    protected override void OnUpdate()
    {
        if (Input.PointerDown && !UseMotor)
        {
            UseMotor = true;
            exhaust.Play();
        }
        wheelBack.Motor = wheelFront.Motor = UseMotor ? new Motor(Speed, Torque) : null;
    }
}

namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The car's pictures, which the menus show as they are and the run gives a chassis.</summary>
internal sealed record Car(
    SpriteRenderer Body,
    SpriteRenderer BackWheel,
    SpriteRenderer FrontWheel,
    RoadCarAudioManager Audio
) : IHasNode
{
    /// <summary>From the middle of a road to the car that stands on it.</summary>
    public const float RideHeight = 1.12f;

    private const float AxleX = 0.6f;
    private const float AxleY = -0.65f;
    private const float BlastSize = 2.2f;

    private static readonly Vector2[] Hull =
    [
        new(-0.98f, -0.4f),
        new(-0.98f, -0.1f),
        new(-0.45f, 0.55f),
        new(0.25f, 0.55f),
        new(1.05f, -0.25f),
        new(1.05f, -0.5f),
    ];

    public Node Node => Body.Node;

    public static Car Create(Scene scene, RoadCarAudioManager audio)
    {
        var car = scene.Add("Car");
        return new(car.Add(new SpriteRenderer(order: RoadLayers.Car)), Wheel(-AxleX), Wheel(AxleX), audio);

        SpriteRenderer Wheel(float x) =>
            car.AddChild("Wheel").At(x, AxleY).Add(new SpriteRenderer(order: RoadLayers.Wheels));
    }

    /// <summary>Blows the car up, unless something else already has in this frame.</summary>
    public void Explode(Vector3 at)
    {
        if (Node.IsDoomed)
            return;
        Bursts.Explosion(at, BlastSize);
        Audio.Play(RoadCarAudioManager.Explosion);
        Node.Destroy();
    }

    /// <summary>Makes it a body on two sprung, driven wheels.</summary>
    public CarController AddChassis()
    {
        Node.Add(new PolygonCollider2D(Hull) { Friction = 0.1f });
        // Weight low down and a damped spin forgive a bumpy road.
        var body = Node.Add(
            new Body2D
            {
                Mass = 2,
                AngularDrag = 3,
                CenterOfMass = new(0.1f, -0.6f),
            }
        );
        Node.Add(new CarCollision(body, this));

        var roof = Node.AddChild("Roof").At(-0.1f, 0.55f);
        roof.Add(new RoadCarRoofCollision(roof.Add(new BoxCollider2D(0.8f, 0.2f) { IsTrigger = true }), this));
        return Node.Add(new CarController(Axle(BackWheel.Node), Axle(FrontWheel.Node), Exhaust()));
    }

    private WheelJoint2D Axle(Node wheel)
    {
        wheel.Add(new CircleCollider2D(CarArt.WheelRadius) { Friction = 2 });
        return Node.Add(new WheelJoint2D(wheel.Add(new Body2D { Mass = 0.7f })) { Frequency = 5, Damping = 0.8f });
    }

    private ParticleEmitter Exhaust() =>
        Node.AddChild("Exhaust")
            .At(-1.1f, -0.5f)
            .Add(
                new ParticleEmitter(Shapes.Circle)
                {
                    PlaysOnEnable = false,
                    Rate = 14,
                    Lifetime = (0.4f, 0.7f),
                    Speed = 1,
                    Size = (0.18f, 0.32f),
                    Direction = Vector3.Left,
                    Spread = 40,
                    Gravity = Vector3.Up,
                    Palette = [Color.White, Color.Hex(0xB9C2D6)],
                    SizeOverLife = Curve.Linear((0, 0.5f), (1, 1.6f)),
                    SortingOrder = RoadLayers.Pickups,
                }
            );
}

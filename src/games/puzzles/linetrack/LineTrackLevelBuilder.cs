/*
 * Turns one level's data into nodes under a single root. Build lays what both kinds of level share
 * (ground, deadly boxes, scenery) and then hands over to BallLevel or VehicleLevel for the goal,
 * the rider and the camera. Block makes every ground and deadly box, so picture and collider come
 * from the same numbers. The rider is wired to the flow here: a ball is stored in flow.Ball, and a
 * truck gets the flow as a property. The scenery has to exist before the truck, because the truck
 * is given the scenery's node to colour.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Lays a level out: the road or ledges, the water, the goal, the rider and the scenery; and aims the camera.</summary>
internal static class LineTrackLevelBuilder
{
    public const float BallRadius = 0.35f;
    public const float WheelRadius = 0.35f;
    private const float CupWidth = 1.8f;
    private const float CupWall = 0.2f;
    private const float CupBack = 2.2f;
    private const float CupFront = 0.7f;
    private const float TruckWidth = 2;
    private const float TruckBodyHeight = 0.6f;
    private const float AxleX = 0.7f;
    /// <summary>
    /// The wheels' lowest point is 0.45 + 0.35 = 0.8 below the truck's centre.
    /// LineTrackLevels.TruckHeight counts on that sum, so change them together.
    /// </summary>
    private const float AxleY = -0.45f;
    /// <summary>
    /// Negative, so that the wheels roll the truck to the right.
    /// </summary>
    private const float WheelTorque = -3;
    private const float SceneryHeight = 2.2f;
    /// <summary>
    /// The drawing orders are shared with other code: scenery is at 1, ground at 2, drawn lines at
    /// 5 (LineOrder in LineTrackScene), the rider at 6 and its wheels at 7. A new value must keep
    /// lines between ground and rider.
    /// </summary>
    private const int GroundOrder = 2;
    private const int RiderOrder = 6;

    /// <summary>
    /// The index counts from zero and only names the root, so index 0 gives "Level1". The returned
    /// root holds all that is built here, while the camera and the flow are changed in place.
    /// </summary>
    public static Node Build(
        Scene scene,
        LineTrackLevel level,
        int index,
        Glasses glasses,
        LineTrackCameraFollow camera,
        LineTrackGameFlow flow
    )
    {
        var root = scene.Add($"Level{index + 1}");
        var tinted = glasses != Glasses.None;
        foreach (var box in level.Ground)
            Block(root, "Ground", box, tinted ? LineTrackArt.GreyRoad : LineTrackArt.Road, trigger: false);
        // The picture depends on height: in a vehicle level a box centred above -6 shows spikes,
        // and a lower one water. LineTrackLevels puts pits at -6.5 and lifts spiked ones to -4.5,
        // so they fall on either side of the limit. A ball level's water lies at -4.7, above the
        // limit, and needs the rider test to stay water.
        foreach (var box in level.Dead)
            Block(
                root,
                "Dead",
                box,
                (level.Rider == TrackRider.Vehicle && box.Center.Y > -6, tinted) switch
                {
                    (true, true) => LineTrackArt.WhiteSpike,
                    (true, false) => LineTrackArt.Spike,
                    (false, true) => LineTrackArt.GreyWater,
                    (false, false) => LineTrackArt.Water,
                },
                trigger: true
            );
        // LineTrackVehicle colours the direct children of this node, so scenery must be added
        // straight under it.
        var environment = root.AddChild("Enviroment");
        for (var i = 0; i < level.Scenery.Length; i++)
        {
            // The pictures repeat in turn when a level has more scenery than there are pictures.
            var sprite = glasses.Tintable(LineTrackArt.Scenery[i % LineTrackArt.Scenery.Length]);
            environment
                .AddChild("Scenery")
                .At(level.Scenery[i] + new Vector2(0, SceneryHeight / 2))
                .Add(new SpriteRenderer(sprite.WithHeight(SceneryHeight), 1));
        }
        if (level.Rider == TrackRider.Ball)
            BallLevel(root, level, glasses, camera, flow);
        else
            VehicleLevel(root, level, glasses, camera, environment, flow);
        return root;
    }

    private static void BallLevel(
        Node root,
        LineTrackLevel level,
        Glasses glasses,
        LineTrackCameraFollow camera,
        LineTrackGameFlow flow
    )
    {
        // Points from the start towards the goal: a start at -5.5 and a goal at 4.5 give 1. The
        // cup's low front wall then stands on the side the ball comes from, at x = -0.8, and the
        // high back wall at 0.8 to stop it.
        var away = level.Start.X > level.Goal.X ? -1 : 1;
        var cup = root.AddChild("Goal").At(level.Goal);
        // The picture is a little larger than the walls: centred at 1.05 and 2.3 high, it reaches
        // from -0.1 to 2.2, the top of the back wall.
        var goalPicture = cup.AddChild("Picture")
            .At(0, CupBack / 2 - 0.05f)
            .Add(
                new SpriteRenderer(LineTrackArt.Cup, GroundOrder)
                {
                    Size = new(CupWidth + 0.2f, CupBack + 0.1f),
                    FlipX = away < 0,
                }
            );
        // The level's goal point is the underside of the floor, so the ball comes to rest on a
        // surface 0.2 above it.
        cup.AddChild("Floor").At(0, CupWall / 2).Add(new BoxCollider2D(CupWidth, CupWall));
        cup.AddChild("Front")
            .At(-away * (CupWidth - CupWall) / 2, CupFront / 2)
            .Add(new BoxCollider2D(CupWall, CupFront));
        cup.AddChild("Back").At(away * (CupWidth - CupWall) / 2, CupBack / 2).Add(new BoxCollider2D(CupWall, CupBack));
        // The trigger fills the inside from the floor's top at 0.2 up to 0.7. Its width is 1.8 -
        // 0.4 - 0.1 = 1.3, just short of the 1.4 between the walls, so a ball touching the cup
        // from outside does not set it off.
        cup.AddChild("Target")
            .At(0, 0.45f)
            .Add(new BoxCollider2D(CupWidth - 2 * CupWall - 0.1f, 0.5f) { IsTrigger = true });
        if (glasses == Glasses.None)
            goalPicture.Color = Theme.Orange;

        root.AddChild("Dispenser")
            .At(level.Start + new Vector2(0, 0.55f))
            .Add(
                new SpriteRenderer(
                    (glasses == Glasses.None ? LineTrackArt.Dispenser : LineTrackArt.LineDispenser).WithWidth(1.2f),
                    GroundOrder
                )
            );
        var ball = root.AddChild("Ball").At(level.Start);
        var picture = ball.Add(
            new SpriteRenderer(glasses.Tintable(LineTrackArt.Ball).WithWidth(2 * BallRadius), RiderOrder)
        );
        ball.Add(new CircleCollider2D(BallRadius) { Friction = 0.4f, Bounce = 0.1f });
        // A static body is not moved by gravity, so the ball waits at the dispenser while lines
        // are drawn. The release button passes this body to SimulateBall.
        var body = ball.Add(new Body2D(BodyKind.Static) { Mass = 1 });
        var rolling = ball.Add(new SoundSource(LineTrackArt.Rolling) { Loop = true });
        // The release button reads flow.Ball at each press, so it must be set for every new ball.
        flow.Ball = ball.Add(new LineTrackBall(body, picture, goalPicture, rolling) { Flow = flow });
        (camera.Target, camera.XMargin, camera.YMargin) = (root.AddChild("View").At(level.View), 0, 0);
    }

    private static void VehicleLevel(
        Node root,
        LineTrackLevel level,
        Glasses glasses,
        LineTrackCameraFollow camera,
        Node environment,
        LineTrackGameFlow flow
    )
    {
        // The trigger is 3 high and centred 1.5 above the goal, so it stands on the road and meets
        // the truck at any height up to 3.
        root.AddChild("Target")
            .At(level.Goal + new Vector2(0, 1.5f))
            .Add(new BoxCollider2D(1, 3) { IsTrigger = true })
            .Node.AddChild("Flag")
            .At(0, 0.2f)
            .Add(new SpriteRenderer(glasses.Tintable(LineTrackArt.Flag).WithHeight(2.6f), GroundOrder));
        var truck = root.AddChild("Truck").At(level.Start);
        // Gathers the body's and both wheels' renderers, so that LineTrackVehicle can give them
        // one colour.
        var pictures = new List<SpriteRenderer>
        {
            // The picture faces left; the truck drives right.
            truck.Add(
                new SpriteRenderer(glasses.Tintable(LineTrackArt.Truck).WithWidth(TruckWidth + 0.2f), RiderOrder)
                {
                    FlipX = true,
                }
            ),
        };
        truck.Add(new BoxCollider2D(TruckWidth, TruckBodyHeight) { Friction = 0.3f });
        // The centre of mass is set below the middle of the body and the turning is damped, which
        // makes the truck harder to tip over on uneven lines.
        var body = truck.Add(
            new Body2D
            {
                Mass = 2,
                AngularDrag = 2,
                CenterOfMass = new(0, -0.2f),
            }
        );
        var forces = new List<ConstantForce2D>();
        foreach (var x in new[] { -AxleX, AxleX })
        {
            var wheel = truck.AddChild("Wheel").At(x, AxleY);
            pictures.Add(
                wheel.Add(
                    new SpriteRenderer(glasses.Tintable(LineTrackArt.Wheel).WithWidth(2 * WheelRadius), RiderOrder + 1)
                )
            );
            wheel.Add(new CircleCollider2D(WheelRadius) { Friction = 2 });
            var wheelBody = wheel.Add(new Body2D { Mass = 0.5f });
            // The torque starts switched off; LineTrackVehicle.Move switches it on and Stop
            // switches it off.
            forces.Add(wheel.Add(new ConstantForce2D { Torque = WheelTorque, Enabled = false }));
            // The anchor is the very point where the wheel was placed, so the spring starts at
            // rest. Move one without the other and the truck would jolt at the start.
            truck.Add(
                new WheelJoint2D(wheelBody)
                {
                    Anchor = new(x, AxleY),
                    Frequency = 6,
                    Damping = 0.8f,
                }
            );
        }
        var engine = truck.Add(new SoundSource(LineTrackArt.Engine) { Loop = true, Volume = 0.5f });
        // Must come after the wheels: the constructor subscribes to the colliders it finds under
        // the truck at that moment, and a wheel added later would not report what it touches.
        truck.Add(new LineTrackVehicle(body, forces, pictures, environment, engine) { Flow = flow });
        (camera.Target, camera.XMargin, camera.YMargin) = (truck, -3, -1);
    }

    /// <summary>
    /// With trigger set, the box only reports what enters it; otherwise it is solid. The angle is
    /// set on the node, so picture and collider turn together.
    /// </summary>
    private static void Block(Node root, string name, TrackBox box, Sprite sprite, bool trigger)
    {
        var node = root.AddChild(name).At(box.Center);
        node.Angle = box.Angle;
        node.Add(new SpriteRenderer(sprite, GroundOrder) { Size = box.Size, Mode = SpriteMode.Tiled });
        node.Add(new BoxCollider2D(box.Size) { IsTrigger = trigger, Friction = 0.8f });
    }
}

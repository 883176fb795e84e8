namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>
/// Looks a little ahead along both ways round the ring and taps when the other way keeps the rocket further from the rocks,
/// or, once it has scored enough, closer to them. When both ways are safe it heads for the nearest star.
/// </summary>
internal sealed class Pilot(TestApp app)
{
    private const float LookAhead = 1.4f;
    private const float Step = 0.05f;
    private const float Safe = 1.1f;
    private const float TapPoint = 0.2f;

    private readonly RingRotation _ring = app.Find<RingRotation>();
    private readonly ObstacleSpawner _spawner = app.Find<ObstacleSpawner>();

    public float Seconds { get; private set; }

    public void Steer(bool wantsCrash)
    {
        var speed = _ring.RotationSpeed;
        var (keep, turn) = (Nearest(speed, _spawner.Obstacles), Nearest(-speed, _spawner.Obstacles));
        bool reverse;
        if (wantsCrash)
            reverse = turn + 0.2f < keep;
        else if (keep >= Safe && turn >= Safe)
            reverse = Nearest(-speed, _spawner.ScoreObjects) + 0.2f < Nearest(speed, _spawner.ScoreObjects);
        else
            reverse = turn > keep + 0.1f;
        if (reverse)
        {
            // A tap on the empty ground low down; the press reverses the ring, the release costs one more frame.
            app.Tap(new Vector2(Display.Width / 2, Display.Height * TapPoint));
            Seconds += 2 / 60f;
        }
        else
        {
            app.Step();
            Seconds += 1 / 60f;
        }
    }

    /// <summary>The closest that the rocket comes to any of these things over the next moments, going round at this speed.</summary>
    private float Nearest(float speed, IReadOnlyList<SpaceObject> things)
    {
        var start = _ring.Node.Angle + 90;
        var nearest = float.MaxValue;
        foreach (var thing in things)
        {
            if (!thing.Node.Active || !thing.IsMoving)
                continue;
            var position = thing.Node.Position2D;
            for (var time = 0f; time <= LookAhead; time += Step)
            {
                var angle = (start + speed * time) * MathF.PI / 180;
                var rocket = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CircleDodgeScene.OrbitRadius;
                var at = SpaceObject.MoveTowards(position, thing.Direction, SpaceObject.Speed * time);
                if (at.Length() > CircleDodgeScene.CircleRadius + 0.3f)
                    break;
                nearest = MathF.Min(nearest, Vector2.Distance(rocket, at) + time * 0.3f);
            }
        }
        return nearest;
    }
}

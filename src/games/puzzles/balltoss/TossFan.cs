/*
 * Spins its blades each frame and, in each physics step, looks up the current ball through
 * TossObjectThrow. While the ball is in the column of air fixed at the start, every step begins a
 * separate Blow, so the lift adds up with the time spent there.
 */
namespace Lumora.Games.Puzzles.BallToss;

/// <summary>A fan on the floor: while the ball is over it, each physics step gives the ball a gust upwards.</summary>
public sealed class TossFan : Component
{
    private const float RotationsPerMinute = 1000;

    private Node _blades = null!;

    /// <summary>The ball it blows, found on the throwing area each step.</summary>
    public Body3D? Ball { get; private set; }
    public float Offset { get; private set; } = 1;
    public float FanLeftX { get; private set; }
    public float FanRightX { get; private set; }
    public Vector3 FanInitPos { get; private set; }
    public ParticleEmitter FanAirPart { get; private set; } = null!;

    protected override void OnAttached()
    {
        Node.AddChild("Base").Add(new MeshRenderer(TossArt.FanBase, new Material()));
        _blades = Node.AddChild("Blades").At(0, 0.62f).Turned(90, 0, 0);
        _blades.Add(new MeshRenderer(TossArt.FanBlades, new Material()));
        FanAirPart = Node.AddChild("FanAirPart")
            .At(0, 0.8f, -0.2f)
            .Add(
                new ParticleEmitter(Shapes.Circle)
                {
                    Rate = 18,
                    Lifetime = (0.5f, 0.9f),
                    Speed = (3, 5),
                    Size = (0.08f, 0.16f),
                    Direction = Vector3.Up,
                    Spread = 12,
                    Palette = [Color.White.WithAlpha(0.7f)],
                }
            );
    }

    protected override void OnStart()
    {
        Offset = 1;
        FanInitPos = Node.Position;
        // The column is wider on the left: a fan at x = 2 blows from 1 to 2.5. It is worked out
        // once, so the fan must be in place before OnStart.
        FanLeftX = FanInitPos.X - Offset;
        FanRightX = FanInitPos.X + Offset * 0.5f;
    }

    /// <summary>
    /// 1000 turns a minute are 1000 × 360 / 60 = 6000 degrees a second, hence the 6; the remainder
    /// keeps the angle under 360.
    /// </summary>
    protected override void OnUpdate() =>
        _blades.LocalAngles = new(90, (_blades.LocalAngles.Y + RotationsPerMinute * 6 * Time.DeltaTime) % 360, 0);

    protected override void OnPhysicsStep()
    {
        if (TossObjectThrow.Of(Node)?.Ball is not { IsAlive: true } ball)
            return;
        Ball = ball.Require<Body3D>();
        var at = Ball.Position;
        // Height has only a lower bound, so the gust is as strong far above the fan as close to
        // it.
        if (at.X > FanLeftX && at.X < FanRightX && at.Y > FanInitPos.Y)
            Run(Blow(Ball));
    }

    private static IEnumerable<Wait> Blow(Body3D ball)
    {
        yield return Wait.Frame;
        // The ball may be destroyed during either wait, so it is checked after both.
        if (!ball.IsAlive)
            yield break;
        ball.Velocity += new Vector3(0, Rng.Range(1f, 1.5f), 0);
        yield return Wait.Seconds(0.1f);
        // Takes back 0.5 of the 1 to 1.5 given, so a full gust leaves 0.5 to 1 of upward speed.
        if (ball.IsAlive)
            ball.Velocity -= new Vector3(0, 0.5f, 0);
    }
}

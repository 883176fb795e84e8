/*
 * Moves a ball to the other end, then closes both ends for DisabledTime so that the exit does not
 * catch it and send it straight back.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A pair of portals: a ball that enters one leaves the other along its up axis at the same speed.</summary>
public sealed class SlingTeleport(Node a, Node b) : Component
{
    public Node A => a;
    public Node B => b;
    public float DisabledTime { get; init; } = 0.5f;

    public void TeleportAToB(Body2D ball) => Carry(ball, b);

    public void TeleportBToA(Body2D ball) => Carry(ball, a);

    public IEnumerable<Wait> CollisionOnOff(Node ball)
    {
        SetEnds(false);
        var trail = ball.Get<TrailRenderer>();
        trail?.Enabled = false;
        yield return Wait.Seconds(DisabledTime);
        SetEnds(true);
        // The ball may have been destroyed during the wait.
        if (ball.IsAlive && ball.Get<TrailRenderer>() is { } still)
        {
            still.Clear();
            still.Enabled = true;
        }
    }

    private void Carry(Body2D ball, Node to)
    {
        // A ball arriving at (3, 4) has length 5 and leaves an upright exit at (0, 5).
        ball.Velocity = ball.Velocity.Length() * to.Up.XY;
        ball.Position = to.Position2D;
        Run(CollisionOnOff(ball.Node));
    }

    private void SetEnds(bool enabled)
    {
        a.Require<CapsuleCollider2D>().Enabled = enabled;
        b.Require<CapsuleCollider2D>().Enabled = enabled;
    }
}

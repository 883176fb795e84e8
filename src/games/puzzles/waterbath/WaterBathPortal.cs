/*
 * Carries a body from one portal to its partner, turning its velocity to fit the exit. The
 * transfer component put on the Trigger child calls Enter and Exit with the root node it met.
 * Enter writes this portal's type into the name before moving the body, and the partner's Exit
 * strips it, so the two need different types.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// One of a pair of portals: a body entering its trigger leaves from the other's exit point, marked "ing-" until it
/// has left the other's trigger, so that neither sends it back.
/// </summary>
public sealed class WaterBathPortal(int transferType, WaterBathSound2D sound) : WaterBathPrimitives
{
    public const string TransitMark = "ing-";
    public const float LeastSpeed = 8;
    private const float ParticleScatter = 0.01f;

    public WaterBathPortal? Other { get; set; }
    public int TransferType { get; } = transferType;
    public Node? Point { get; private set; }
    public WaterBathPortalTransfer? PortalTransfer { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Point = Node.Find("Point");
        if (Node.Find("Trigger") is { } trigger)
            PortalTransfer = trigger.Add(new WaterBathPortalTransfer(this));
    }

    public void Enter(Node entering)
    {
        if (entering.Name.StartsWith(TransitMark, StringComparison.Ordinal) || Other?.Point is not { } exit)
            return;
        if (entering.Get<Body2D>() is not { } body)
            return;
        if (entering.Get<WaterBathDuck>() is not null)
            sound.PlaySoundEffect("SFX:portal");
        var inFrame = Rotate(body.Velocity, -Node.LocalAngles.Z);
        entering.Name = TransitMark + TransferType + entering.Name;
        var target = exit.Position2D;
        if (entering.Name.Contains("DynamicParticle"))
            target.X += Rng.Range(-20, 20) * ParticleScatter;
        body.Position = target;
        // The velocity is taken into this portal's frame, reversed, then turned into the other's:
        // (0, -10) entering an unturned portal leaves one turned 90 degrees as (-10, 0). Slower
        // bodies get LeastSpeed along the exit's up.
        body.Velocity =
            inFrame.Length() < LeastSpeed ? Other.Node.Up.XY * LeastSpeed : Rotate(-inFrame, Other.Node.LocalAngles.Z);
    }

    public void Exit(Node leaving)
    {
        // Five characters go, the mark and a one-digit type: "ing-1Duck" keeps its name on leaving
        // portal 1 and becomes "Duck" on leaving portal 2.
        if (
            leaving.Name.StartsWith(TransitMark, StringComparison.Ordinal)
            && !leaving.Name.StartsWith(TransitMark + TransferType, StringComparison.Ordinal)
        )
            leaving.Name = leaving.Name[5..];
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}

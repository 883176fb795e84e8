/*
 * Turns a kinematic body at a steady rate and sends both solid contacts and trigger entries to one
 * handler, which smashes a cargo load or kills a balloon.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>A spinning blade: it smashes cargo and pops balloons that touch it.</summary>
public sealed class BalloonLiftBladeRotate : Component
{
    public const float RotationSpeed = 200;

    protected override void OnAttached()
    {
        var body = Node.Add(new Body2D(BodyKind.Kinematic));
        body.ContactBegan += Hit;
        body.TriggerEntered += Hit;
    }

    /// <summary>
    /// The turn is scaled by the step's length, so a step of 0.02 s adds 200 × 0.02 = 4.
    /// </summary>
    protected override void OnPhysicsStep() =>
        Node.Require<Body2D>().TurnTo(Node.Angle + RotationSpeed * Time.DeltaTime);

    private static void Hit(Contact contact)
    {
        var other = contact.OtherRoot;
        if (other.Get<BalloonLoadBody>() is { IsCargo: true } cargo)
            cargo.Smash();
        else if (other.Name.Contains("Balloon", StringComparison.Ordinal))
            other.Get<BalloonLiftBalloon>()?.Kill();
    }
}

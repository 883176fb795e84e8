/*
 * Reacts to what the rocket's trigger touches, telling rocks from stars by node name, and keeps
 * its picture facing the way the ring turns. Enabling the node hides the crash burst and redraws
 * the colour, so a rocket switched off by a crash is ready again once it is reactivated.
 */
namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>The rocket on the ring: a rock ends the run, a star is sent to the score.</summary>
public sealed class Rocket(
    CircleDodgeController controller,
    RingRotation ring,
    SpriteRenderer picture,
    Node crashParticle
) : Component
{
    public const float CrashShake = 0.6f;

    /// <summary>The picture's heading along the ring, for each way round.</summary>
    private const float ClockwiseHeading = -45;
    private const float AnticlockwiseHeading = 135;

    public void Init()
    {
        crashParticle.Position = Vector3.Zero;
        crashParticle.Active = false;
        VariantColour.Draw(picture);
    }

    protected override void OnCreate() => Node.Get<CircleCollider2D>()!.TriggerEntered += OnTrigger;

    protected override void OnEnable() => Init();

    /// <summary>
    /// Runs after the updates, so a tap that reverses the ring turns the picture in the same frame.
    /// </summary>
    protected override void OnLateUpdate() =>
        picture.Node.Angle = ring.RotationSpeed < 0 ? ClockwiseHeading : AnticlockwiseHeading;

    private void OnTrigger(Contact contact)
    {
        if (controller.State != CircleDodgeState.Playing)
            return;
        var other = contact.Other.Node;
        // A rock already switched off is ignored, so it cannot end the run.
        if (other.Name.Contains("Obstacle", StringComparison.Ordinal) && other.Active)
        {
            controller.Play(CircleDodgeController.CrashAudio);
            other.Active = false;
            crashParticle.Position = Node.Position;
            if (crashParticle.Get<ParticleEmitter>() is { } burst)
                burst.Color = picture.Color;
            // Shown only once place and colour are set, so the burst starts where the rocket was.
            crashParticle.Active = true;
            controller.Shake.ShakeCamera(CrashShake);
            controller.GameOver();
            Node.Active = false;
        }
        if (other.Name.Contains("ScoreObjects", StringComparison.Ordinal))
            other.Get<CaughtStar>()?.Collect();
    }
}

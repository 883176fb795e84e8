/*
 * Drives the truck by switching on the torque of its wheels and caps its speed after each physics
 * step. While the flow is paused, the step holds the truck still instead. Contacts of the body and
 * the wheels are passed on to the flow, which decides what they mean. A truck that stays slow for
 * too long makes the flow restart.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>The truck of a vehicle level: drives from the start, never faster than its limit; too slow for 3 s, it starts again.</summary>
public sealed class LineTrackVehicle : Component
{
    public const float SlowSpeed = 1;
    public const float SlowSeconds = 3;

    private readonly IReadOnlyList<SpriteRenderer> _pictures;
    private readonly Node? _environment;

    public LineTrackVehicle(
        Body2D body,
        IReadOnlyList<ConstantForce2D> wheelsForces,
        IReadOnlyList<SpriteRenderer> pictures,
        Node? environment,
        SoundSource audioSource
    )
    {
        (Body, this.WheelsForces, _pictures, _environment, this.AudioSource) = (
            body,
            wheelsForces,
            pictures,
            environment,
            audioSource
        );
        // Covers the colliders of the wheels too, so they must already be children of the truck
        // when this runs.
        foreach (var collider in body.Node.AllInChildren<Collider2D>())
            collider.TriggerEntered += Entered;
    }

    /// <summary>
    /// A limit for each axis, to the right and upwards only. A velocity of (10, -9) becomes (4,
    /// -9), so falling is not slowed.
    /// </summary>
    public Vector2 MaxSpeed { get; init; } = new(4, 6);
    public Body2D Body { get; }
    public IReadOnlyList<ConstantForce2D> WheelsForces { get; }
    public float SlowTimer { get; private set; }
    public Label? VehicleSpeed { get; init; }
    public SoundSource AudioSource { get; }

    /// <summary>The game's flow, which decides what a touch means and says when play is paused.</summary>
    public LineTrackGameFlow? Flow { get; init; }

    /// <summary>
    /// One colour is drawn for the whole truck and a new one for each piece of scenery. Without a
    /// flow all stay white, and children without a picture are skipped.
    /// </summary>
    protected override void OnCreate()
    {
        var flow = Flow;
        var colour = flow?.RandomColor() ?? Color.White;
        foreach (var picture in _pictures)
            picture.Color = colour;
        if (_environment is null)
            return;
        foreach (var child in _environment.Children)
            if (child.Get<SpriteRenderer>() is { } scenery)
                scenery.Color = flow?.RandomColor() ?? Color.White;
    }

    protected override void OnPhysicsStep()
    {
        // Velocity is cleared at every paused step, because gravity would otherwise build it up
        // again. Returning here also freezes SlowTimer, so a pause does not count as being stuck.
        if (Flow?.IsPause == true)
        {
            Body.Velocity = Vector2.Zero;
            Stop();
            return;
        }
        Move();
        var velocity = Body.Velocity;
        Body.Velocity = new(MathF.Min(velocity.X, MaxSpeed.X), MathF.Min(velocity.Y, MaxSpeed.Y));
        SetUISpeed();
        // Uses the capped velocity. A single step above SlowSpeed sets the timer back to zero, so
        // only an unbroken slow stretch leads to a restart; the standstill at the start counts as
        // well.
        if (Body.Velocity.Length() <= SlowSpeed)
        {
            SlowTimer += Time.PhysicsStep;
            if (SlowTimer >= SlowSeconds)
            {
                // Cleared before the restart, so that the next step does not ask for another.
                SlowTimer = 0;
                Flow?.Restart();
            }
        }
        else
            SlowTimer = 0;
    }

    public void Move()
    {
        // Move runs at every step, so the sound is started only when silent; otherwise it would
        // begin anew each time.
        if (!AudioSource.IsPlaying)
            AudioSource.Play();
        foreach (var force in WheelsForces)
            force.Enabled = true;
    }

    public void Stop()
    {
        AudioSource.Stop();
        foreach (var force in WheelsForces)
            force.Enabled = false;
    }

    /// <summary>
    /// Shows the speed with one decimal, and does nothing when no label was given.
    /// </summary>
    public void SetUISpeed() => VehicleSpeed?.Text = $"{Body.Velocity.Length():F1}";

    /// <summary>
    /// Body and wheels each report, so the flow can hear of the same target or pit more than once.
    /// </summary>
    private void Entered(Contact contact) => Flow?.Touched(contact.Other.Node);
}

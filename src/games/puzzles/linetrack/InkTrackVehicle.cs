/*
 * Drives the truck from the physics step: it turns the wheel forces on, caps the velocity, shows
 * the speed and times how long the truck has been slow, asking the flow for a restart when that
 * lasts too long. While the flow is paused, the step holds the truck still instead. Separately,
 * the triggers of the body's colliders lead to Entered, which picks the finish or a restart by the
 * other node's name.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>The truck of a vehicle level: drives from the start, never faster than its limit; too slow for 3 s, it starts again.</summary>
public sealed class InkTrackVehicle : Component
{
    public const float SlowSpeed = 1;
    public const float SlowSeconds = 3;

    private readonly IReadOnlyList<SpriteRenderer> _pictures;
    private readonly Node? _enviroment;

    public InkTrackVehicle(
        Body2D body,
        IReadOnlyList<ConstantForce2D> wheelsForces,
        IReadOnlyList<SpriteRenderer> pictures,
        Node? enviroment,
        SoundSource audioSource
    )
    {
        (Body, this.wheelsForces, _pictures, _enviroment, this.audioSource) = (
            body,
            wheelsForces,
            pictures,
            enviroment,
            audioSource
        );
        // Hooks up the whole node tree, so several colliders may report the same target; GameOver
        // ignores the repeats.
        foreach (var collider in body.Node.AllInChildren<Collider2D>())
            collider.TriggerEntered += Entered;
    }

    public Vector2 maxSpeed { get; init; } = new(4, 6);
    public Body2D Body { get; }
    public IReadOnlyList<ConstantForce2D> wheelsForces { get; }
    public float slowTimer { get; private set; }
    public Label? vehicleSpeed { get; init; }
    public SoundSource audioSource { get; }

    protected override void OnCreate()
    {
        var flow = InkTrackUIEvents.Instance;
        var colour = flow?.RandomColor() ?? Color.White;
        foreach (var picture in _pictures)
            picture.Color = colour;
        if (_enviroment is null)
            return;
        // Each piece of scenery draws its own colour, while the truck's pictures share the one
        // drawn above.
        foreach (var child in _enviroment.Children)
            if (child.Get<SpriteRenderer>() is { } scenery)
                scenery.Color = flow?.RandomColor() ?? Color.White;
    }

    protected override void OnPhysicsStep()
    {
        if (InkTrackUIEvents.Instance?.isPause == true)
        {
            // Set again in each paused step, and the return below keeps paused time out of
            // slowTimer.
            Body.Velocity = Vector2.Zero;
            Stop();
            return;
        }
        Move();
        var velocity = Body.Velocity;
        // Caps movement to the right and upward only: 5 across becomes 4, but a fall of -9 stays
        // -9.
        Body.Velocity = new(MathF.Min(velocity.X, maxSpeed.X), MathF.Min(velocity.Y, maxSpeed.Y));
        SetUISpeed();
        if (Body.Velocity.Length() <= SlowSpeed)
        {
            // Only an unbroken slow spell counts, as one faster step resets the timer. With steps
            // of 0.02 s, about 150 in a row bring the restart.
            slowTimer += Time.PhysicsStep;
            if (slowTimer >= SlowSeconds)
            {
                slowTimer = 0;
                InkTrackUIEvents.Instance?.Restart();
            }
        }
        else
            slowTimer = 0;
    }

    public void Move()
    {
        // Move runs in each unpaused step, so Play is called only when the sound has stopped.
        if (!audioSource.IsPlaying)
            audioSource.Play();
        foreach (var force in wheelsForces)
            force.Enabled = true;
    }

    public void Stop()
    {
        audioSource.Stop();
        foreach (var force in wheelsForces)
            force.Enabled = false;
    }

    public void SetUISpeed() => vehicleSpeed?.Text = $"{Body.Velocity.Length():F1}";

    private void Entered(Contact contact)
    {
        if (InkTrackUIEvents.Instance is not { } flow)
            return;
        switch (contact.Other.Node.Name)
        {
            case "Target":
                flow.GameOver();
                break;
            case "Dead":
                flow.Restart();
                break;
        }
    }
}

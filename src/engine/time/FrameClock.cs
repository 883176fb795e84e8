namespace Lumora.Engine;

/// <summary>The counters behind <see cref="Time"/>, in double precision so that a long run does not drift.</summary>
internal sealed class FrameClock
{
    public const int DefaultFrameRate = 60;

    /// <summary>Lets a wait of 0.2f seconds end after exactly 12 frames in spite of rounding.</summary>
    public const double Tolerance = 1e-5;

    private const double PhysicsStep = 0.02;

    private double _physicsDebt;

    public int FrameRate { get; set; } = DefaultFrameRate;
    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public double SceneLoadedAt { get; private set; }
    public float Delta { get; private set; } = 1f / DefaultFrameRate;
    public float UnscaledDelta { get; private set; } = 1f / DefaultFrameRate;
    public bool InPhysicsStep { get; private set; }
    public float PhysicsBlend => Maths.Clamp01((float)(_physicsDebt / PhysicsStep));

    public void BeginFrame()
    {
        var delta = 1.0 / FrameRate;
        Frame++;
        Unscaled += delta;
        Scaled += delta * Scale;
        _physicsDebt += delta * Scale;
        (UnscaledDelta, Delta) = ((float)delta, (float)(delta * Scale));
    }

    public bool BeginPhysicsStep() => InPhysicsStep = _physicsDebt >= PhysicsStep - Tolerance;

    public void EndPhysicsStep()
    {
        _physicsDebt -= PhysicsStep;
        InPhysicsStep = false;
    }

    /// <summary>Every scene starts at the same point between two physics steps, so that it plays the same each time.</summary>
    public void BeginScene() => (FrameRate, SceneLoadedAt, _physicsDebt) = (DefaultFrameRate, Scaled, 0);
}

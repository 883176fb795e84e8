/*
 * Adds a child node with an emitter of square pieces, thrown upward in 3D and pulled back down.
 * The constants hold what each emitter shares, and the caller's look supplies the rest.
 */
namespace Lumora.Games.Runners.Kits;

/// <summary>A confetti emitter made with the scene and set off when a run is won or a figure bought.</summary>
public static class RunnerConfetti
{
    /// <summary>
    /// Shorter than a frame at 60 a second (about 0.017 s), so the pieces come as one burst, not a
    /// stream.
    /// </summary>
    private const float BurstSeconds = 0.01f;
    private const float Spread = 50;
    /// <summary>
    /// Used with both signs, so spins range from -240 to 240 and pieces turn either way.
    /// </summary>
    private const float SpinDegrees = 240;
    /// <summary>
    /// Negative because it acts along Y against the upward throw.
    /// </summary>
    private const float Fall = -8;
    private const float Drag = 1.5f;

    /// <summary>What differs between the runners' confetti.</summary>
    public sealed record Look(
        int Burst,
        FloatRange Lifetime,
        FloatRange Speed,
        FloatRange Size,
        IReadOnlyList<Color> Palette
    );

    /// <summary>
    /// Enabling the node does not start the emitter, so the caller keeps the returned one to set it
    /// off. Each call adds another child.
    /// </summary>
    public static ParticleEmitter Make(Node parent, Vector3 at, Look look) =>
        parent
            .AddChild("Confetti")
            .At(at.X, at.Y, at.Z)
            .Add(
                new ParticleEmitter(Shapes.Square)
                {
                    Burst = look.Burst,
                    Duration = BurstSeconds,
                    Lifetime = look.Lifetime,
                    Speed = look.Speed,
                    Spread = Spread,
                    Direction = Vector3.UnitY,
                    In3D = true,
                    Size = look.Size,
                    StartAngle = (0, 360),
                    Spin = (-SpinDegrees, SpinDegrees),
                    Gravity = new(0, Fall, 0),
                    Drag = Drag,
                    Palette = look.Palette,
                    PlaysOnEnable = false,
                }
            );
}

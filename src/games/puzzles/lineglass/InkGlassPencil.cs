namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The pencil at the drawing point, which wiggles while it draws.</summary>
public sealed class InkGlassPencil(float angle, float frequency) : Component
{
    public float startRotation { get; private set; }

    protected override void OnStart() => startRotation = Node.Angle;

    protected override void OnUpdate() => Node.Angle = startRotation + angle * MathF.Sin(Time.Elapsed * frequency);
}

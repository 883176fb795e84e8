namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The pencil at the drawing point, which wiggles while it draws.</summary>
public sealed class LineGlassPencil(float angle, float frequency) : Component
{
    public float StartRotation { get; private set; }

    protected override void OnStart() => StartRotation = Node.Angle;

    protected override void OnUpdate() => Node.Angle = StartRotation + angle * MathF.Sin(Time.Elapsed * frequency);
}

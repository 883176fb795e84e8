namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Puts its thing half a unit beyond the left (-1) or right (1) edge of the screen, whatever its shape.</summary>
public sealed class PetShieldSetPosition(Camera camera, float side) : Component
{
    private const float Beyond = 0.5f;

    public float Side { get; } = side;

    protected override void OnStart() =>
        Node.Position = new(Side * (camera.HalfHeight * camera.Aspect + Beyond), 0, Node.Position.Z);
}

/*
 * Turns its node by Speed degrees a second, scaled by frame time; the sign is flipped once, at
 * start, when DirectRight is false.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>Windmill sails that turn steadily.</summary>
public sealed class ArcheryWindMill : Component
{
    public bool DirectRight { get; init; } = true;
    public float Speed { get; private set; } = 40;

    protected override void OnStart()
    {
        if (!DirectRight)
            Speed = -Speed;
    }

    protected override void OnUpdate() => Node.Turned(Node.LocalAngles.Z + Speed * Time.DeltaTime);
}

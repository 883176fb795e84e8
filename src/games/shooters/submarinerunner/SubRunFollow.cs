namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Keeps its object where the target is, each frame.</summary>
public sealed class SubRunFollow : Component
{
    public required Node Target { get; init; }

    protected override void OnUpdate() => Node.Position = Target.Position;
}

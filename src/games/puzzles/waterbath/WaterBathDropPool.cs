namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// Drops made while the scene opens and kept switched off, for a level's shower to take as it opens: so that opening a
/// level from the menu does not stop to make them. Only the shower switches them on, so they meet the physics as and
/// when they did when it made them itself.
/// </summary>
public sealed class WaterBathDropPool(Func<Node> drop) : SceneSingleton<WaterBathDropPool>
{
    /// <summary>As many as a level's shower keeps in reserve.</summary>
    public const int Drops = WaterBathParticleGenerator.SpareDrops;

    private readonly Stack<Node> _drops = new();

    public int Count => _drops.Count;

    /// <summary>A switched-off drop under no parent, made now once the made ones have all been taken.</summary>
    public Node Take() => _drops.TryPop(out var made) ? made : Make();

    protected override void OnCreate()
    {
        Register();
        for (var k = 0; k < Drops; k++)
        {
            var made = Make();
            made.SetParent(Node, keepWorldPose: false);
            _drops.Push(made);
        }
    }

    protected override void OnDestroy() => _drops.Clear();

    // Switched off before its build ends, its create and enable hooks wait for the shower.
    private Node Make() =>
        Node.Build(() =>
        {
            var made = drop();
            made.Active = false;
            return made;
        });
}

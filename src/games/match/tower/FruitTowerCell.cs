namespace Lumora.Games.Match.Tower;

/// <summary>A cell of a board, and the block on it; a press on it while the colour bomb is armed pops that kind.</summary>
public sealed class FruitTowerCell : Component
{
    public const string NamePart = "Grid";

    private readonly FruitTowerManagers _managers;

    public FruitTowerCell(Collider3D collider, FruitTowerManagers managers)
    {
        _managers = managers;
        collider.Pressed += Press;
    }

    public int Column { get; set; }
    public FruitTowerBlock? Block { get; set; }

    /// <summary>No block, or one whose object is gone.</summary>
    public bool IsEmpty => Block is not { IsAlive: true } || Block.Node.IsDoomed;

    private void Press()
    {
        if (!_managers.Boosters.ColorBombBooster || IsEmpty)
            return;
        _managers.Blocks.ExplodeBlocksWithThisColor(Block!.BlockColor);
    }
}

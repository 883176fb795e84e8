namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Marks a node as made by a pool.</summary>
public sealed class BlockPuzzlePoolObject(BlockPuzzleObjectPool pool) : Component
{
    public BlockPuzzleObjectPool Pool => pool;
    public bool IsInPool { get; internal set; }
}

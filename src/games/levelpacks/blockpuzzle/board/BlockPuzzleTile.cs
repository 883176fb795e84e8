namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>One cell's picture, which may reach beyond the cell.</summary>
public sealed class BlockPuzzleTile(Sprite sprite) : Component
{
    public Image TileBkg { get; } = new(sprite);

    protected override void OnAttached() =>
        Node.AddChild("picture").Sized(sprite.Region.Width, sprite.Region.Height).Add(TileBkg);
}

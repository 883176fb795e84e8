namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>The layout of a shape, in cells from the entry point. However it is turned, no block gets above y = 1.</summary>
/// <param name="Pivot">The middle of a cell, or a corner of one: either keeps the blocks on whole coordinates.</param>
public sealed record ShapeTemplate(string Name, Vector2 Pivot, params Cell[] Blocks)
{
    public static IReadOnlyList<ShapeTemplate> All { get; } =
    [
        new("Bar", new(0.5f, -0.5f), new(-1, 0), new(0, 0), new(1, 0), new(2, 0)),
        new("Square", new(0.5f, 0.5f), new(0, 0), new(1, 0), new(0, 1), new(1, 1)),
        new("Podium", Vector2.Zero, new(-1, 0), new(0, 0), new(1, 0), new(0, 1)),
        new("LeftHook", Vector2.Zero, new(-1, 0), new(0, 0), new(1, 0), new(-1, 1)),
        new("RightHook", Vector2.Zero, new(-1, 0), new(0, 0), new(1, 0), new(1, 1)),
        new("LeftStep", Vector2.Zero, new(0, 0), new(1, 0), new(-1, 1), new(0, 1)),
        new("RightStep", Vector2.Zero, new(-1, 0), new(0, 0), new(0, 1), new(1, 1)),
        new("ShortBar", Vector2.Zero, new(-1, 0), new(0, 0), new(1, 0)),
        new("Corner", new(0.5f, 0.5f), new(0, 0), new(1, 0), new(0, 1)),
    ];

    /// <summary>How far right of the entry point its middle lies.</summary>
    public float Middle => (Blocks.Min(cell => cell.X) + Blocks.Max(cell => cell.X)) / 2f;

    public RowClearShape Create(RowClearModel model, RowClearSounds sounds) =>
        Node.Build(() =>
        {
            var node = new Node(Name);
            var blocks = Blocks.Select(cell =>
                node.AddChild("Block")
                    .Tagged(RowClearShape.BlockTag)
                    .At(cell.ToVector())
                    .Add(new SpriteRenderer(FallingBlocksArt.Block))
            );
            return node.Add(new RowClearShape(model, sounds, [.. blocks], node.AddChild("Pivot").At(Pivot)));
        });
}

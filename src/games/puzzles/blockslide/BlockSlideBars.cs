/*
 * Builds a bar's node tree in one pass, then hands its parts to a BlockSlideBar added to the root.
 * The given position is the centre of the leftmost cell; the other cells follow one unit apart to
 * the right, while pictures and effects are centred over the whole width. Effects start hidden and
 * are reached later through the component's properties. Ghost copies only the picture of an
 * existing bar, without cells or component.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The bar templates: a bar of one to four cells, with or without the tutorial's highlight.</summary>
internal static class BlockSlideBars
{
    /// <summary>The physics layer of the board's cells, which the drag's hit test alone looks at.</summary>
    public const int CellLayer = 9;
    /// <summary>
    /// The other layers of a bar count from here: shadow 4, picture 5, bomb badge 6, spark 7, fuse
    /// 8, highlight 9. The ghost at 2 stays beneath them all.
    /// </summary>
    public const int ImageOrder = 5;
    public const int GhostOrder = 2;

    /// <summary>
    /// Just under the one-unit spacing of the cells, which leaves 0.04 between neighbouring
    /// colliders.
    /// </summary>
    private const float CellSize = 0.96f;

    /// <summary>Makes a bar of this width at a position; call it inside <see cref="Node.Build{T}"/> in play.</summary>
    public static BlockSlideBar Make(int width, Vector2 position, bool highlight = false)
    {
        var node = new Node($"Bar{width}").At(position);
        var blocks = node.AddChild("Blocks");
        for (var cell = 0; cell < width; cell++)
        {
            // BlockSlideBoard.OwnerOf climbs exactly two parents from a cell to its bar, so this
            // nesting must not change.
            var block = blocks.AddChild($"Block{cell}").At(cell, 0);
            block.Layer = CellLayer;
            block.Add(new BoxCollider2D(CellSize, CellSize));
        }
        // Cell centres run from 0 to width - 1, so a bar of 4 has its middle at 1.5 and a single
        // cell at 0.
        var middle = (width - 1) * 0.5f;
        var shadow = node.AddChild("BlockShadow")
            .At(middle + 0.08f, -0.1f)
            .Add(new SpriteRenderer(BlockSlideArt.Shadow, ImageOrder - 1) { Size = new(width, 1) });
        shadow.Node.Active = false;
        var image = node.AddChild("BlockImage")
            .At(middle, 0)
            .Add(new SpriteRenderer(BlockSlideArt.Plain[width - 1][0], ImageOrder));
        var spark = node.AddChild("BombSpark").At(middle, 0).Hidden();
        spark.Add(new SpriteRenderer(BlockSlideArt.BombBadge, ImageOrder + 1));
        spark.Add(new Spinner(BlockSlideArt.Spark, new(0.28f, 0.36f), ImageOrder + 2));
        var fuse = node.AddChild("BombEffect").At(middle, 0).Hidden();
        fuse.Add(
            new Blinker(new SpriteRenderer(BlockSlideArt.Fuse, ImageOrder + 3) { Size = new(width + 0.3f, 1.3f) })
        );
        var fire = node.AddChild("FxFire").At(middle, 0).Hidden();
        fire.Add(new SpriteRenderer(BlockSlideArt.Blast, 40) { Size = new(1.8f, 1.8f) });
        Node? light = null;
        if (highlight)
        {
            light = node.AddChild("Tuto_light").At(middle, 0).Hidden();
            light.Add(
                new Blinker(
                    new SpriteRenderer(BlockSlideArt.Highlight, ImageOrder + 4) { Size = new(width + 0.4f, 1.4f) }
                )
            );
            light.AddChild("Hand").At(0, 1.05f).Add(new Bobber(new SpriteRenderer(BlockSlideArt.Hand, 45)));
        }
        return node.Add(
            new BlockSlideBar
            {
                Width = width,
                Skins = BlockSlideArt.Skins.Select(skin => skin[width - 1]).ToList(),
                Image = image,
                Shadow = shadow,
                Blocks = blocks,
                BombSpark = spark,
                BombEffect = fuse,
                FxFire = fire,
                TutorialLight = light,
            }
        );
    }

    /// <summary>The see-through copy left at the press while a bar is dragged.</summary>
    public static Node Ghost(BlockSlideBar bar)
    {
        // The sprite is read at the moment of the call, so a chosen skin or a cracked stone shows
        // in the copy too.
        var node = new Node("FakeBlock").At(bar.Position);
        node.AddChild("BlockImage")
            .At(bar.Image.Node.LocalPosition)
            .Add(new SpriteRenderer(bar.Image.Sprite, GhostOrder) { Alpha = 0.4f });
        return node;
    }
}

/*
 * Builds the node tree of a level that PlatformLevel has already parsed; `PlatformerGame` sets
 * `TileColour` and then calls `Create`, which makes new nodes each time. Positions come in cell
 * units, with a cell's middle at .5, so the helpers subtract 0.5 to find the ground under a thing.
 * The node names matter as much as the components, since the chick's health component tells stars,
 * checkpoints and bugs apart by name. The root also gets the `StarManager` that the game looks up
 * after building.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Makes a level from its drawing: the tiles first (a tile map with its collider), then the stars, checkpoints, bugs
/// and bushes, and the star manager with one slot a star. The tiles' colour is set before a level is made.
/// </summary>
internal sealed class PlatformLevelTemplate(PlatformLevel level, LevelPlatformerParts parts)
{
    public const int TileOrder = 0;
    public const int ThingOrder = 5;
    private const int DecorOrder = -1;
    private const float StarRadius = 0.35f;
    private const float StarSize = 0.8f;
    private const float BugSize = 1.5f;
    private const float FlagHeight = 1.6f;

    public PlatformLevel Level => level;

    /// <summary>Multiplies the tiles of the next level made.</summary>
    public Color TileColour { get; set; } = Color.White;

    public Node Create(int index)
    {
        var root = new Node($"Level{index + 1}");
        // Tinted skins use grey art, so that the colour multiplied into the tiles is not mixed
        // with the art's own hues.
        var grey = parts.Skin.IsTinted;
        var tiles = root.AddChild("Tiles");
        tiles.Layer = LevelPlatformerLayers.Ground;
        var map = tiles.Add(
            new TileMap(LevelPlatformerArt.Grounds[level.Ground].Tiles(grey), level.Columns, level.Rows)
            {
                Color = TileColour,
                SortingOrder = TileOrder,
            }
        );
        for (var row = 0; row < level.Rows; row++)
        for (var column = 0; column < level.Columns; column++)
            map[column, row] = level.TileOf(column, row);
        // Without friction the chick does not cling to walls it is pushed against, but nothing
        // slows it either, so the movement component has to zero its sideways speed when disabled.
        tiles.Add(new TileMapCollider2D { Friction = 0 });

        foreach (var at in level.Stars)
            Star(root, at, grey);
        foreach (var at in level.Checkpoints)
            Checkpoint(root, at, grey);
        foreach (var (start, left, right) in level.Enemies)
            Enemy(root, start, left, right, grey);
        if (!grey)
            foreach (var (at, isBush) in level.Decor)
                Decor(root, at, isBush);

        // One slot for each star drawn: the level is won when the slots are full, so the two
        // counts must agree.
        var slots = parts.StarSlots(level.Stars.Count);
        root.Add(new StarManager(parts.CollectedStar, parts.UncollectedStar, slots, parts.WinPanel, parts.Movement));
        return root;
    }

    private static void Star(Node root, Vector2 at, bool grey)
    {
        // The chick's trigger handler looks for "Star" in this name, so renaming the node would
        // make it impossible to collect.
        var star = root.AddChild("Star").At(at.X, at.Y);
        star.Add(new CircleCollider2D(StarRadius) { IsTrigger = true });
        // The picture bobs as a child, so the trigger circle on the parent stays where it is.
        var picture = star.AddChild("Picture");
        picture.Add(new SpriteRenderer(Tinted(LevelPlatformerArt.Star, grey).WithWidth(StarSize), ThingOrder));
        picture.TweenY(0.12f, 0.8f).Eased(Ease.InOutSine).Looped(-1, LoopStyle.Yoyo);
    }

    private static void Checkpoint(Node root, Vector2 at, bool grey)
    {
        // The flag stands on the ground under its cell and reaches a little above a chick.
        var flag = root.AddChild("Checkpoint").At(at.X, at.Y - 0.5f + (FlagHeight / 2));
        // For a cell with its middle at y 4.5 the ground is at 4.0, the flag's middle at 4.8 and
        // its top at 5.6.
        flag.Add(new BoxCollider2D(0.8f, FlagHeight) { IsTrigger = true });
        flag.Add(new SpriteRenderer(Tinted(LevelPlatformerArt.Flag, grey).WithHeight(FlagHeight), ThingOrder - 1));
    }

    private static void Enemy(Node root, Vector2 start, Vector2 left, Vector2 right, bool grey)
    {
        var ground = start.Y - 0.5f;
        // The patrol's ends hang from the level's root and not from the bug, so they stay put
        // while it walks between them.
        var points = root.AddChild("Patrol");
        var leftPoint = points.AddChild("LeftPoint").At(left.X, ground + 0.3f);
        var rightPoint = points.AddChild("RightPoint").At(right.X, ground + 0.3f);
        var bug = root.AddChild("Enemy").At(start.X, ground + 0.3f).Scaled(0.6f);
        bug.Add(new BoxCollider2D(1.2f, 0.9f) { IsTrigger = true });
        var picture = bug.AddChild("Picture");
        picture.Add(
            new SpriteRenderer(Tinted(LevelPlatformerArt.Bug, grey).WithWidth(BugSize), ThingOrder) { FlipX = true }
        );
        picture.TweenAngle(8, 0.25f).Eased(Ease.InOutSine).Looped(-1, LoopStyle.Yoyo);
        bug.Add(new EnemyPatrol(leftPoint, rightPoint));
    }

    private static void Decor(Node root, Vector2 at, bool isBush)
    {
        var sprite = isBush ? LevelPlatformerArt.Bush.WithWidth(1.6f) : LevelPlatformerArt.Flower.WithHeight(0.6f);
        // The sprite's foot sinks 0.05 into the ground: a flower 0.6 high over ground at 4.0 is
        // centred at 4.25 and reaches down to 3.95. Its order lies below that of the tiles, which
        // hide the sunken edge.
        root.AddChild(isBush ? "Bush" : "Flower")
            .At(at.X, at.Y - 0.5f + (sprite.Size.Y / 2) - 0.05f)
            .Add(new SpriteRenderer(sprite, DecorOrder));
    }

    private static Sprite Tinted(Sprite sprite, bool grey) => grey ? Draw.Grey(sprite) : sprite;
}

namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>
/// A level laid out in the scene, as the play scene and the tests build it: the board picture, "Tiles" with the tiles
/// and the hint marks, and the holder of the cell rectangles.
/// </summary>
public sealed record SlideLevelView(
    SpriteRenderer BoardImage,
    TileSlideBoard Board,
    Node CellTargets,
    TileSlideHint Hint,
    Node Ball
)
{
    /// <summary>The trigger over a cell of the board, which a drag from a tile is aimed at.</summary>
    public const string CellTag = "BoardCell";

    /// <summary>The board picture's inner width at scale 1, inside its border.</summary>
    public const float InnerWidth = 6.41f;
    public const float BoardBorderWidth = 0.15f;
    private const float PictureWidth = InnerWidth + 2 * BoardBorderWidth;

    private const float TileGap = 0.02f;
    private const float StarReach = 0.2f;
    private const float StarSize = 0.55f;
    private const float BallSize = 0.5f;
    private const float BallReach = 0.12f;
    private const int SlotOrder = 1;
    private const int TileOrder = 2;
    private const int StarOrder = 3;
    private const int HintOrder = 8;
    private const int BallOrder = 10;
    private const int HomeOrder = 11;
    private const float FlagSize = 0.4f;
    private const float FlagOffset = 0.28f;
    private const float HomeSize = 0.78f;

    public static SlideLevelView Build(Scene scene, SlideLevel level, TileSlideGameManager game)
    {
        var root = scene.Add("Level");
        var image = root.AddChild("board-image").Add(new SpriteRenderer(TileSlideArt.Board.WithWidth(PictureWidth)));
        var tilesNode = root.AddChild("Tiles");
        var board = tilesNode.Add(new TileSlideBoard(new Vector2(level.Columns, level.Rows)));
        Fit(image, board);
        var cell = board.CellSize;

        var slot = TileSlideArt.Slot.WithWidth(cell.X);
        for (var column = 0; column < level.Columns; column++)
        for (var row = 0; row < level.Rows; row++)
            tilesNode.AddChild("slot").At(CellCentre(new(column, row), cell)).Add(new SpriteRenderer(slot, SlotOrder));

        TileSlideTile? start = null;
        foreach (var tile in level.Tiles)
        {
            var made = BuildTile(tilesNode, tile, cell, game);
            if (made.IsStartTile)
                start = made;
        }

        var hintNode = tilesNode.AddChild("Hint");
        for (var step = 0; step < level.Hints.Length; step++)
        {
            var isLast = step == level.Hints.Length - 1;
            var mark = hintNode
                .AddChild($"hint-{step + 1}")
                .At(CellCentre(level.Hints[step], cell).WithZ(-0.2f))
                .Add(
                    new SpriteRenderer(
                        (isLast ? TileSlideArt.HintGoal : TileSlideArt.HintArrow).WithWidth(cell.X * 0.45f),
                        HintOrder
                    )
                );
            if (!isLast)
                mark.Node.Angle = Bearing(level.Hints[step], level.Hints[step + 1]);
        }
        var hint = hintNode.Add(new TileSlideHint(game));

        var cellTargets = scene.Add("BoardCells");
        var ball = scene.Add("ball").At((start?.Node.Position2D ?? Vector2.Zero).WithZ(-0.5f));
        ball.Add(new SpriteRenderer(TileSlideArt.Marble.WithWidth(cell.X * BallSize), BallOrder));
        ball.Add(new CircleCollider2D(cell.X * BallReach) { IsTrigger = true });
        ball.Add(new TileSlideBall(game, ball.Add(new Body2D(BodyKind.Kinematic))));
        return new(image, board, cellTargets, hint, ball);
    }

    /// <summary>
    /// Sizes the board picture to the board and puts "Tiles" at its inner top-left corner. The level is built fitted,
    /// so that fitting it again when it loads leaves the tiles in register with the cell rectangles.
    /// </summary>
    public static void Fit(SpriteRenderer image, TileSlideBoard board)
    {
        var size = board.WorldSize;
        image.Node.LocalScale = new(size.X / InnerWidth, size.Y / InnerWidth, 0);
        var scale = image.Node.LocalScale;
        var half = new Vector2(PictureWidth * scale.X, PictureWidth * scale.Y) / 2;
        board.Node.LocalPosition = new(scale.X * BoardBorderWidth - half.X, half.Y - scale.Y * BoardBorderWidth, 0);
    }

    /// <summary>The camera's half height that shows the board as the game frames it.</summary>
    public static float ViewHalfHeight(TileSlideBoard board, float screenAspect)
    {
        var half = board.WorldSize * (PictureWidth / InnerWidth / 2);
        var boardAspect = half.X / half.Y;
        return screenAspect >= boardAspect ? 2 * half.Y : half.Y * (boardAspect / screenAspect);
    }

    public static Vector2 CellCentre(SlideCell cell, Vector2 size) =>
        new(size.X * (cell.Column + 0.5f), -size.Y * (cell.Row + 0.5f));

    private static TileSlideTile BuildTile(Node tiles, SlideTile data, Vector2 cell, TileSlideGameManager game)
    {
        var node = tiles.AddChild("tile").At(CellCentre(data.Cell, cell));
        node.Angle = -90 * data.Turns;
        var picture = node.Add(new SpriteRenderer(TileSlideArt.Tile(data).WithWidth(cell.X), TileOrder));
        var box = node.Add(new BoxCollider2D(cell.X - TileGap, cell.Y - TileGap));
        var body = node.Add(new Body2D(BodyKind.Kinematic));
        var tile = node.Add(new TileSlideTile(game, data, picture, box, body));
        if (data.HasStar)
        {
            var star = node.AddChild("star").At(0, 0, -0.1f);
            star.Add(new SpriteRenderer(TileSlideArt.Star.WithWidth(cell.X * StarSize), StarOrder));
            star.Add(new CircleCollider2D(cell.X * StarReach) { IsTrigger = true });
        }
        if (data.Kind is TileKind.Start or TileKind.Goal)
        {
            // Upright whichever way the tile lies: the flag beside the marble's start, the house over its goal.
            var (sprite, size, offset, order) =
                data.Kind == TileKind.Start
                    ? (TileSlideArt.Flag, FlagSize, -FlagOffset, StarOrder)
                    : (TileSlideArt.Home, HomeSize, 0f, HomeOrder);
            var mark = node.AddChild("mark").At(0, offset * cell.Y, -0.1f);
            mark.Angle = 90 * data.Turns;
            mark.Add(new SpriteRenderer(sprite.WithWidth(cell.X * size), order));
        }
        if (data.Kind == TileKind.Solid)
            return tile;
        var ends = SlideBoard.Openings(data with { Turns = 0 }).ToArray();
        tile.ConnectionPoint1 = End(TileSlideConnectionPoint.FirstName, ends[0], true);
        if (data.Kind == TileKind.Track)
            tile.ConnectionPoint2 = End(TileSlideConnectionPoint.SecondName, ends[1], false);
        return tile;

        TileSlideConnectionPoint End(string name, Side side, bool isFirst) =>
            node.AddChild(name).At(Toward(side) * cell.X / 2).Add(new TileSlideConnectionPoint(tile, isFirst));
    }

    private static Vector2 Toward(Side side) =>
        side switch
        {
            Side.Up => Vector2.Up,
            Side.Right => Vector2.Right,
            Side.Down => Vector2.Down,
            _ => Vector2.Left,
        };

    /// <summary>The turn of an arrow drawn pointing up, so that it points from one cell to the next.</summary>
    private static float Bearing(SlideCell from, SlideCell to) =>
        (to.Column - from.Column, to.Row - from.Row) switch
        {
            (1, _) => -90,
            (-1, _) => 90,
            (_, 1) => 180,
            _ => 0,
        };
}

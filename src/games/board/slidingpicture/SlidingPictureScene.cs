/*
 * Builds the puzzle's scene: the board with its tray and title picture, a card with the picture to
 * copy, and the grid with its panels and tiles. The grid is made before the tiles, since each
 * SlidingTile needs it, and the tiles are then added in place order.
 */
namespace Lumora.Games.Board.SlidingPicture;

internal static class SlidingPictureScene
{
    private const float HalfHeight = 5.4f;
    private const float TileSize = 2.16f;
    private const float Space = 0.08f;
    private const float TipSize = 340;
    private const int Side = TileOrder.GridSize;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat(HalfHeight);
        var board = scene.Add("Board").At(-0.3f, 0);
        board.Add(new SpriteRenderer(SlidingPictureArt.Tray, Stage.SortingOrder));
        var first = SlidingPictureArt.SkinsList[GameStartPanel.Skin].TitleSprite;
        // The sprite is one unit wide, so a scale of 4 * 2.24 = 8.96 covers the full grid, gap
        // included.
        var title = board.AddChild("Title").Scaled(Side * (TileSize + Space)).Add(new SpriteRenderer(first, order: 2));
        var tip = Ui.Picture(first, TipSize);
        var tipCard = Ui.Card(Ui.Label("照着拼"), tip).Anchored(Anchor.Right, -Theme.Gap, 0);
        tipCard.Border = new(Theme.Sky, 5);
        GamePanels.Canvas(tipCard);

        // These include the board's own position, while Offset alone is relative to the board.
        // They are worked out once, so the board must already be in place.
        var places = Enumerable.Range(0, Side * Side).Select(place => board.Position2D + Offset(place)).ToArray();
        var grid = board.Add(
            new SlidingGrid
            {
                Positions = places,
                TileTitle = title,
                TileTip = tip,
                MainBase = GameStartPanel.Create(),
                GameBase = GameSidePanel.Create(),
                Results = GameOverPanel.Create(),
            }
        );
        // One tile fewer than places, which leaves the last place as the gap, as in a new
        // TileOrder.
        grid.Tiles.AddRange(Enumerable.Range(0, places.Length - 1).Select(place => Tile(grid, place)));
        grid.GameBase.SetValueText(0, "00:00");
    }

    /// <summary>
    /// Centres the grid on the board with y up: place 0 is at (-3.36, 3.36) and place 15 at (3.36,
    /// -3.36). The division of place by Side must stay a whole-number one, as it gives the row.
    /// </summary>
    private static Vector2 Offset(int place) =>
        new Vector2(place % Side - (Side - 1) / 2f, (Side - 1) / 2f - place / Side) * (TileSize + Space);

    private static SlidingTile Tile(SlidingGrid grid, int place)
    {
        var node = grid.Node.AddChild($"Tile{place}").At(Offset(place));
        // The picture is a child, so its scale and the shake of a refused tap leave the tile's
        // collider alone.
        var picture = node.AddChild("Picture").Scaled(TileSize).Add(new SpriteRenderer());
        var tile = node.Add(new SlidingTile(grid, picture, TileSize + Space) { Index = place });
        node.Add(new BoxCollider2D(TileSize, TileSize)).Pressed += tile.Tap;
        return tile;
    }
}

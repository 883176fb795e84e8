/*
 * Lays out the drag puzzle: a centre frame with two empty picture slots and a trigger, then
 * sixteen draggable tiles over fixed rims. The slots and tiles start without sprites; the manager,
 * added last because it takes them all, fills them with each puzzle.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.DragToCentre;

/// <summary>Builds the centre with its two halves and the sixteen tiles round it, two columns on each side.</summary>
internal static class DragToCentreScene
{
    private const float HalfHeight = 5;
    private const float ColumnGap = 1.9f;
    private const float RowGap = 2.1f;
    private const float CentreClearance = 1.2f;
    private const int PlaceOrder = 1;
    private const int CentreOrder = 2;
    private const int TileOrder = 5;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        PlayField.CentreRightOfSide(camera);

        var centre = scene.Add("Centre");
        centre.Add(new SpriteRenderer(DragToCentreArt.Centre, CentreOrder));
        // 4.8 / 2 * 0.8 = 1.92, which fits both a half's height of 2.4 and the frame's width of
        // 2.6.
        var pictureSize = DragToCentreArt.CentreHeight / 2 * 0.8f;
        var top = centre
            .AddChild("Top")
            .At(0, DragToCentreArt.CentreHeight / 4)
            .Add(new SpriteRenderer(null, CentreOrder) { Size = new(pictureSize, pictureSize) });
        var down = centre
            .AddChild("Down")
            .At(0, -DragToCentreArt.CentreHeight / 4)
            .Add(new SpriteRenderer(null, CentreOrder) { Size = new(pictureSize, pictureSize) });
        // Smaller than the frame, so a tile must pass its rim before it counts. It sits on the
        // centre's own node because PictureTile looks for CentrePiece on the contact's root.
        centre.Add(
            new BoxCollider2D(DragToCentreArt.CentreWidth * 0.8f, DragToCentreArt.CentreHeight * 0.9f)
            {
                IsTrigger = true,
            }
        );
        var centerItem = centre.Add(new CentrePiece(top, down));

        var tiles = new List<PictureTile>();
        var places = scene.Add("Places");
        for (var i = 0; i < DragToCentreManager.Tiles; i++)
        {
            var place = Place(i);
            places.AddChild("Place").At(place).Add(new SpriteRenderer(DragToCentreArt.Place, PlaceOrder));
            // A separate node from the rim, which therefore stays put while the tile is dragged or
            // hidden.
            var node = scene.Add($"Tile{i}").At(place);
            var sprite = node.Add(new SpriteRenderer(null, TileOrder));
            var box = node.Add(
                new BoxCollider2D(DragToCentreArt.TileSize * 0.7f, DragToCentreArt.TileSize * 0.7f) { IsTrigger = true }
            );
            node.Add(new Body2D(BodyKind.Kinematic));
            tiles.Add(node.Add(new PictureTile(camera, sprite, box)));
        }
        // The list order matters: the manager takes the upper picture's match from indices 0 to 7
        // and the lower's from 8 to 15.
        scene.Add("Game").Add(new DragToCentreManager(centerItem, tiles));
    }

    /// <summary>
    /// Tiles 0 to 7, whose picture may fill the centre's upper half, take the two upper rows, two on each side of the
    /// centre; 8 to 15 the two lower rows.
    /// </summary>
    private static Vector2 Place(int index)
    {
        var row = index / 4;
        var column = index % 4;
        var side = column < 2 ? -1 : 1;
        var outward = column is 0 or 3 ? 1 : 0;
        // Tile 5 is row 1, column 1: x = -(1.3 + 1.2) = -2.5, y = 0.5 * 2.1 = 1.05. Tile 4, in the
        // outer column, lies 1.9 further left at -4.4.
        var x = side * (DragToCentreArt.CentreWidth / 2 + CentreClearance + outward * ColumnGap);
        return new(x, (1.5f - row) * RowGap);
    }
}

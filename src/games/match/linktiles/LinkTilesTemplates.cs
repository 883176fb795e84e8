/*
 * Tile assembles a cell whose tap goes through LinkTile.SetTile to the manager's SelectTile. Spawn
 * calls it for field and ring cells alike, and CreateTile then scales the ring's to 0. The frame
 * and the wobble start switched off, and LinkTile turns them on.
 */
namespace Lumora.Games.Match.LinkTiles;

/// <summary>Makes the cells of the board: a picture, a highlight frame and a button, and in the tinted copy a wobble.</summary>
public sealed class LinkTilesTemplates(LinkTilesVariant variant)
{
    private const float PictureMargin = 0.1f;
    private const float CellGuess = 100;
    private const float WobbleSeconds = 1.6f;
    private const float WobbleDegrees = 9;

    public LinkTile Tile(LinkTilesGameManager manager) =>
        Node.Build(() =>
        {
            var node = new Node("Tile").Sized(CellGuess);
            if (variant.UsesBundle)
                node.Add(new Image(LinkTilesArt.TileFace));
            var picture = Ui.Picture((Sprite?)null).Under(node);
            // The grid's cell size can differ from CellGuess, so the picture follows its cell each
            // frame.
            picture.Node.Add(new Hooks { EachFrame = () => Fit(node, picture.Node) });
            var mask = Ui.Picture(variant.UsesBundle ? LinkTilesArt.Frame : LinkTilesArt.DarkFrame).Under(node);
            mask.Node.Stretched().Scaled(0);
            var animation = variant.UsesBundle ? null : Wobble(picture.Node);
            var tile = node.Add(new LinkTile(manager, picture, mask.Node, animation, variant));
            Ui.Tappable(node, tile.SetTile);
            return tile;
        });

    /// <summary>The marker, one cell in size, which floats over the grid.</summary>
    public static Image Marker() => Ui.Picture(LinkTilesArt.Marker).Named("DrawLine").Floating().Scaled(0);

    private static void Fit(Node tile, Node picture)
    {
        // A margin of 0.1 on both sides leaves 80%: a cell of 140 gets a picture of 112.
        var side = tile.Rect.Width * (1 - 2 * PictureMargin);
        if (picture.Rect.Width != side)
            picture.Sized(side);
    }

    private static Animator Wobble(Node picture)
    {
        // The angle is 0, 9, -9 and 0 degrees at 0, 0.4, 1.2 and 1.6 s, so the loop joins without
        // a jump. LinkTile.StartAnimation enables it with a speed; difficulty 0 leaves the picture
        // still.
        var clip = new AnimationClip("Wobble", WobbleSeconds, loops: true).Angles(
            picture,
            (0, Vector3.Zero),
            (WobbleSeconds / 4, new(0, 0, WobbleDegrees)),
            (WobbleSeconds * 3 / 4, new(0, 0, -WobbleDegrees)),
            (WobbleSeconds, Vector3.Zero)
        );
        return picture.Add(new Animator(clip) { Enabled = false });
    }
}

namespace Lumora.Games.Match.TileDoubler;

/// <summary>Makes tiles on the board and puts them in their cells, which they jump to at once.</summary>
public sealed class TileDoublerTemplates(TileDoublerVariant variant, Node setParent)
{
    private const float PopSeconds = 0.15f;
    private const float PopFrom = 0.6f;

    public HeTwo_Trellis Tile(HeTwo_GameManager manager, int x, int y) =>
        Node.Build(() =>
        {
            var image = Ui.Picture((Sprite?)null, variant.TileSize).Under(setParent);
            // Drawn once, when it is made: a tile keeps its tint as it grows.
            image.Color = variant.Glasses.RandomTint();
            var tile = image.Node.Add(new HeTwo_Trellis(manager, image));
            Place(tile, x, y);
            image.Node.Scaled(PopFrom).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
            return tile;
        });

    public void Place(HeTwo_Trellis tile, int x, int y) => tile.Node.At(variant.ArrayX[x], variant.ArrayY[y]);
}

namespace Lumora.Games.Match.TileDoubler;

/// <summary>Makes tiles on the board and puts them in their cells, which they jump to at once.</summary>
public sealed class TileDoublerTemplates(TileDoublerVariant variant, Node setParent)
{
    private const float PopSeconds = 0.15f;
    private const float PopFrom = 0.6f;

    public NumberTile Tile(TileDoublerGameManager manager, int x, int y) =>
        Node.Build(() =>
        {
            var image = Ui.Picture((Sprite?)null, variant.TileSize).Under(setParent);
            // Drawn once, when it is made: a tile keeps its tint as it grows.
            image.Color = variant.Glasses.RandomTint();
            var tile = image.Node.Add(new NumberTile(manager, image));
            Place(tile, x, y);
            image.Node.Scaled(PopFrom).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
            return tile;
        });

    public void Place(NumberTile tile, int x, int y) => tile.Node.At(variant.ArrayX[x], variant.ArrayY[y]);
}

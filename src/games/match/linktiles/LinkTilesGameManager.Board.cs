namespace Lumora.Games.Match.LinkTiles;

// The board: dealing the pairs and laying them out inside a ring of empty cells.
public sealed partial class LinkTilesGameManager
{
    private readonly List<LinkTile> tiles = [];
    private readonly List<LinkTile> _tiles = [];
    private readonly List<LinkTile> tilesEdge = [];
    private readonly List<Sprite> SpritesList = [];
    private int x;
    private int y;

    /// <summary>Pairs dealt: the tiles of the field, halved.</summary>
    public int GenerateCount { get; private set; }
    public int Width => x;
    public int Height => y;

    /// <summary>All cells, ring included, by index: column + row × width.</summary>
    public IReadOnlyList<LinkTile> Cells => _tiles;

    public LinkTile CellAt(int column, int row) => _tiles[column + row * x];

    /// <summary>Deals a pair at a time from the first <paramref name="count"/> pictures, then the ring, and lays them out.</summary>
    public void Spawn(int count)
    {
        GenerateCount = (x * y - 2 * (x + y) + 4) / 2;
        for (var pair = 0; pair < GenerateCount; pair++)
        {
            var k = Rng.Range(0, count);
            for (var twin = 0; twin < 2; twin++)
            {
                var tile = templates.Tile(this);
                tile.Init(k, SpritesList[k]);
                tiles.Add(tile);
            }
        }
        for (var ring = 0; ring < 2 * (x + y) - 4; ring++)
            tilesEdge.Add(templates.Tile(this));
        CreateTile();
        for (var index = 0; index < _tiles.Count; index++)
        {
            _tiles[index].Node.Name = $"{index}";
            _tiles[index].Id = index;
        }
    }

    /// <summary>Row by row: a field cell takes a random dealt tile, a ring cell an empty one.</summary>
    public void CreateTile()
    {
        for (var row = 0; row < y; row++)
        for (var column = 0; column < x; column++)
        {
            var isRing = row == 0 || row == y - 1 || column == 0 || column == x - 1;
            var list = isRing ? tilesEdge : tiles;
            var tile = list[isRing ? 0 : Rng.Range(0, list.Count)];
            list.Remove(tile);
            tile.Node.SetParent(gridGroup.Node, keepWorldPose: false);
            tile.Pos = new(column, row);
            tile.Node.Scaled(isRing ? 0 : 1);
            if (isRing)
                tile.Type = false;
            _tiles.Add(tile);
        }
    }
}

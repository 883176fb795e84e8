namespace Lumora.Games.Match.LinkTiles;

// The board: dealing the pairs and laying them out inside a ring of empty cells.
public sealed partial class LinkTilesGameManager
{
    private readonly List<LinkTile> _dealt = [];
    private readonly List<LinkTile> _tiles = [];
    private readonly List<LinkTile> _tilesEdge = [];
    private readonly List<Sprite> _spritesList = [];
    private int _x;
    private int _y;

    /// <summary>Pairs dealt: the tiles of the field, halved.</summary>
    public int GenerateCount { get; private set; }
    public int Width => _x;
    public int Height => _y;

    /// <summary>All cells, ring included, by index: column + row × width.</summary>
    public IReadOnlyList<LinkTile> Cells => _tiles;

    public LinkTile CellAt(int column, int row) => _tiles[column + row * _x];

    /// <summary>Deals a pair at a time from the first <paramref name="count"/> pictures, then the ring, and lays them out.</summary>
    public void Spawn(int count)
    {
        GenerateCount = (_x * _y - 2 * (_x + _y) + 4) / 2;
        for (var pair = 0; pair < GenerateCount; pair++)
        {
            var k = Rng.Range(0, count);
            for (var twin = 0; twin < 2; twin++)
            {
                var tile = _templates.Tile(this);
                tile.Init(k, _spritesList[k]);
                _dealt.Add(tile);
            }
        }
        for (var ring = 0; ring < 2 * (_x + _y) - 4; ring++)
            _tilesEdge.Add(_templates.Tile(this));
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
        for (var row = 0; row < _y; row++)
        for (var column = 0; column < _x; column++)
        {
            var isRing = row == 0 || row == _y - 1 || column == 0 || column == _x - 1;
            var list = isRing ? _tilesEdge : _dealt;
            var tile = list[isRing ? 0 : Rng.Range(0, list.Count)];
            list.Remove(tile);
            tile.Node.SetParent(_gridGroup.Node, keepWorldPose: false);
            tile.Pos = new(column, row);
            tile.Node.Scaled(isRing ? 0 : 1);
            if (isRing)
                tile.Type = false;
            _tiles.Add(tile);
        }
    }
}

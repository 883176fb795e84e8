namespace Lumora.Engine;

/// <summary>
/// Makes the filled cells of the tile map on its node solid, as the closed outlines of <see cref="TileOutline"/>: one
/// <see cref="EdgeCollider2D"/> on the node for each loop. A floor or a wall of many tiles is one straight side, so a
/// body that slides along it meets no seam between tiles. The outlines follow the map's changes.
/// </summary>
public sealed class TileMapCollider2D : Component
{
    private readonly List<EdgeCollider2D> _loops = [];
    private TileMap? _map;
    private int _builtVersion = -1;

    public float Friction { get; init; } = 0.4f;
    public float Bounce { get; init; }

    /// <summary>The edge colliders in use, one for each loop of the outline.</summary>
    public IEnumerable<EdgeCollider2D> Loops => _loops.Where(loop => loop.Enabled);

    protected override void OnCreate()
    {
        _map =
            Node.Get<TileMap>()
            ?? throw new InvalidOperationException($"{Node.Path} has a tile map collider but no tile map.");
        _map.Changed += Rebuild;
        Rebuild();
    }

    protected override void OnDestroy()
    {
        if (_map is not null)
            _map.Changed -= Rebuild;
    }

    private void Rebuild()
    {
        if (_map is null || _map.Version == _builtVersion)
            return;
        _builtVersion = _map.Version;
        var outlines = TileOutline.Trace(_map);
        for (var i = 0; i < outlines.Count; i++)
        {
            if (i < _loops.Count)
                (_loops[i].Points, _loops[i].Enabled) = (outlines[i], true);
            else
                _loops.Add(Node.Add(new EdgeCollider2D(outlines[i]) { Friction = Friction, Bounce = Bounce }));
        }
        for (var i = outlines.Count; i < _loops.Count; i++)
            _loops[i].Enabled = false;
    }
}

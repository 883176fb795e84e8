namespace Lumora.Training;

/// <summary>Up to three pictures of a grating, of which one shows at a time: as tiles, or stretched over the layer.</summary>
internal sealed class GratingLayer
{
    private readonly Image[] _pictures;
    private readonly bool _isTiled;

    public GratingLayer(string name, int pictures, bool isTiled)
    {
        _isTiled = isTiled;
        _pictures =
        [
            .. Enumerable.Range(0, pictures).Select(i => new Node($"Picture{i}").Add(new Image()).Stretched()),
        ];
        Node = new Node(name).With(_pictures).Hidden();
        if (isTiled)
            Node.Stretched();
    }

    public Node Node { get; }

    public Image this[int index] => _pictures[index];

    /// <summary>Shows one picture, or the first while that one has not arrived.</summary>
    /// <param name="shift">How far the tiles have moved, in canvas units.</param>
    public void Show(int index, float pixelsPerUnit, Vector2 shift)
    {
        if (_pictures[index].Sprite is null)
            index = 0;
        for (var i = 0; i < _pictures.Length; i++)
            _pictures[i].Enabled = i == index;
        if (!_isTiled || _pictures[index] is not { Sprite: { } sprite } image)
            return;
        // One quad over a repeating texture, however fine the pattern is.
        sprite.Texture.Repeats = true;
        var tile = sprite.Size * pixelsPerUnit;
        image.Uv = Rect.Around(-shift / tile, Node.Rect.Size / tile);
    }

    /// <summary>The same place in the pattern, within one tile of the start.</summary>
    public Vector2 Wrapped(Vector2 shift, float pixelsPerUnit)
    {
        if (_pictures[0].Sprite is not { } sprite)
            return Vector2.Zero;
        var tile = sprite.Size * pixelsPerUnit;
        return new(shift.X % tile.X, shift.Y % tile.Y);
    }
}

using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>
/// One texture into which small pictures are copied while many drawings of them alternate, so that the drawings can be
/// drawn in one go (see <see cref="BatchJoiner"/>). Made when first needed and freed with a scene's textures.
/// </summary>
internal sealed unsafe class SpriteAtlas(Gl gl)
{
    public const int Side = 1024;

    /// <summary>Larger pictures are drawn in fewer, larger batches, which an atlas saves little of.</summary>
    private const int LargestPicture = 128;

    /// <summary>
    /// Each picture is framed by a copy of its edge pixels, so that sampling at its edge gives what its own texture,
    /// clamped there, would.
    /// </summary>
    private const int Rim = 1;

    /// <summary>A full atlas is emptied and filled again at most this often, since copying pictures in costs time.</summary>
    private const int FramesBetweenRefills = 120;

    private readonly AtlasShelves _shelves = new(Side);
    private byte[] _picture = [];
    private byte[] _framed = [];
    private uint _name;
    private int _generation = 1;
    private bool _isFull;
    private int _framesSinceEmptied;

    /// <summary>Stands for the atlas in the batches that draw from it; it holds no pixels of its own.</summary>
    public Texture Texture { get; } = new(Side, Side) { Name = "atlas of small pictures" };

    public long Bytes => _name == 0 ? 0 : 4L * Side * Side;

    /// <summary>The level of the copy's pixels that the batch would draw from the atlas, if it can.</summary>
    public static int? LevelFor(GpuTexture copy, in DrawBatch batch) =>
        copy.LevelSampledBy(batch) is { } level
        && copy.SizeAt(level) is { Width: <= LargestPicture, Height: <= LargestPicture }
            ? level
            : null;

    /// <summary>Call before each frame's first <see cref="Place"/>.</summary>
    public void BeginFrame()
    {
        _framesSinceEmptied++;
        if (!_isFull || _framesSinceEmptied < FramesBetweenRefills)
            return;
        Empty();
    }

    /// <summary>
    /// Where a level of the copy's pixels lies, in shares of the atlas, copied in if it is not there yet; null if the
    /// atlas is full.
    /// </summary>
    public Rect? Place(GpuTexture copy, int level)
    {
        var (generation, uploads, placed, piece) = copy.SharedPlace;
        if (generation == _generation && uploads == copy.Uploads && placed == level)
            return piece;
        var (width, height) = copy.SizeAt(level);
        if (_shelves.Place(width + 2 * Rim, height + 2 * Rim) is not { } at)
        {
            _isFull = true;
            return null;
        }
        if (_name == 0)
            Create();
        CopyIn(copy, level, at.X, at.Y);
        // The rows are stored top first, and drawings count their height from the bottom.
        piece = new(new Vector2(at.X + Rim, Side - at.Y - Rim - height) / Side, new Vector2(width, height) / Side);
        copy.SharedPlace = (_generation, copy.Uploads, level, piece);
        return piece;
    }

    public void Bind() => gl.BindTexture(Gl.Texture2D, _name);

    /// <summary>Lets go of the texture; the next frame that needs it makes it again.</summary>
    public void Free()
    {
        Empty();
        if (_name == 0)
            return;
        Rlgl.UnloadTexture(_name);
        _name = 0;
    }

    private void Empty()
    {
        _shelves.Clear();
        (_generation, _isFull, _framesSinceEmptied) = (_generation + 1, false, 0);
    }

    private void Create()
    {
        uint name;
        gl.GenTextures(1, &name);
        _name = name;
        Bind();
        gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, Side, Side, 0, Gl.Rgba, Gl.UnsignedByte, null);
        gl.SetSampling(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
    }

    private void CopyIn(GpuTexture copy, int level, int x, int y)
    {
        var (width, height) = copy.SizeAt(level);
        var (framedWidth, framedHeight) = (width + 2 * Rim, height + 2 * Rim);
        if (_picture.Length < 4 * width * height)
            _picture = new byte[4 * LargestPicture * LargestPicture];
        if (_framed.Length < 4 * framedWidth * framedHeight)
            _framed = new byte[4 * (LargestPicture + 2 * Rim) * (LargestPicture + 2 * Rim)];
        var picture = _picture.AsSpan(0, 4 * width * height);
        copy.ReadInto(picture, level);
        var framed = _framed.AsSpan(0, 4 * framedWidth * framedHeight);
        for (var row = 0; row < framedHeight; row++)
        {
            var from = picture.Slice(4 * width * Math.Clamp(row - Rim, 0, height - 1), 4 * width);
            var to = framed.Slice(4 * framedWidth * row, 4 * framedWidth);
            from.CopyTo(to[(4 * Rim)..]);
            for (var side = 0; side < Rim; side++)
            {
                from[..4].CopyTo(to[(4 * side)..]);
                from[^4..].CopyTo(to[(4 * (Rim + width + side))..]);
            }
        }
        Bind();
        fixed (byte* address = framed)
            gl.TexSubImage2D(Gl.Texture2D, 0, x, y, framedWidth, framedHeight, Gl.Rgba, Gl.UnsignedByte, address);
    }
}

using Raylib_cs;

namespace Lumora.Bench;

/// <summary>
/// A load drawn straight with Raylib, as its practised users draw: the yardstick for the engine's own drawing. It shares
/// the engine's window, so each frame first puts back the state that Raylib expects.
/// </summary>
internal abstract class HandDrawn : IFrames
{
    protected const float FrameSeconds = 1f / 60;

    private const int Blend = 0x0BE2;
    private const int StencilTest = 0x0B90;
    private const int CullFace = 0x0B44;
    private const int CounterClockwise = 0x0901;
    private const int SourceAlpha = 0x0302;

    private readonly Desktop.Gl _gl = new();

    protected static int Width => Raylib.GetRenderWidth();
    protected static int Height => Raylib.GetRenderHeight();

    /// <summary>The seconds since the load began, as the engine's clock counts them.</summary>
    protected float Elapsed { get; private set; }

    public void Step()
    {
        Elapsed += FrameSeconds;
        Move();
    }

    public unsafe void Draw()
    {
        _gl.BindFramebuffer(Desktop.Gl.Framebuffer, 0);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.DisableScissorTest();
        _gl.Disable(StencilTest);
        _gl.Disable(CullFace);
        _gl.FrontFace(CounterClockwise);
        _gl.ColorMask(1, 1, 1, 1);
        Rlgl.EnableDepthMask();
        _gl.Enable(Blend);
        _gl.BlendFunc(SourceAlpha, Desktop.Gl.OneMinusSourceAlpha);
        Rlgl.LoadIdentity();
        Paint();
        Rlgl.DrawRenderBatchActive();
        _gl.Finish();
    }

    public abstract void Dispose();

    protected abstract void Move();

    protected abstract void Paint();

    protected static Raylib_cs.Color Colour(Engine.Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));

    /// <summary>The pictures side by side in one texture, with their straight colours, and where each lies.</summary>
    protected static unsafe (Texture2D, Rectangle[]) Pack(Texture[] pictures)
    {
        var (width, height) = (pictures.Sum(picture => picture.Width), pictures.Max(picture => picture.Height));
        var pixels = new byte[width * height * 4];
        var pieces = new Rectangle[pictures.Length];
        var left = 0;
        for (var p = 0; p < pictures.Length; p++)
        {
            var picture = pictures[p];
            for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var from = (y * picture.Width + x) * 4;
                var to = (y * width + left + x) * 4;
                var alpha = picture.Pixels[from + 3];
                for (var c = 0; c < 3; c++)
                    pixels[to + c] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, picture.Pixels[from + c] * 255 / alpha);
                pixels[to + 3] = alpha;
            }
            pieces[p] = new(left, 0, picture.Width, picture.Height);
            left += picture.Width;
        }
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var atlas = Raylib.LoadTextureFromImage(image);
            Raylib.GenTextureMipmaps(ref atlas);
            Raylib.SetTextureFilter(atlas, TextureFilter.Trilinear);
            return (atlas, pieces);
        }
    }
}

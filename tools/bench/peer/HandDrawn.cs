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
}

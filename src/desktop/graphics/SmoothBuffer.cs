/*
 * Keeps a framebuffer with multisampled color and depth-stencil renderbuffers, to be drawn into in
 * place of the window. Sized must run before CopyToWindow, since it sets the size that both the
 * storage and the copy use.
 */
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>A multisampled stand-in for the window: how a graphics card smooths edges.</summary>
internal sealed unsafe class SmoothBuffer(Gl gl)
{
    private const int Samples = 4;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private uint _color;
    private uint _depth;
    private (int Width, int Height) _size;

    /// <summary>The framebuffer, at this size.</summary>
    public uint Sized(int width, int height)
    {
        if (_size == (width, height))
            return _framebuffer;
        // Set before the calls to Attach, which read it for the storage.
        _size = (width, height);
        gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _color = Attach(_color, Gl.Rgba8, Gl.ColorAttachment);
        _depth = Attach(_depth, Gl.DepthStencil, Gl.DepthStencilAttachment);
        return _framebuffer;
    }

    public void CopyToWindow()
    {
        var (width, height) = _size;
        gl.Disable(Gl.ScissorTest);
        gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        // The bind above set both the read and the draw target; this one turns only drawing to the
        // window, and the blit then merges the samples.
        gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBit, Gl.Nearest);
    }

    private uint Attach(uint name, int storage, int attachment)
    {
        // Later calls keep the renderbuffer and only replace its storage.
        if (name == 0)
            gl.GenRenderbuffers(1, &name);
        gl.BindRenderbuffer(Gl.Renderbuffer, name);
        gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, _size.Width, _size.Height);
        gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, name);
        return name;
    }
}

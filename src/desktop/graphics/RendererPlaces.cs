using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>
/// The software renderer sorts each picture's commands by the tiles of the window before it draws them, and keeps them
/// until it sorts another picture in the same place. It has a place for every picture that it has held at once, and
/// takes the first free one. A frame handed over in parts leaves the commands of each part, a megabyte or more for the
/// whole window, in places that the next frames may never take again. Pictures of one pixel, handed over one after
/// another while those before them are drawn, take each place in turn and leave next to nothing there.
/// </summary>
internal sealed unsafe class RendererPlaces(Gl gl)
{
    /// <summary>As many as a frame takes: the painter hands one over in up to three parts, and the window a fourth.</summary>
    private const int Places = 4;

    private uint _framebuffer;

    /// <summary>Has the renderer let go of the commands of the pictures it has drawn.</summary>
    public void Empty()
    {
        if (!gl.IsSoftware)
            return;
        if (_framebuffer == 0)
            Create();
        gl.Disable(Gl.ScissorTest);
        for (var i = 0; i < Places; i++)
        {
            // Binding the framebuffer hands over the picture before, so that the next one takes another place.
            gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
            gl.Clear(Gl.ColorBit);
            gl.Flush();
        }
        gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    private void Create()
    {
        uint pixel;
        gl.GenTextures(1, &pixel);
        // Units other than the first hold textures that stay bound from frame to frame.
        Rlgl.ActiveTextureSlot(0);
        gl.BindTexture(Gl.Texture2D, pixel);
        gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, 1, 1, 0, Gl.Rgba, Gl.UnsignedByte, null);
        _framebuffer = Rlgl.LoadFramebuffer();
        gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, pixel, 0);
    }
}

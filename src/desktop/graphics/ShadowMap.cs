using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>The depth of the scene as the sun sees it. It stays bound to the shader's shadow unit.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = SunBox.Resolution;

    private readonly Gl _gl;
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public ShadowMap(Gl gl)
    {
        _gl = gl;
        uint name;
        gl.GenTextures(1, &name);
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowUnit);
        gl.BindTexture(Gl.Texture2D, name);
        gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, Size, Size, 0, Gl.Depth, Gl.Float, null);
        gl.SetSampling(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
        gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.ActiveTextureSlot(0);
        gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, name, 0);
        gl.DrawBuffer(0);
        gl.ReadBuffer(0);
    }

    /// <summary>Makes the map the target, and empties it.</summary>
    public void Begin()
    {
        _gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        _gl.Disable(Gl.ScissorTest);
        _gl.Disable(Gl.StencilTest);
        _gl.Enable(Gl.DepthTest);
        _gl.DepthMask(1);
        _gl.Clear(Gl.DepthBit);
        _gl.Disable(Gl.CullFace);
    }
}

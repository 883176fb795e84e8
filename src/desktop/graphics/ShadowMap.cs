using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>The depth of the scene as the sun sees it. It stays bound to the shader's shadow unit.</summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = SunBox.Resolution;

    private readonly Gl _gl;
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _depth;
    private bool _hasStore;

    public ShadowMap(Gl gl)
    {
        _gl = gl;
        uint name;
        gl.GenTextures(1, &name);
        _depth = name;
        Allocate(Size);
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
        if (!_hasStore)
        {
            Allocate(Size);
            Rlgl.ActiveTextureSlot(0);
        }
        _gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        _gl.Disable(Gl.ScissorTest);
        _gl.Disable(Gl.StencilTest);
        _gl.Enable(Gl.DepthTest);
        _gl.DepthMask(1);
        _gl.Clear(Gl.DepthBit);
        _gl.Disable(Gl.CullFace);
    }

    /// <summary>Gives back the map's store, which the next <see cref="Begin"/> takes again.</summary>
    public void FreeStore()
    {
        if (!_hasStore)
            return;
        Allocate(0);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Gives the map a store of the size, and leaves its unit active.</summary>
    private void Allocate(int size)
    {
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowUnit);
        _gl.BindTexture(Gl.Texture2D, _depth);
        _gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.Float, null);
        _hasStore = size > 0;
    }
}

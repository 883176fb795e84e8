using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>
/// Smooths stepped edges in what the window already shows, by following each step to its ends and blending across it.
/// On a software renderer this costs under half as much as multisampling.
/// </summary>
internal sealed unsafe class EdgeFilter
{
    /// <summary>The stencil bit that marks pixels near an edge; masks count in the bits below it.</summary>
    public const int EdgeBit = 0x80;

    private const int Unit = 2;

    /// <summary>How many pixels an edge is followed each way.</summary>
    private const float Reach = 9;

    private const string VertexSource = """
        #version 330
        void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
        """;

    private const string CommonSource = """
        #version 330
        uniform sampler2D picture;
        uniform vec4 pixel;
        out vec4 result;

        const float Threshold = 0.03;

        vec3 at(vec2 place) { return textureLod(picture, place * pixel.xy, 0.0).rgb; }

        // All channels count alike: pure blue on black is as sharp an edge to its eye as any.
        float size(vec3 change) { change = abs(change); return max(change.r, max(change.g, change.b)); }

        """;

    /// <summary>Rules out plain areas with one sample a pixel: between them, a 2 x 2 block sees the 4 x 4 around it.</summary>
    private const string FindSource = """
        void main() {
            vec2 outwards = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
            if (size(fwidth(at(gl_FragCoord.xy + outwards))) < Threshold) discard;
            result = vec4(0.0);
        }
        """;

    private const string BlendSource = """
        // How far the edge runs on, negative if it ends by stepping towards the other side.
        float run(vec2 from, vec2 along, vec3 middle, vec3 across) {
            float reach = 0.0, change = 0.0;
            while (reach < pixel.z && abs(change) < 0.25) {
                reach += max(1.0, reach * 0.75);
                change = dot(at(from + along * reach) - middle, across) / dot(across, across);
            }
            return (reach - 0.5) * (change >= 0.25 ? 1.0 : -1.0);
        }

        void main() {
            vec2 here = gl_FragCoord.xy;
            vec3 own = at(here);
            vec3 rising = at(here + 0.5) - at(here - 0.5);
            vec3 falling = at(here + vec2(0.5, -0.5)) - at(here + vec2(-0.5, 0.5));
            vec2 side = size(rising - falling) >= size(rising + falling) ? vec2(0, 1) : vec2(1, 0);
            vec3 ahead = at(here + side) - own, behind = at(here - side) - own;
            bool forward = size(ahead) >= size(behind);
            vec3 across = forward ? ahead : behind;
            vec2 edge = here + side * (forward ? 0.5 : -0.5);
            float a = run(edge, side.yx, own + across * 0.5, across);
            float b = run(edge, -side.yx, own + across * 0.5, across);
            float nearer = abs(a) < abs(b) ? a : abs(b) < abs(a) ? b : max(a, b);
            // A step of one pixel has both its ends at hand; it still wants softening.
            float blend = max(0.5 - nearer / (abs(a) + abs(b)), nearer < 1.0 ? 0.2 : 0.0);
            result = vec4(own + across * (nearer > 0.0 && size(across) > Threshold ? blend : 0.0), 1.0);
        }
        """;

    private readonly Gl _gl;
    private readonly (uint Id, int Pixel) _find = Compile(FindSource);
    private readonly (uint Id, int Pixel) _blend = Compile(BlendSource);
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _copy;
    private Vector2 _size;

    public EdgeFilter(Gl gl)
    {
        _gl = gl;
        uint name;
        gl.GenTextures(1, &name);
        _copy = name;
    }

    /// <summary>Filters what lies inside the scissor rectangle; the viewport must cover that.</summary>
    public void Apply(Vector2 windowSize)
    {
        var (width, height) = ((int)windowSize.X, (int)windowSize.Y);
        if (_size != windowSize)
            Resize(width, height);
        _size = windowSize;
        _gl.BindFramebuffer(Gl.Framebuffer, 0);
        _gl.BindFramebuffer(Gl.DrawFramebuffer, _framebuffer);
        _gl.Disable(Gl.ScissorTest);
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBit, Gl.Nearest);
        _gl.Enable(Gl.ScissorTest);
        _gl.BindFramebuffer(Gl.Framebuffer, 0);

        foreach (var capability in (ReadOnlySpan<int>)[Gl.Blend, Gl.DepthTest, Gl.CullFace])
            _gl.Disable(capability);

        // Two rounds, because a software renderer runs a shader to its end unless the stencil has ruled the pixel out.
        _gl.Enable(Gl.StencilTest);
        _gl.StencilMask(EdgeBit);
        _gl.ColorMask(0, 0, 0, 0);
        _gl.StencilFunc(Gl.Always, EdgeBit, EdgeBit);
        _gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        Cover(_find);
        _gl.ColorMask(1, 1, 1, 1);
        _gl.StencilFunc(Gl.NotEqual, 0, EdgeBit);
        Cover(_blend);
        _gl.StencilMask(byte.MaxValue);
    }

    private static (uint Id, int Pixel) Compile(string source)
    {
        var shader = ShaderProgram.Compile(VertexSource, CommonSource + source);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "picture"), Unit, ShaderUniformDataType.Int);
        return (shader.Id, Raylib.GetShaderLocation(shader, "pixel"));
    }

    private void Cover((uint Id, int Pixel) shader)
    {
        Rlgl.EnableShader(shader.Id);
        _gl.Uniform4f(shader.Pixel, 1 / _size.X, 1 / _size.Y, Reach, 0);
        Rlgl.DrawVertexArray(0, 3);
    }

    private void Resize(int width, int height)
    {
        Rlgl.ActiveTextureSlot(Unit);
        _gl.BindTexture(Gl.Texture2D, _copy);
        _gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        _gl.SetSampling(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
        Rlgl.ActiveTextureSlot(0);
        _gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _copy, 0);
    }
}

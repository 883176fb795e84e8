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

    /// <summary>How many pixels beyond the filtered area the shaders may look.</summary>
    private const int Reach = 8;

    private const string VertexSource = """
        #version 330
        void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
        """;

    /// <summary>For lines whose ends are already where they fall in the view, as the outlines' are.</summary>
    private const string LineVertexSource = """
        #version 330
        layout(location = 0) in vec3 position;
        void main() { gl_Position = vec4(position.xy, position.z * 2.0 - 1.0, 1.0); }
        """;

    /// <summary>Lines only mark the stencil, so their colour is never written.</summary>
    private const string MarkSource = """
        #version 330
        out vec4 result;
        void main() { result = vec4(0.0); }
        """;

    private const string CommonSource = """
        #version 330
        uniform sampler2D picture;
        uniform vec4 pixel;
        out vec4 result;

        // Steps fainter than this are not seen, and the facets of a model are full of them.
        const float Threshold = 0.07;

        vec3 whole(ivec2 place) { return texelFetch(picture, clamp(place, ivec2(0), ivec2(pixel.zw)), 0).rgb; }

        vec3 at(vec2 place) { return textureLod(picture, place * pixel.xy, 0.0).rgb; }

        // All channels count alike: pure blue on black is as sharp an edge to its eye as any.
        float size(vec3 change) { change = abs(change); return max(change.r, max(change.g, change.b)); }

        """;

    /// <summary>Rules out plain areas cheaply: a 2 x 2 block looks at itself and at the four pixels off its corners.</summary>
    private const string FindSource = """
        void main() {
            ivec2 here = ivec2(gl_FragCoord.xy);
            vec3 own = whole(here);
            if (max(size(fwidth(own)), size(whole(here + (here & 1) * 2 - 1) - own)) < Threshold) discard;
            result = vec4(0.0);
        }
        """;

    private const string BlendSource = """
        // How far the edge runs on, negative if it ends by stepping towards the other side. The nearest look, which
        // falls between two pixels already fetched, is given.
        float run(vec3 nearby, vec2 from, vec2 along, vec3 middle, vec3 unit) {
            float near = dot(nearby - middle, unit);
            float mid = dot(at(from + along * 2.5) - middle, unit);
            float far = dot(at(from + along * 5.5) - middle, unit);
            return abs(near) >= 0.25 ? 0.5 * sign(near)
                : abs(mid) >= 0.2 ? 2.0 * sign(mid)
                : abs(far) >= 0.2 ? 4.5 * sign(far)
                : -8.0;
        }

        void main() {
            vec2 here = gl_FragCoord.xy;
            ivec2 place = ivec2(here);
            // The eight neighbours, fetched whole: a software renderer takes that for less than four filtered looks at
            // the corners, and they give the first look along the edge each way too.
            vec3 own = whole(place);
            vec3 n = whole(place + ivec2(0, 1)), s = whole(place - ivec2(0, 1));
            vec3 e = whole(place + ivec2(1, 0)), w = whole(place - ivec2(1, 0));
            vec3 ne = whole(place + ivec2(1, 1)), nw = whole(place + ivec2(-1, 1));
            vec3 se = whole(place + ivec2(1, -1)), sw = whole(place - ivec2(1, 1));
            // The change up and the change across the pixel's eight neighbours: the one that is larger crosses the edge.
            vec3 up = 2.0 * (n - s) + ne + nw - se - sw;
            vec3 right = 2.0 * (e - w) + ne + se - nw - sw;
            bool rows = size(up) >= size(right);
            vec2 side = rows ? vec2(0, 1) : vec2(1, 0);
            vec3 ahead = (rows ? n : e) - own, behind = (rows ? s : w) - own;
            bool forward = size(ahead) >= size(behind);
            vec3 across = forward ? ahead : behind;
            vec2 edge = here + side * (forward ? 0.5 : -0.5);
            vec3 unit = across / max(dot(across, across), 1e-4);
            vec3 beyondA = rows ? (forward ? ne : se) : (forward ? ne : nw);
            vec3 beyondB = rows ? (forward ? nw : sw) : (forward ? se : sw);
            vec3 nearA = ((rows ? e : n) + beyondA) * 0.5, nearB = ((rows ? w : s) + beyondB) * 0.5;
            float a = run(nearA, edge, side.yx, own + across * 0.5, unit);
            float b = run(nearB, edge, -side.yx, own + across * 0.5, unit);
            float nearer = abs(a) < abs(b) ? a : abs(b) < abs(a) ? b : max(a, b);
            // A step of one pixel has both its ends at hand; it still wants softening.
            float blend = max(0.5 - nearer / (abs(a) + abs(b)), nearer < 1.0 ? 0.2 : 0.0);
            result = vec4(own + across * (nearer > 0.0 && size(across) > Threshold * 0.5 ? blend : 0.0), 1.0);
        }
        """;

    private readonly Gl _gl;
    private readonly (uint Id, int Pixel) _find = Compile(FindSource);
    private readonly (uint Id, int Pixel) _blend = Compile(BlendSource);
    private readonly uint _markAlongLines = ShaderProgram.Compile(LineVertexSource, MarkSource).Id;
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

    /// <summary>
    /// Sets the stencil to mark the pixels of the lines drawn next, without painting them, for <see cref="Blend"/> to
    /// smooth once the copy is kept: drawn before it, the lines are filled along with what the copy waits for. The
    /// stencil of the parts to smooth must be clear.
    /// </summary>
    public void BeginMarkingLines()
    {
        foreach (var capability in (ReadOnlySpan<int>)[Gl.Blend, Gl.CullFace])
            _gl.Disable(capability);
        Mark();
        Rlgl.EnableShader(_markAlongLines);
    }

    /// <summary>
    /// Keeps a copy of the parts of the window whose pixels are smoothed, and of the pixels that the shaders look at
    /// around them, and leaves the stencil set to mark whatever is drawn next, without painting it. The viewport must
    /// cover those parts, and their stencil must be clear but for the marks of lines.
    /// </summary>
    /// <param name="parts">Those parts, in shares of the window.</param>
    public void Begin(Vector2 windowSize, ReadOnlySpan<Rect> parts)
    {
        var (width, height) = ((int)windowSize.X, (int)windowSize.Y);
        if (_size != windowSize)
            Resize(width, height);
        _size = windowSize;
        _gl.BindFramebuffer(Gl.Framebuffer, 0);
        _gl.BindFramebuffer(Gl.DrawFramebuffer, _framebuffer);
        _gl.Disable(Gl.ScissorTest);
        foreach (var part in parts)
        {
            var min = Vector2.Max(part.Min * windowSize - new Vector2(Reach), Vector2.Zero);
            var max = Vector2.Min(part.Max * windowSize + new Vector2(Reach), windowSize);
            var (left, bottom, right, top) = ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
            _gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, Gl.ColorBit, Gl.Nearest);
        }
        _gl.Enable(Gl.ScissorTest);
        _gl.BindFramebuffer(Gl.Framebuffer, 0);

        _gl.Disable(Gl.Blend);
        Mark();
    }

    /// <summary>Marks the pixels inside the scissor rectangle that differ from their neighbours.</summary>
    public void MarkByContrast()
    {
        foreach (var capability in (ReadOnlySpan<int>)[Gl.DepthTest, Gl.CullFace])
            _gl.Disable(capability);
        _gl.StencilFunc(Gl.Always, EdgeBit, EdgeBit);
        _gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        Cover(_find);
    }

    /// <summary>Smooths the marked pixels inside the scissor rectangle, which must lie within the one begun with.</summary>
    public void Blend()
    {
        foreach (var capability in (ReadOnlySpan<int>)[Gl.Blend, Gl.DepthTest, Gl.CullFace])
            _gl.Disable(capability);
        // Two rounds, because a software renderer runs a shader to its end unless the stencil has ruled the pixel out.
        _gl.Enable(Gl.StencilTest);
        _gl.ColorMask(1, 1, 1, 1);
        _gl.StencilFunc(Gl.NotEqual, 0, EdgeBit);
        _gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        Cover(_blend);
        _gl.StencilMask(byte.MaxValue);
    }

    /// <summary>Gives back the store of the copy, which the next <see cref="Begin"/> takes again.</summary>
    public void FreeCopy()
    {
        if (_size == default)
            return;
        Resize(0, 0);
        _size = default;
        _gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>Has whatever is drawn next mark its pixels in the stencil, without painting them.</summary>
    private void Mark()
    {
        _gl.Enable(Gl.StencilTest);
        _gl.StencilMask(EdgeBit);
        _gl.ColorMask(0, 0, 0, 0);
        _gl.DepthMask(0);
        _gl.StencilFunc(Gl.Always, EdgeBit, EdgeBit);
        _gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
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
        _gl.Uniform4f(shader.Pixel, 1 / _size.X, 1 / _size.Y, _size.X - 1, _size.Y - 1);
        Rlgl.DrawVertexArray(0, 3);
    }

    private void Resize(int width, int height)
    {
        Rlgl.ActiveTextureSlot(Unit);
        _gl.BindTexture(Gl.Texture2D, _copy);
        // Without alpha, which the shaders never read: the window has none either, and copying is then cheaper.
        _gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgb8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        _gl.SetSampling(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
        Rlgl.ActiveTextureSlot(0);
        _gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _copy, 0);
    }
}

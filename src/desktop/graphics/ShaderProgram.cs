/*
 * Builds one OpenGL program for a set of features and feeds it the values of a draw pass. The
 * constructor puts a header of defines before both sources, compiles them and looks up the
 * uniforms; Use then makes the program current and uploads matrices, bend and fog. The vertex
 * stage is the same for each set, while the fragment stage loses the blocks whose feature is not
 * defined.
 */
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>The one shader, compiled for a set of features.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int ShadowUnit = 1;

    /// <summary>
    /// The projection gives depth from 0 to w, which is stretched to OpenGL's -w to w. The bend
    /// grows with the square of the distance past bend.z: 3 units beyond shift a point by 9 times
    /// bend.xy.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 coordinate;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 shadedColor;
        uniform mat4 view, projection, sunView;
        uniform vec4 bend, fogRange;
        out vec4 tint;
        out vec2 uv;
        out float haze;
        out vec3 shaded, fromSun;

        void main() {
            vec4 seen = view * vec4(position, 1.0);
            float beyond = max(seen.z - bend.z, 0.0);
            seen.xy += bend.xy * beyond * beyond;
            gl_Position = projection * seen;
            gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
            tint = color;
            uv = vec2(coordinate.x, 1.0 - coordinate.y); // Textures are stored top row first.
            haze = (seen.z - fogRange.x) * fogRange.y;
            shaded = shadedColor.rgb;
            fromSun = (sunView * vec4(position, 1.0)).xyz * 0.5 + 0.5;
        }
        """;

    /// <summary>
    /// Order matters: shadow changes the tint before the picture multiplies it, and fog comes last
    /// to cover both. Shadows fade out over the outermost twelfth of the sun's box, so that they
    /// don't stop at a hard line.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform sampler2DShadow shadows;
        uniform vec4 fogColor;
        in vec4 tint;
        in vec2 uv;
        in float haze;
        in vec3 shaded, fromSun;
        out vec4 result;

        void main() {
            result = tint;
        #ifdef Shadowed
            vec3 reach = abs(fromSun - 0.5);
            float fade = clamp((0.5 - max(max(reach.x, reach.y), reach.z)) * 12.0, 0.0, 1.0);
            // Each pixel of a 2 x 2 block looks a little to one side and the block shares the answers: soft, for one look.
            vec2 corner = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
            float sunlight = texture(shadows, fromSun + vec3(corner * 1.3, -1.25) * ShadowPixel);
            sunlight -= dFdx(sunlight) * corner.x;
            sunlight -= dFdy(sunlight) * corner.y;
            result.rgb = mix(result.rgb, shaded, clamp(1.0 - sunlight, 0.0, 1.0) * fade);
        #endif
        #ifdef Textured
            result *= texture(picture, uv);
        #endif
        #ifdef Cutout
            if (result.a < 0.5) discard;
        #endif
        #ifdef Fogged
            result.rgb = mix(result.rgb, fogColor.rgb * result.a, clamp(haze, 0.0, 1.0));
        #endif
        }
        """;

    private readonly Gl _gl;
    private readonly Shader _shader;
    private readonly int _view;
    private readonly int _projection;
    private readonly int _sunView;
    private readonly int _bend;
    private readonly int _fogRange;
    private readonly int _fogColor;

    public ShaderProgram(Gl gl, ShaderFeatures features)
    {
        _gl = gl;
        // None is zero and never passes the test. Textured | Fogged, 3, gives two defines; the
        // #ifdef lines must match the enum's member names.
        var defines = Enum.GetValues<ShaderFeatures>().Where(one => (features & one) != 0);
        var header =
            $"#version 330\n#define ShadowPixel (1.0 / {SunBox.Resolution}.0)\n"
            + string.Concat(defines.Select(one => $"#define {one}\n"));
        _shader = Compile(header + VertexSource, header + FragmentSource);
        (_view, _projection, _sunView) = (Find("view"), Find("projection"), Find("sunView"));
        (_bend, _fogRange, _fogColor) = (Find("bend"), Find("fogRange"), Find("fogColor"));
        // A program keeps its uniforms, so once is enough; picture stays at the default, unit 0.
        Raylib.SetShaderValue(_shader, Find("shadows"), ShadowUnit, ShaderUniformDataType.Int);
    }

    public static Shader Compile(string vertexSource, string fragmentSource)
    {
        var shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        // Raylib answers a failed compile with its default shader, so that id counts as a refusal
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new NotSupportedException($"The graphics driver refused this shader:\n{fragmentSource}");
        return shader;
    }

    public void Use(in DrawPass pass, bool bent)
    {
        // Uniforms go to the current program, so this comes first.
        Rlgl.EnableShader(_shader.Id);
        var (view, projection, sunView) = (pass.View, pass.Projection, pass.SunView.GetValueOrDefault());
        _gl.UniformMatrix4fv(_view, 1, 0, &view);
        _gl.UniformMatrix4fv(_projection, 1, 0, &projection);
        _gl.UniformMatrix4fv(_sunView, 1, 0, &sunView);
        var bend = bent ? pass.Bend : default;
        _gl.Uniform4f(_bend, bend.Right, bend.Up, bend.Start, 0);
        if (pass.Fog is not { } fog)
            return;
        // From 10 to 30 the factor is 0.05, so depth 20 gives a haze of 0.5. The floor of 0.001
        // avoids dividing by zero when start and end are equal.
        _gl.Uniform4f(_fogRange, fog.Start, 1 / MathF.Max(fog.End - fog.Start, 0.001f), 0, 0);
        _gl.Uniform4f(_fogColor, fog.Color.R, fog.Color.G, fog.Color.B, 1);
    }

    /// <summary>
    /// Gives -1 for a uniform the compiler dropped; OpenGL ignores uploads there, so Use needs no
    /// test per feature.
    /// </summary>
    private int Find(string uniform) => Raylib.GetShaderLocation(_shader, uniform);
}

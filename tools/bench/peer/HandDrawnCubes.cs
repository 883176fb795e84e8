/*
 * Draws drifting cubes over a floor in two passes that share one array of instance matrices. The
 * constructor loads the shaders, makes a depth-only target and sets the uniforms that stay the
 * same. Move fills _transforms anew each frame, and Paint draws them first from the sun into the
 * depth texture, then from the eye with that texture bound as the shadow map. The matrices are all
 * zero until Move has run, so a Step must come before the first Draw.
 */
using Raylib_cs;
using Color = Lumora.Engine.Color;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;

namespace Lumora.Bench;

/// <summary>
/// <see cref="Loads.Cubes"/> by hand: one cube mesh drawn instanced, once into a shadow map from the sun and once lit,
/// over a floor and a sky, with fog. The colour of each cube follows from its instance number, as the scene's does.
/// Both shaders keep the instance matrix at one place, clear of the mesh's own attributes, since the mesh's vertex
/// array remembers where the last draw put it.
/// </summary>
internal sealed class HandDrawnCubes : HandDrawn
{
    private const int ShadowResolution = 1024;
    /// <summary>
    /// An orthographic camera takes this as the height of its view in world units, so the square
    /// map reaches 20 to either side of Focus.
    /// </summary>
    private const float ShadowRange = 40;
    private const float SunDistance = 60;
    private const float FogStart = 40;
    private const float FogEnd = 120;

    /// <summary>
    /// The normal goes through the instance matrix itself, which holds for the cubes' even scale
    /// and for the floor, whose faces lie along the axes; the fragment shader puts its length
    /// right.
    /// </summary>
    private const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        layout(location = 9) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform mat4 sunViewProjection;
        out vec3 worldPosition;
        out vec3 normal;
        out vec4 sunPosition;
        flat out int instance;
        void main() {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            normal = mat3(instanceTransform) * vertexNormal;
            sunPosition = sunViewProjection * world;
            instance = gl_InstanceID;
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// A tint with alpha above 0 is used as it is; alpha 0 picks a hue by instance. Hue 0 gives k =
    /// (5, 3, 1) and so the colour (1, 0.4, 0.4). The 0.002 taken off the depth keeps a lit face
    /// from shading itself through rounding. Fog is 0 up to 40 from the eye, a half at 80 and full
    /// from 120.
    /// </summary>
    private const string LitFragment = """
        #version 330
        in vec3 worldPosition;
        in vec3 normal;
        in vec4 sunPosition;
        flat in int instance;
        uniform vec4 tint;
        uniform vec3 sunDirection;
        uniform vec3 sun;
        uniform vec3 ambient;
        uniform vec3 eye;
        uniform vec3 fogColour;
        uniform vec2 fogRange;
        uniform sampler2D shadowMap;
        out vec4 finalColor;
        vec3 hue(float h) {
            vec3 k = mod(vec3(5.0, 3.0, 1.0) + h * 6.0, 6.0);
            return 1.0 - 0.6 * clamp(min(k, 4.0 - k), 0.0, 1.0);
        }
        void main() {
            vec3 colour = tint.a > 0.0 ? tint.rgb : hue(float(instance) * 0.013);
            vec3 onMap = sunPosition.xyz / sunPosition.w * 0.5 + 0.5;
            float lit = onMap.z - 0.002 > texture(shadowMap, onMap.xy).r ? 0.0 : 1.0;
            float facing = max(dot(normalize(normal), -sunDirection), 0.0);
            colour *= ambient + sun * facing * lit;
            float fog = clamp((distance(worldPosition, eye) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            finalColor = vec4(mix(colour, fogColour, fog), 1.0);
        }
        """;

    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        layout(location = 9) in mat4 instanceTransform;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0); }
        """;

    private const string DepthFragment = """
        #version 330
        void main() {}
        """;

    /// <summary>
    /// The middle of the cubes' starting spread, where x runs from -14 to 14 and z from -8 to 16,
    /// so the furthest centre starts about 19 away, within the shadow map's 20.
    /// </summary>
    private static readonly Vector3 Focus = new(0, 0, 4);

    private readonly Mesh _cube = Raylib.GenMeshCube(1, 1, 1);
    private readonly Material _lit = Raylib.LoadMaterialDefault();
    private readonly Material _depth = Raylib.LoadMaterialDefault();
    private readonly RenderTexture2D _shadows;
    private readonly Camera3D _camera;
    private readonly Camera3D _sunCamera;
    private readonly Matrix4x4[] _floor;
    private readonly Vector3[] _positions;
    private readonly Quaternion[] _turns;
    private readonly Matrix4x4[] _transforms;
    private readonly int _tint;
    private readonly int _sunViewProjection;
    private readonly Lighting _light = new();

    public unsafe HandDrawnCubes(int count)
    {
        _lit.Shader = Load(LitVertex, LitFragment);
        _depth.Shader = Load(DepthVertex, DepthFragment);
        _shadows = new()
        {
            Id = Rlgl.LoadFramebuffer(),
            Depth = new()
            {
                Id = Rlgl.LoadTextureDepth(ShadowResolution, ShadowResolution, false),
                Width = ShadowResolution,
                Height = ShadowResolution,
                Mipmaps = 1,
            },
            // Only the size: the target draws no colour.
            Texture = new() { Width = ShadowResolution, Height = ShadowResolution },
        };
        Rlgl.EnableFramebuffer(_shadows.Id);
        Rlgl.FramebufferAttach(
            _shadows.Id,
            _shadows.Depth.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.DisableFramebuffer();

        // A map of its own beside the colour's, so that the shadows stay bound while the mesh is drawn.
        _lit.Maps[(int)MaterialMapIndex.Emission].Texture = _shadows.Depth;
        // Drawing a mesh binds each map's texture and points the sampler in the matching slot at
        // it, which is how shadowMap comes to read the depth texture.
        _lit.Shader.Locs[(int)ShaderLocationIndex.MapEmission] = Raylib.GetShaderLocation(_lit.Shader, "shadowMap");
        // Kept because these two change in every frame. The uniforms set below are fixed, and must
        // follow the assignment of _lit.Shader, which Set reads.
        _tint = Raylib.GetShaderLocation(_lit.Shader, "tint");
        _sunViewProjection = Raylib.GetShaderLocation(_lit.Shader, "sunViewProjection");
        Set("sunDirection", _light.SunDirection);
        Set("sun", Rgb(_light.Sun));
        Set("ambient", Rgb(_light.Ambient));
        Set("eye", Loads.Eye);
        Set("fogColour", Rgb(Loads.Horizon));
        Raylib.SetShaderValue(
            _lit.Shader,
            Raylib.GetShaderLocation(_lit.Shader, "fogRange"),
            new Vector2(FogStart, FogEnd),
            ShaderUniformDataType.Vec2
        );

        _camera = new(Loads.Eye, Vector3.Zero, Vector3.UnitY, 60, CameraProjection.Perspective);
        _sunCamera = new(
            Focus - _light.SunDirection * SunDistance,
            Focus,
            Vector3.UnitY,
            ShadowRange,
            CameraProjection.Orthographic
        );
        // The unit cube, sunk by half its height, puts the floor's top at y = 0.
        _floor = [Placed(Matrix4x4.CreateScale(300, 1, 300), new(0, -0.5f, 0))];
        _positions = new Vector3[count];
        _turns = new Quaternion[count];
        _transforms = new Matrix4x4[count];
        for (var i = 0; i < count; i++)
        {
            _positions[i] = new(Rng.Range(-14f, 14f), Rng.Range(0.5f, 4f), Rng.Range(-8f, 16f));
            _turns[i] = Quaternion.Identity;
        }
    }

    protected override void Move()
    {
        var turn = Quaternion.Euler(1, 1, 1);
        var scale = Matrix4x4.CreateScale(Loads.CubeSize);
        for (var i = 0; i < _positions.Length; i++)
        {
            // Elapsed grows by a frame before each Move, so the angle advances by 3 a frame, and i
            // sets each cube off from its neighbours.
            var step = Vector2.FromAngle(i + Elapsed * 180) * FrameSeconds;
            _positions[i] += new Vector3(step, 0);
            _turns[i] *= turn;
            _transforms[i] = Placed(scale * Matrix4x4.CreateFromQuaternion(_turns[i]), _positions[i]);
        }
    }

    protected override void Paint()
    {
        Raylib.BeginTextureMode(_shadows);
        // This also resets the depth to the farthest, so that what no cube covers counts as lit.
        Raylib.ClearBackground(Raylib_cs.Color.White);
        Raylib.BeginMode3D(_sunCamera);
        // Read while the sun's camera is on, since EndMode3D puts other matrices back. Raymath
        // multiplies in order of use, view before projection.
        var sunView = Rlgl.GetMatrixModelview();
        var sunProjection = Rlgl.GetMatrixProjection();
        Raylib.DrawMeshInstanced(_cube, _depth, _transforms, _transforms.Length);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        Raylib.SetShaderValueMatrix(_lit.Shader, _sunViewProjection, Raymath.MatrixMultiply(sunView, sunProjection));

        Raylib.ClearBackground(Colour(Loads.Horizon));
        // Drawn before the 3D mode turns the depth test on, so the sky leaves no depth and the
        // cubes and floor cover it.
        Raylib.DrawRectangleGradientV(0, 0, Width, Height, Colour(Loads.Sky), Colour(Loads.Horizon));
        Raylib.BeginMode3D(_camera);
        // The base class turns culling off as each Draw starts, so the shadow pass above draws
        // both sides of the faces.
        Rlgl.EnableBackfaceCulling();
        Raylib.SetShaderValue(_lit.Shader, _tint, Rgba(Loads.Ground), ShaderUniformDataType.Vec4);
        Raylib.DrawMeshInstanced(_cube, _lit, _floor, 1);
        // Alpha 0 hands the colour to the instance number, which starts from 0 again in each draw,
        // so cube i keeps its hue.
        Raylib.SetShaderValue(_lit.Shader, _tint, Vector4.Zero, ShaderUniformDataType.Vec4);
        Raylib.DrawMeshInstanced(_cube, _lit, _transforms, _transforms.Length);
        Raylib.EndMode3D();
    }

    public override void Dispose()
    {
        Raylib.UnloadMesh(_cube);
        Raylib.UnloadShader(_lit.Shader);
        Raylib.UnloadShader(_depth.Shader);
        Rlgl.UnloadFramebuffer(_shadows.Id);
        Rlgl.UnloadTexture(_shadows.Depth.Id);
    }

    /// <summary>Raylib keeps its matrices the other way round from .NET's.</summary>
    private static Matrix4x4 Placed(Matrix4x4 shape, Vector3 position) =>
        Matrix4x4.Transpose(shape * Matrix4x4.CreateTranslation(position));

    /// <summary>
    /// Raylib finds the mesh's usual attribute names itself, but instanceTransform has to be put in
    /// the slot where DrawMeshInstanced looks for the matrix of each instance.
    /// </summary>
    private static unsafe Shader Load(string vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(shader, "mvp");
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        return shader;
    }

    private void Set(string name, Vector3 value) =>
        Raylib.SetShaderValue(
            _lit.Shader,
            Raylib.GetShaderLocation(_lit.Shader, name),
            value,
            ShaderUniformDataType.Vec3
        );

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Alpha is 1 whatever the colour's own, since the lit shader uses a tint only when its alpha
    /// is above 0.
    /// </summary>
    private static Vector4 Rgba(Color color) => new(color.R, color.G, color.B, 1);
}

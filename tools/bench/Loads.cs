namespace Lumora.Bench;

/// <summary>The scenes that the benchmark times.</summary>
internal static class Loads
{
    public const float FlatHalfHeight = 5;
    public const float SpriteScale = 0.4f;
    public const float CubeSize = 0.5f;
    public static readonly Vector3 Eye = new(0, 12, -22);
    public static readonly Color Sky = Color.Hex(0x4FB0F5);
    public static readonly Color Horizon = Color.Hex(0xDDF2FF);
    public static readonly Color Ground = Color.Hex(0x86D36E);

    public static readonly string[] Fruit = ["watermelon", "lemon", "grapes", "strawberry"];

    /// <summary>Pictures of four kinds, mixed, each some 30 pixels wide and moving by itself.</summary>
    public static void Sprites(Scene scene, int count)
    {
        Camera.Flat(FlatHalfHeight, Color.Hex(0x26335C));
        for (var i = 0; i < count; i++)
        {
            var picture = scene.Add(new SpriteRenderer(Pictures.Get(Fruit[i % Fruit.Length]))).Scaled(SpriteScale);
            picture.At(Rng.Range(-8f, 8f), Rng.Range(-4.5f, 4.5f)).Node.Add(new Drifter(i, Vector3.UnitZ));
        }
    }

    /// <summary>Balls piled in a box, with a paddle in the pile that keeps them from falling asleep.</summary>
    public static void Circles(Scene scene, int count)
    {
        const int perRow = 25;
        const float spacing = 0.45f;
        Camera.Flat(5, Color.Hex(0x26335C));
        scene.Add(new BoxCollider2D(14, 1)).At(0, -5);
        scene.Add(new BoxCollider2D(1, 20)).At(-6.5f, 0);
        scene.Add(new BoxCollider2D(1, 20)).At(6.5f, 0);
        var paddle = scene.Add(new BoxCollider2D(1.5f, 0.2f)).At(0, -3).Node;
        paddle.Add(new Body2D { Kind = BodyKind.Kinematic }).AngularVelocity = 60;
        for (var i = 0; i < count; i++)
        {
            var ball = scene
                .Add(new SpriteRenderer(Shapes.Ball) { Color = Color.Hsv(i * 0.013f, 0.6f, 1) })
                .Scaled(0.4f);
            ball.At((i % perRow - perRow / 2 + Rng.Range(-0.1f, 0.1f)) * spacing, i / perRow * spacing - 2);
            ball.Node.Add(new CircleCollider2D(0.5f));
            ball.Node.Add(new Body2D());
        }
    }

    /// <summary>Tumbling cubes of as many colours over a floor, with sky, fog and shadows.</summary>
    public static void Cubes(Scene scene, int count)
    {
        Camera.Perspective(Eye, Vector3.Zero);
        Lighting.Current.Outdoors(Sky, Horizon);
        // Nothing lies beneath the ground for it to shade: casting, it would only fill the sun's whole depth map, which
        // the hand-drawn ground does not.
        scene.Add(new MeshRenderer(Meshes.Cube, Ground) { CastsShadow = false }).At(0, -0.5f, 0).Scaled(300, 1, 300);
        for (var i = 0; i < count; i++)
        {
            var cube = scene.Add(new MeshRenderer(Meshes.Cube, Color.Hsv(i * 0.013f, 0.6f, 1))).Scaled(CubeSize);
            cube.At(Rng.Range(-14f, 14f), Rng.Range(0.5f, 4f), Rng.Range(-8f, 16f))
                .Node.Add(new Drifter(i, Vector3.One));
        }
    }

    private sealed class Drifter(float phase, Vector3 spin) : Component
    {
        protected override void OnUpdate()
        {
            Node.Position2D += Vector2.FromAngle(phase + Time.Elapsed * 180) * Time.DeltaTime;
            Node.Rotate(spin.X, spin.Y, spin.Z);
        }
    }
}

namespace Lumora.Engine;

/// <summary>Looks along its node's z. Screen points are in screen pixels, with z the distance in front of the camera.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float FlatDistance = 10;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>The camera's share of the screen.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Carries the picture on into the margins beside the screen, at the same scale; for gratings and backdrops.</summary>
    public bool FillsWindow { get; set; }
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>Cameras are drawn lowest first.</summary>
    public int Depth { get; set; }

    /// <summary>Null keeps what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Draws into this texture in place of the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>
    /// Moves the whole picture across the camera's rectangle, in shares of half the view (1 moves it by half its width
    /// or height, to the right or up). The camera stays where it is; what it sees slides the other way.
    /// </summary>
    public Vector2 ProjectionShift { get; set; }

    public Rect ScreenRect =>
        Target is null ? new(Viewport.Min * Display.Size, Viewport.Size * Display.Size) : new(default, Target.Size);
    public float Aspect => ScreenRect.Width / ScreenRect.Height;

    /// <summary>The first running camera tagged <see cref="MainTag"/>, or else the first of all.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("No camera is running.");

    public static Camera? MainOrNull
    {
        get
        {
            var cameras = All.Running();
            foreach (var camera in cameras)
            {
                if (camera.Node.Tag == MainTag)
                    return camera;
            }
            return cameras.IsEmpty ? null : cameras[0];
        }
    }

    public static ComponentList<Camera> All => Runtime.Current.Get<ComponentList<Camera>>();

    /// <summary>A main camera for a flat game, at z = -10.</summary>
    public static Camera Flat(float halfHeight = 5, Color? background = null) =>
        NewMain(
                new()
                {
                    Orthographic = true,
                    HalfHeight = halfHeight,
                    Background = background ?? Color.Black,
                }
            )
            .At(0, 0, -FlatDistance);

    /// <summary>A main camera for a 3D game.</summary>
    public static Camera Perspective(Vector3 position, Vector3 lookAt, float fieldOfView = 60)
    {
        var camera = NewMain(new() { FieldOfView = fieldOfView }).At(position);
        camera.Node.LookAt(lookAt);
        return camera;
    }

    /// <summary>Half the width and height that the camera sees at a distance.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? HalfHeight : distance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians));

    /// <summary>x and y run from 0 to 1 across the view.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var seen = Node.Rotation.Inverted.Rotate(world - Node.Position);
        return ((seen.XY / HalfSizeAt(seen.Z) + ProjectionShift) / 2 + new Vector2(0.5f)).WithZ(seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position
        + Node.Rotation.Rotate(((point.XY * 2 - Vector2.One - ProjectionShift) * HalfSizeAt(point.Z)).WithZ(point.Z));

    public Vector3 WorldToScreen(Vector3 world)
    {
        var point = WorldToViewport(world);
        return ScreenRect.At(point.XY).WithZ(point.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screen, float distance) =>
        ViewportToWorld(((screen - ScreenRect.Min) / ScreenRect.Size).WithZ(distance));

    /// <summary>The point under the screen position in the plane z = 0, for a camera that looks straight at it.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => ScreenToWorld(screen, -Node.Position.Z).XY;

    public Ray ScreenToRay(Vector2 screen)
    {
        var origin = ScreenToWorld(screen, Near);
        return new(origin, Orthographic ? Node.Forward : (ScreenToWorld(screen, Far) - origin).Normalized);
    }

    private protected override void Join() => All.Add(this);

    private static Camera NewMain(Camera camera) => new Node("Main Camera") { Tag = MainTag }.Add(camera);
}

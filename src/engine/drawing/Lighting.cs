namespace Lumora.Engine;

/// <summary>A scene's sun, sky and air. The defaults are a bright day in which upward faces keep their own colour.</summary>
public sealed class Lighting
{
    public static Lighting Current => Scenes.Active.Get<Lighting>();

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection
    {
        get;
        set => field = value.Normalized;
    } = new Vector3(0.45f, -1, 0.55f).Normalized;
    public Color Sun { get; set; } = new(0.36f, 0.35f, 0.31f);

    /// <summary>The light from all round, which is all that reaches into a shadow.</summary>
    public Color Ambient { get; set; } = new(0.71f, 0.72f, 0.75f);

    /// <summary>Whether lit, opaque meshes shade each other. Switch it off indoors and in tunnels.</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>The width of the area in front of the camera that has shadows; less makes them crisper.</summary>
    public float ShadowRange { get; set; } = 40;

    /// <summary>Takes the place of the cameras' background colour.</summary>
    public Sky? Sky { get; set; }
    public Fog? Fog { get; set; }
    public WorldBend Bend { get; set; }

    /// <summary>A sky, and fog in its horizon's colour so that the far ground melts into it.</summary>
    public void Outdoors(Color top, Color horizon, float fogStart = 40, float fogEnd = 120) =>
        (Sky, Fog) = (new(top, horizon), new(horizon, fogStart, fogEnd));

    /// <summary>No shadows, and light from behind a camera that looks along z, so that what lies ahead shows its colour.</summary>
    public void Indoors() => (Shadows, SunDirection, Ambient) = (false, new(0.3f, -0.65f, 1), new(0.8f, 0.8f, 0.82f));
}

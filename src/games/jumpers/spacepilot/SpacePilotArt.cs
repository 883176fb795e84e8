/*
 * Holds the game's meshes, tints and sounds as static fields, built once and then shared by
 * whatever uses them. Meshes carry only greys or white, and the hue comes from the material, which
 * lets SpacePilotColours recolour a placed thing without needing another mesh. Several measures
 * depend on one another, such as the beam and the floor, so they have to be changed together.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>The ship, the corridor's things and the sounds. Models are light grey, so that a colour on their material tints them.</summary>
internal static class SpacePilotArt
{
    /// <summary>
    /// Static fields are set in the order they are written, so Light and Mid must stay above the
    /// meshes that read them.
    /// </summary>
    private static readonly Color Light = Color.Hex(0xF2F2F2);
    private static readonly Color Mid = Color.Hex(0xBDBDBD);

    public static readonly Mesh Ship = new ModelBuilder { Smooth = false }
        .Capsule(new(0, 0, 0), 0.16f, 0.9f, Light, turn: new(90, 0, 0))
        .Wedge(new(0, 0, 0.05f), new(0.8f, 0.06f, 0.4f), Mid)
        .Sphere(new(0, 0.1f, -0.12f), 0.1f, Mid)
        .Box(new(0, 0.08f, 0.36f), new(0.04f, 0.18f, 0.16f), Mid)
        .Build();

    /// <summary>
    /// Half the panel's 0.3 depth is 0.15, so the strip centred at -0.16 and 0.02 thick stands just
    /// proud of the face on the negative z side.
    /// </summary>
    public static readonly Mesh DoorPanel = new ModelBuilder()
        .Box(Vector3.Zero, new(2.4f, 0.7f, 0.3f), Light, bevel: 0.04f)
        .Box(new(0, 0, -0.16f), new(2.2f, 0.12f, 0.02f), Mid)
        .Build();

    /// <summary>
    /// Keeps DoorPanel's height, depth and 0.1 strip margin at each end, but is 6 wide instead of
    /// 2.4.
    /// </summary>
    public static readonly Mesh TwinPanel = new ModelBuilder()
        .Box(Vector3.Zero, new(6, 0.7f, 0.3f), Light, bevel: 0.04f)
        .Box(new(0, 0, -0.16f), new(5.8f, 0.12f, 0.02f), Mid)
        .Build();

    public static readonly Mesh Stand = new ModelBuilder()
        .Box(new(0, 0, 0), new(0.4f, 1, 0.5f), Mid, bevel: 0.05f)
        .Build();

    /// <summary>
    /// White rather than Light, so the material's colour shows undimmed. Its 6.4 length equals the
    /// floor's width.
    /// </summary>
    public static readonly Mesh Beam = new ModelBuilder()
        .Cylinder(Vector3.Zero, 0.06f, 6.4f, Color.White, turn: new(0, 0, 90), sides: 8)
        .Build();

    public static readonly Mesh Emitter = new ModelBuilder()
        .Cylinder(Vector3.Zero, 0.16f, 0.4f, Mid, turn: new(0, 0, 90))
        .Build();

    public static readonly Mesh Heart = Models.Heart(Light);

    /// <summary>
    /// As long as the 40 of Floor; change both to keep their ends level.
    /// </summary>
    public static readonly Mesh Rail = new ModelBuilder().Box(Vector3.Zero, new(0.5f, 1.2f, 40), Mid).Build();

    public static readonly Mesh Lamp = new ModelBuilder().Sphere(Vector3.Zero, 0.18f, Light).Build();

    public static readonly Mesh Pipe = new ModelBuilder()
        .Cylinder(Vector3.Zero, 0.12f, 1.4f, Mid, turn: new(90, 0, 0))
        .Build();

    public static readonly Mesh Planet = new ModelBuilder { Smooth = true }
        .Sphere(Vector3.Zero, 0.6f, Light)
        .Torus(Vector3.Zero, 0.9f, 0.05f, Mid, turn: new(20, 0, 0))
        .Build();

    public static readonly Mesh Floor = Meshes.Ground(6.4f, 40, 2);

    /// <summary>
    /// Tints for materials. On doors the controller places, the glasses skins replace the tint of
    /// direct mesh children and keep the alpha.
    /// </summary>
    public static readonly Color Hull = Color.Hex(0x8FD3FF);
    public static readonly Color DoorColour = Color.Hex(0xFF8A3D);
    public static readonly Color TwinColour = Color.Hex(0x8B6CF0);
    public static readonly Color LaserRed = new(1, 0, 0, 1);
    public static readonly Color HeartPink = Color.Hex(0xF0628F);
    public static readonly Color Space = Color.Hex(0x101A3A);

    public static readonly AudioClip LevelAdvance = Sfx.LevelUp.Varied("spacepilot");
    public static readonly AudioClip GameOver = Sfx.Lose.Varied("spacepilot");
    public static readonly AudioClip Eat = Sfx.PowerUp.Varied("spacepilot");
    public static readonly AudioClip Hit = Sfx.Hit.Varied("spacepilot");
    public static readonly AudioClip DoorAlarm = Sfx.Alarm.Varied("spacepilot");
    public static readonly AudioClip DoorClose = Sfx.Slide.Varied("spacepilot");
    public static readonly AudioClip LaserActive = Sfx.Laser.Varied("spacepilot");
    public static readonly AudioClip Music = Tunes.For("spacepilot", Mood.Adventure);
}

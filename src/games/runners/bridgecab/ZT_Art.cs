namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The look that more than one taxi scene shares.</summary>
internal static class ZT_Art
{
    /// <summary>A narrow border of grating round the 3D view of a portrait screen.</summary>
    public static readonly Insets Border = new(56, 56);

    public static readonly Color SkyTop = Color.Hex(0x6CC3F2);
    public static readonly Color SkyHorizon = Color.Hex(0xE8F6FF);

    public static readonly Sprite LoadingFirst = Backdrops.Sky(1080, 1920);
    public static readonly Sprite LoadingSecond = Backdrops.Town(1080, 1920);

    public static void Light()
    {
        Lighting.Current.Outdoors(SkyTop, SkyHorizon, fogStart: 30, fogEnd: 90);
        Lighting.Current.Shadows = false;
    }

    /// <summary>Paper that bursts up over the finish and flutters down; it waits to be played.</summary>
    public static ParticleEmitter Confetti(Node parent, Vector3 at) =>
        parent
            .AddChild("Confetti")
            .At(at.X, at.Y, at.Z)
            .Add(
                new ParticleEmitter(Shapes.Square)
                {
                    Burst = 50,
                    Duration = 0.01f,
                    Lifetime = (1.4f, 2.4f),
                    Speed = (6, 12),
                    Spread = 50,
                    Direction = Vector3.UnitY,
                    In3D = true,
                    Size = (0.2f, 0.35f),
                    StartAngle = (0, 360),
                    Spin = (-240, 240),
                    Gravity = new(0, -8, 0),
                    Drag = 1.5f,
                    Palette = [Color.Hex(0xF2545B), Color.Hex(0xFFC83D), Color.Hex(0x2E9BF0), Color.Hex(0x6FD08C)],
                    PlaysOnEnable = false,
                }
            );
}

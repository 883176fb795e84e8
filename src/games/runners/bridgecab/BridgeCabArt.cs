using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The look that more than one taxi scene shares.</summary>
internal static class BridgeCabArt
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
    public static ParticleEmitter Confetti(Node parent, Vector3 at) => RunnerConfetti.Make(parent, at, ConfettiLook);

    private static readonly RunnerConfetti.Look ConfettiLook = new(
        50,
        (1.4f, 2.4f),
        (6, 12),
        (0.2f, 0.35f),
        [Color.Hex(0xF2545B), Color.Hex(0xFFC83D), Color.Hex(0x2E9BF0), Color.Hex(0x6FD08C)]
    );
}

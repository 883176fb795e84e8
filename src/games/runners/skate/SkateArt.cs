using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>The pictures and the few emitters that more than one skateboard scene shows.</summary>
internal static class SkateArt
{
    /// <summary>Narrower than the usual border round a 3D view: a long lit road costs many pixels.</summary>
    public static readonly Insets Border = new(GamePanels.SideRoom + 92, Theme.Margin + 24);

    public static readonly Color[] Party =
    [
        Color.Hex(0xF2545B),
        Color.Hex(0xFFC83D),
        Color.Hex(0x2E9BF0),
        Color.Hex(0x6FD08C),
        Color.Hex(0xFF8AC8),
    ];

    public static readonly Sprite Sunburst = Draw.Sprite(
        600,
        600,
        pen =>
        {
            for (var i = 0; i < 12; i++)
                using (pen.At(300, 300, degrees: i * 30))
                    pen.Polygon([new(0, 0), new(-55, -300), new(55, -300)], Color.Hex(0xFFE27A).WithAlpha(0.55f));
        }
    );

    /// <summary>Paper that bursts up from a point and flutters down; it waits to be played.</summary>
    public static ParticleEmitter Confetti(Node parent, Vector3 at) => RunnerConfetti.Make(parent, at, ConfettiLook);

    private static readonly RunnerConfetti.Look ConfettiLook = new(60, (1.6f, 2.6f), (8, 16), (0.25f, 0.45f), Party);
}

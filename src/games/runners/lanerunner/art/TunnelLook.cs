/*
 * Pairs a road texture and a wall texture with the colours and props that suit them. The private
 * constructor keeps the choice to the four looks in All. Their textures are made along with the
 * list, but their bay meshes wait until a look is first asked for one.
 */
using static Lumora.Engine.Color;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>A road and the tunnel that goes with it. Each run has one of them.</summary>
public sealed class TunnelLook
{
    private const int BayVariants = 4;

    private readonly Lazy<Mesh[]> _bays;

    private TunnelLook(string name, Color haze, Color trim, Texture road, Texture wall, Func<Mesh[]> props)
    {
        (Name, Haze, Road, Wall) = (name, haze, road, wall);
        // Runs once, at the first call of Bay, and builds all four variants together; trim and
        // props are held by this function alone.
        _bays = new(() =>
            [.. Enumerable.Range(0, BayVariants).Select(variant => TunnelModels.Bay(trim, props(), variant))]
        );
    }

    public static IReadOnlyList<TunnelLook> All { get; } =
    [
        new(
            "aquarium",
            Hex(0xB4F0FA),
            Hex(0xFF9F5A),
            Murals.Road(0x2F9FAE, verge: 0xFAE0A4),
            Murals.Aquarium,
            VergeProps.Reef
        ),
        new(
            "forest",
            Hex(0xEAF9DC),
            Hex(0x3DBE6C),
            Murals.Road(0x6F7C9C, verge: 0x86D36E),
            Murals.Forest,
            VergeProps.Wood
        ),
        new(
            "candy",
            Hex(0xFFEBF3),
            Hex(0xF0628F),
            Murals.Road(0x9479D9, verge: 0xFFD3E4),
            Murals.Candy,
            VergeProps.Sweets
        ),
        new(
            "space",
            Hex(0x9C8CF0),
            Hex(0x4FD0F5),
            Murals.Road(0x7480BE, verge: 0x4B4699),
            Murals.Space,
            VergeProps.Station
        ),
    ];

    public string Name { get; }
    public Color Haze { get; }
    public Texture Road { get; }
    public Texture Wall { get; }

    /// <summary>
    /// Variants recur every four bays, so bay 5 gets variant 1. The number must not be negative, as
    /// the remainder would then be too.
    /// </summary>
    public Mesh Bay(int number) => _bays.Value[number % BayVariants];
}

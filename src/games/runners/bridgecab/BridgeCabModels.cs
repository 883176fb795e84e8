/*
 * Builds the game's meshes in code and keeps the shared ones in static fields, made once. Platform
 * is a method instead, since its mesh depends on size, colour and whether it is the finish.
 * Platform tops lie at height 0 and bridge parts run forward from their own origin, so other code
 * can place them without extra offsets.
 */
using Lumora.Games.Runners.Kits;
using static Lumora.Engine.Color;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The platforms, the bridge, the coin and the taxis, all of coloured primitives.</summary>
internal static class BridgeCabModels
{
    /// <summary>
    /// The step from one bridge part to the next: each mesh starts at its origin and fills at most
    /// this length forward.
    /// </summary>
    public const float PieceLength = 0.25f;
    public const float PillarHeight = 30;
    private const float BridgeWidth = 1.3f;
    private const float BridgeThickness = 0.2f;
    private const float CarScale = 0.8f;

    /// <summary>Half the side of each size of square platform.</summary>
    public static readonly float[] HalfSides = [2.0f, 1.7f, 1.4f, 1.1f, 0.8f];

    /// <summary>
    /// Indexed by the numeric value of PlatformType, so the order must match that enum and each new
    /// type needs a colour here.
    /// </summary>
    public static readonly Color[] PlatformColours =
    [
        Hex(0x6FD08C),
        Hex(0x4FB3F0),
        Hex(0xFFC83D),
        Hex(0xF2545B),
        Hex(0xFF8AC8),
        Hex(0x5FD6D6),
        Hex(0xFF8A3D),
        Hex(0xA3ADC2),
        Hex(0xB07A4F),
        Hex(0x8A5CD6),
    ];

    /// <summary>A square pillar of one size and colour, its top at the origin; the finish one is chequered on top.</summary>
    public static Mesh Platform(PlatformSize size, PlatformType type, bool finish)
    {
        // The enum value is the index: Huge, 0, gives a half side of 2 and a top 4 wide; Small, 4,
        // gives 0.8 and 1.6.
        var half = HalfSides[(int)size];
        var colour = PlatformColours[(int)type];
        // The pillar spans heights -30 to 0. The brighter cap covers its top 0.3 and juts out 0.05
        // on each side.
        var model = new ModelBuilder()
            .Box(new(0, -PillarHeight / 2, 0), new(half * 2, PillarHeight, half * 2), colour.Darker(0.15f))
            .Box(new(0, -0.15f, 0), new(half * 2 + 0.1f, 0.3f, half * 2 + 0.1f), colour, bevel: 0.05f);
        if (finish)
        {
            // On a Huge platform each cell is 4 / 6, about 0.67, and the centres run from -1.67 to
            // 1.67. The tiles are 0.02 thick and rest on the top face, so they are not hidden by
            // the cap.
            var cells = 6;
            var cell = half * 2 / cells;
            for (var i = 0; i < cells; i++)
            for (var j = 0; j < cells; j++)
                model.Box(
                    new(-half + cell * (i + 0.5f), 0.01f, -half + cell * (j + 0.5f)),
                    new(cell, 0.02f, cell),
                    (i + j) % 2 == 0 ? White : Hex(0x26335C)
                );
        }
        return model.Build();
    }

    /// <summary>The centre marker: a white square the perfect tip must reach, 1.2 wide.</summary>
    public static readonly Mesh Center = new ModelBuilder()
        .Box(new(0, 0.02f, 0), new(1.2f, 0.03f, 1.2f), White)
        .Box(new(0, 0.035f, 0), new(0.5f, 0.01f, 0.5f), Hex(0xF2545B))
        .Build();

    /// <summary>A flat square ripple of one unit, scaled to the platform by its effect.</summary>
    public static readonly Mesh Ripple = new ModelBuilder().Box(default, new(1, 1, 1), White).Build();

    public static readonly Mesh Head = new ModelBuilder()
        .Box(new(0, 0, PieceLength / 2), new(BridgeWidth, BridgeThickness, PieceLength), Hex(0x35495E))
        .Build();

    /// <summary>
    /// The plank is 0.24 long within its 0.25 step, leaving a seam of 0.01 between neighbours. The
    /// white strip covers half the step, so a row of pieces shows a dashed centre line.
    /// </summary>
    public static readonly Mesh Piece = new ModelBuilder()
        .Box(new(0, 0, PieceLength / 2), new(BridgeWidth, BridgeThickness, PieceLength * 0.96f), Hex(0xE8B678))
        .Box(new(0, BridgeThickness / 2 + 0.005f, PieceLength / 2), new(0.12f, 0.01f, PieceLength * 0.5f), White)
        .Build();

    public static readonly Mesh Tail = new ModelBuilder()
        .Box(new(0, 0, PieceLength / 2), new(BridgeWidth, BridgeThickness, PieceLength * 0.96f), Hex(0xF2545B))
        .Build();

    public static readonly Mesh Coin = Models.Coin();

    /// <summary>
    /// The first taxi costs nothing and gives the scene its starting mesh and collider size. Names
    /// form the unlock keys, so renaming a taxi loses its stored unlock.
    /// </summary>
    public static readonly RunnerCharacter[] Taxis =
    [
        Taxi("Sunny", 0, Hex(0xFFC83D)),
        Taxi("Berry", 150, Hex(0xF2545B)),
        Taxi("Ocean", 300, Hex(0x2E9BF0)),
        Taxi("Leaf", 500, Hex(0x6FD08C)),
        Taxi("Candy", 800, Hex(0xFF8AC8)),
        Taxi("Night", 1200, Hex(0x35495E)),
    ];

    private static RunnerCharacter Taxi(string name, int price, Color paint)
    {
        var car = Models.Car(paint);
        // The car is scaled as it is added but the sign is not, so the roof height is scaled here
        // to match. The sign's base then sits 0.02 inside the roof, and the red strip lies against
        // its rear face.
        var roof = car.Bounds.Max.Y * CarScale;
        var taxi = new ModelBuilder()
            .Add(car, scale: CarScale)
            .Box(new(0, roof + 0.08f, -0.1f), new(0.55f, 0.2f, 0.3f), Hex(0xFFFDF7), bevel: 0.05f)
            .Box(new(0, roof + 0.1f, -0.26f), new(0.3f, 0.08f, 0.02f), Hex(0xF2545B))
            .Build();
        // The same mesh fills both places, so the taxi looks alike in either.
        return new(name, price, taxi, taxi);
    }
}

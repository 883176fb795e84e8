/*
 * Builds the tunnel's geometry around the middle of the road, with x across, y up and z along.
 * Arch, half of the cross-section, is the base for both the smooth vault and the ribs of each bay,
 * so they keep the same outline. Static fields are set from top to bottom, so Arch has to stay
 * above Vault.
 */
using static Lumora.Engine.Color;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The meshes of a floor. They are cut into short pieces, since the picture of the tunnel bends.</summary>
internal static class TunnelModels
{
    public const float Width = 8;
    public const float BayLength = 8;

    private const float Length = RoadPatternSystem.NextPosFloor;
    private const int Pieces = 16;
    private const float WallHeight = 3.2f;
    private const float VaultHeight = 3.7f;
    private const int VaultSteps = 6;
    private const float KerbX = 2.82f;
    private const float VergeX = 3.42f;

    private static readonly Color[] Pennants = [Theme.Red, Theme.Gold, Theme.Green, White, Theme.Violet, Theme.Orange];

    /// <summary>The right half of the cross-section, from the wall's foot to the crown.</summary>
    private static readonly Vector2[] Arch =
    [
        new(Width / 2, 0),
        .. Enumerable
            .Range(0, VaultSteps + 1)
            .Select(i =>
                Vector2.FromAngle(90f * i / VaultSteps) * new Vector2(Width / 2, VaultHeight)
                + new Vector2(0, WallHeight)
            ),
    ];

    public static readonly Mesh Road = Meshes.Swept([new(-Width / 2, 0), new(Width / 2, 0)], Length, BayLength, Pieces);

    /// <summary>
    /// The half section is swept once and set twice around the middle, which closes the arch.
    /// </summary>
    public static readonly Mesh Vault = new ModelBuilder()
        .Around(2, side => side.Add(Meshes.Swept(Arch, Length, 2 * BayLength, Pieces)))
        .Build();

    public static readonly Mesh StartLine = Chequers();

    /// <summary>One rib of the tunnel with its lamps and bunting, the kerbs, and the props on both verges.</summary>
    public static Mesh Bay(Color trim, Mesh[] props, int variant)
    {
        var bay = new ModelBuilder().Mirrored(side =>
        {
            // Starts at 1, since each rod joins a point to the one before; eight points give seven
            // rods.
            for (var i = 1; i < Arch.Length; i++)
                side.Rod(Arch[i - 1].WithZ(0), Arch[i].WithZ(0), 0.24f, i % 2 == 0 ? White : trim);
            side.Box(new(3.85f, 0.25f, 0), new(0.6f, 0.5f, 0.7f), White, bevel: 0.06f)
                .Rod(new(3.9f, 2.9f, 0), new(3.4f, 3.1f, 0), 0.04f, White, sides: 4)
                .Sphere(new(3.4f, 2.9f, 0), 0.2f, Hex(0xFFF0A0), sides: 8);
            // Four stones of length 2, centred on z = -3, -1, 1 and 3, cover the bay from -4 to 4,
            // so the kerbs and their colours run on into the next bay.
            for (var stone = 0; stone < 4; stone++)
                side.Box(new(KerbX, 0.06f, stone * 2 - 3), new(0.22f, 0.12f, 2), stone % 2 == 0 ? White : trim);
        });
        if (variant % 2 == 0)
            Bunting(bay);
        for (var i = 0; i < 4; i++)
        {
            // Goes left then right at the near end, then the same at the far end.
            var at = new Vector3(i % 2 == 0 ? -VergeX : VergeX, 0, i < 2 ? -2.4f : 2.4f);
            // Each variant starts three props further on, so neighbouring bays differ where the
            // list is long enough. The list must not be empty.
            bay.Add(props[(variant * 3 + i) % props.Length], at);
        }
        return bay.Build();
    }

    private static void Bunting(ModelBuilder bay)
    {
        const int Flags = 10;
        // The line hangs from 5.2 at its ends to 4.65 in the middle, where the sine reaches 1.
        static Vector3 Knot(int i) => new(-3.3f + 6.6f * i / Flags, 5.2f - 0.55f * Maths.Sin(180f * i / Flags), 0);
        for (var i = 0; i < Flags; i++)
            bay.Face(
                [Knot(i), Knot(i + 1), (Knot(i) + Knot(i + 1)) / 2 + Vector3.Down * 0.55f],
                Pennants[i % Pennants.Length]
            );
    }

    private static Mesh Chequers()
    {
        const int Across = 12;
        const float Side = 0.45f;
        var line = new ModelBuilder();
        for (var i = 0; i < Across * 2; i++)
        {
            var (row, column) = Math.DivRem(i, Across);
            var at = new Vector3((column + 0.5f - Across / 2f) * Side, 0.01f, (row + 0.5f) * Side);
            line.Add(Meshes.Plane, at, scale: Side, tint: (row + column) % 2 == 0 ? White : Theme.Ink);
        }
        return line.Build();
    }
}

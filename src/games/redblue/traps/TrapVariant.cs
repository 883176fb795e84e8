using System.Globalization;

namespace Lumora.Games.RedBlue.Traps;

/// <summary>What tells the two colour variants apart: the second layer's colour, the keys and the count label.</summary>
public sealed record TrapVariant(
    string SceneName,
    string Title,
    Glasses Glasses,
    string CoinKey,
    string DifficultyKey,
    string SkinIndexKey,
    string SkinKeyPrefix,
    bool CountsAgainstWave
)
{
    public static readonly TrapVariant RedBlue = new(
        "DynamicTrapping",
        "红蓝动态捕捉",
        Glasses.RedBlue,
        "DTShopSkinsPrice",
        "DynamicTrappingDiffent",
        "DTSkinsIndex",
        "DTShopSkin",
        CountsAgainstWave: false
    );

    public static readonly TrapVariant RedGreen = new(
        "BubbleDynamicTrap",
        "红绿动态捕捉",
        Glasses.RedGreen,
        "BDTShopSkinsPrice",
        "BubbleDynamicTrapDiffent",
        "BDTSkinsIndex",
        "BDTShopSkin",
        CountsAgainstWave: true
    );

    private const int MixSteps = 10;

    public string HistoryKey => $"{SceneName}History";

    /// <summary>The second layer's filter colour; the first is red.</summary>
    public Color SecondColour => Glasses == Glasses.RedGreen ? Color.Green : Color.Blue;

    /// <summary>
    /// Both eyes see every picture, drawn twice in one place, once in each filter colour. At the hardest level each
    /// layer sways on its own, and where the two then part their light adds in any share.
    /// </summary>
    public PrescribedColours Prescribed =>
        new(
            "Each picture is drawn twice, once in each filter colour; at the hardest level the two layers sway apart",
            [
                .. Enumerable
                    .Range(1, MixSteps - 1)
                    .SelectMany(step =>
                    {
                        var share = (float)step / MixSteps;
                        return new[] { Mix(1, share), Mix(share, 1) };
                    }),
            ]
        );

    /// <summary>The wave's counts: decoys and targets left, or targets left of the wave's targets.</summary>
    public string CountLabel(int decoys, int left, int targets) =>
        CountsAgainstWave
            ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", left, targets)
            : string.Format(CultureInfo.InvariantCulture, "地图:{0}只\n捕捉:{1}只", decoys, left);

    private Color Mix(float red, float second) =>
        Glasses == Glasses.RedGreen ? new(red, second, 0, 1) : new(red, 0, second, 1);

    public IReadOnlyList<StoredKey> StoredKeys(int skins) =>
        [
            StoredKey.Exact(CoinKey),
            StoredKey.Exact(SkinIndexKey),
            .. Enumerable.Range(0, skins).Select(index => StoredKey.Exact(SkinKeyPrefix + index)),
        ];
}

using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The skin list, each skin's index its place in it, and the one owned from the start.</summary>
public sealed record SkinsSettings(int DefaultSkinIndex, SkinInfo[] Skins)
{
    /// <summary>Names each skin by its place, as the list's editor does.</summary>
    public static SkinsSettings Of(int defaultSkinIndex, params (int Price, Sprite Sprite)[] skins) =>
        new(
            defaultSkinIndex,
            [.. skins.Select((skin, i) => new SkinInfo($"Skin {i + 1}", i, skin.Price, skin.Sprite))]
        );
}

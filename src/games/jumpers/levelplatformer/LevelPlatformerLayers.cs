namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>The physics layers: the chick's own colliders stay out of its ground test.</summary>
internal static class LevelPlatformerLayers
{
    public const int Ground = 8;
    public const int Player = 9;

    public static int NotPlayer => ~Layers.Mask(Player);
}

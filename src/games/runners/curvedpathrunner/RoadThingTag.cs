namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>The kind of a thing on the road, and the road's bend frozen on it when it was placed.</summary>
public sealed class RoadThingTag(ItemType type) : Component
{
    public ItemType Type { get; set; } = type;

    /// <summary>The bend of the moment of placing, and that of the plane placed before it.</summary>
    public Vector4 BendOffset { get; set; }
    public Vector4 BendOffsetOld { get; set; }

    public static ItemType BallOf(ItemType gate) =>
        gate switch
        {
            ItemType.ChangeToColor1 => ItemType.Color1,
            ItemType.ChangeToColor2 => ItemType.Color2,
            _ => ItemType.Color3,
        };

    /// <summary>Colour slots 0, 1, 2 are colours 3, 2, 1.</summary>
    public static ItemType BallOfSlot(int slot) =>
        slot switch
        {
            0 => ItemType.Color3,
            1 => ItemType.Color2,
            _ => ItemType.Color1,
        };

    public static bool IsGate(ItemType type) =>
        type is ItemType.ChangeToColor1 or ItemType.ChangeToColor2 or ItemType.ChangeToColor3;
}

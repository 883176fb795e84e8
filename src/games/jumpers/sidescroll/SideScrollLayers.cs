namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The physics layers of a level.</summary>
internal static class SideScrollLayers
{
    public const int Ground = 8;
    public const int Player = 9;
    public const int Thrown = 10;
    public const int Monsters = 11;

    public static int GroundMask => Layers.Mask(Ground);

    /// <summary>What walkers turn at: the ground's walls and each other.</summary>
    public static int TurnMask => Layers.Mask(Ground, Monsters);

    public static void Apply() => Physics2D.IgnoreLayers(Player, Thrown);
}

namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The physics layers of the bath: water bodies, ropes that fans leave alone, and gas.</summary>
public static class WaterBathLayers
{
    public const int Box = 8;
    public const int Rope = 9;
    public const int Gas = 10;
}

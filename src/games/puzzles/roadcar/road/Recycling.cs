namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>What the groups of three share, whose leftmost piece jumps ahead once the camera has passed it.</summary>
internal static class Recycling
{
    public const int GroupSize = 3;

    /// <summary>Keeps the jumps out of sight.</summary>
    public const float OffsetX = 2;

    public static float ViewLeft => Camera.Main.Node.Position.X - Camera.Main.HalfHeight * Camera.Main.Aspect;

    /// <summary>The first piece becomes the last.</summary>
    public static void Exchange(this Node[] group) => (group[0], group[1], group[2]) = (group[1], group[2], group[0]);
}

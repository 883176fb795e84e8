namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The drawing layers of a level by name, back to front.</summary>
public static class WaterBathSorting
{
    private static readonly string[] Names = ["Default", "Water", "WaterUp"];

    public static int Layer(string name) => Math.Max(Array.IndexOf(Names, name), 0);
}

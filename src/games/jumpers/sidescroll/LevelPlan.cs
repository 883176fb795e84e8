namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>One level: its world and number, and the recipe of chunks that makes it.</summary>
public sealed record LevelPlan(int World, int Number, string Recipe, bool IsLastOfWorld)
{
    public const int Bullets = 10;

    public string SceneName => $"W{World}-{Number}";

    public IReadOnlyList<Chunk> Chunks => Chunk.Parse(Recipe);

    /// <summary>The star thresholds: the defaults, lowered where the level holds fewer points than they ask.</summary>
    public (int Star1, int Star2, int Star3) Thresholds
    {
        get
        {
            var most = SideScrollLayout.Of(this).MostPoints;
            return (
                Math.Min(100, Round(most * 0.2f)),
                Math.Min(500, Round(most * 0.45f)),
                Math.Min(1000, Round(most * 0.7f))
            );
        }
    }

    private static int Round(float points) => (int)(points / 10) * 10;
}

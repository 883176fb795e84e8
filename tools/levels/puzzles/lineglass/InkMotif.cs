using Lumora.Games.Puzzles.LineGlass;

namespace Lumora.Levels.Puzzles.LineGlass;

/// <summary>
/// The motif: drops fall past a ledge behind the tap, onto the floor or a hot plate; a post beside the glass stands
/// a little higher than its rim. A stroke laid from above the ledge over the post rests on both and ends over the glass.
/// </summary>
internal static class InkMotif
{
    private const float Floor = InkLevelView.FloorTop;
    private const float Rest = 0.11f;
    private const float Behind = 0.55f;
    private const float Overhang = 0.8f;
    private const float LedgeHeight = 0.3f;
    private const float PostWidth = 0.35f;

    public static InkLevel Lay(float difficulty, RandomSource random)
    {
        var side = random.Chance(0.5f) ? 1 : -1;
        var tapX = side * random.Range(-3.6f, -1.6f);
        var spoutY = random.Range(0.6f, 2.2f);
        var ledgeTop = spoutY - random.Range(1.1f, 1.6f);
        // The ledge ends just past where the stroke rests on it, and the stroke rests on the post's far edge, so that
        // the stroke clears both corners on its way down.
        var ledge = new InkBox(new(tapX - side * (Behind + 0.35f), ledgeTop - LedgeHeight / 2), new(0.8f, LedgeHeight));
        var glassX = tapX + side * random.Range(2.5f, 2.9f + difficulty * 0.9f);
        var postX = glassX - side * (InkLevelView.GlassWidth / 2 + 0.45f);
        var postTop = Floor + InkLevelView.GlassHeight + random.Range(0.15f, 0.5f + difficulty);
        var post = new InkBox(new(postX, (Floor + postTop) / 2), new(PostWidth, postTop - Floor));

        var upper = new Vector2(tapX - side * Behind, ledgeTop + Rest);
        var lower = new Vector2(postX + side * (PostWidth / 2 - 0.03f), postTop + Rest);
        var along = Vector2.Normalize(lower - upper);
        var start = upper - along * 0.1f;
        var end = lower + along * Overhang;

        var hot =
            difficulty > 0.1f && random.Chance(0.4f + difficulty / 2)
                ? new[] { new InkBox(new(tapX, Floor + 0.12f), new(1.3f, 0.24f)) }
                : [];
        var wall =
            difficulty > 0.2f && random.Chance(0.3f + difficulty / 2)
                ? new[] { new InkBox(new(glassX + side * 1.2f, Floor + 1.1f), new(0.3f, 2.2f), -side * 4) }
                : [];
        var maxWater = 30 + (int)(difficulty * 16);
        return new InkLevel
        {
            Spout = new(tapX, spoutY),
            MaxWater = maxWater,
            Glass = new(glassX, Floor),
            NeedWater = maxWater / 2 - 4 + (int)(difficulty * 8),
            Obstacles = [ledge, post],
            Hot = hot,
            Walls = wall,
            Hint = [start, end],
        };
    }
}

/*
 * Keeps progress as integers in the preferences, under keys built from world and level numbers.
 * Reading and writing go through the same key methods, and AllKeys lists what Reset deletes.
 * Changing a key's format cuts players off from what they have stored.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The stored progress: worlds and levels unlocked, and each level's best score and stars.</summary>
public static class SideScrollProgress
{
    public const string WorldReachedKey = "WorldReached";
    public const int Worlds = 3;

    public static string HighestLevelKey(int world) => $"World{world}HighestLevel";

    /// <summary>
    /// World 1, level 12 gives "World112best". This stays unambiguous while world numbers have a
    /// single digit.
    /// </summary>
    public static string BestKey(int world, int level) => $"World{world}{level}best";

    public static string StarsKey(int world, int level) => $"World{world}{level}stars";

    public static int WorldReached
    {
        get => Prefs.GetInt(WorldReachedKey, 1);
        set => Prefs.SetInt(WorldReachedKey, value);
    }

    public static int HighestLevel(int world) => Prefs.GetInt(HighestLevelKey(world), 1);

    public static void SetHighestLevel(int world, int level) => Prefs.SetInt(HighestLevelKey(world), level);

    public static int Best(int world, int level) => Prefs.GetInt(BestKey(world, level));

    public static int BestStars(int world, int level) => Prefs.GetInt(StarsKey(world, level));

    /// <summary>
    /// A new kind of stored value must be listed here too, or Reset leaves it behind.
    /// </summary>
    public static IEnumerable<string> AllKeys() =>
        [
            WorldReachedKey,
            .. Enumerable.Range(1, Worlds).Select(HighestLevelKey),
            .. SideScrollLevels.All.SelectMany(plan =>
                new[] { BestKey(plan.World, plan.Number), StarsKey(plan.World, plan.Number) }
            ),
        ];

    /// <summary>Forgets this game's progress and nothing else.</summary>
    public static void Reset()
    {
        foreach (var key in AllKeys())
            Prefs.Delete(key);
    }

    public static void UnlockAll()
    {
        // The largest integer passes any "reached at least" test, whatever the number of levels;
        // code that adds one to it would overflow.
        WorldReached = int.MaxValue;
        for (var world = 1; world <= Worlds; world++)
            SetHighestLevel(world, int.MaxValue);
    }

    /// <summary>The rating of a score against a level's three thresholds.</summary>
    public static int Rating(int score, int star1, int star2, int star3) =>
        score >= star3 ? 3
        : score >= star2 ? 2
        : score >= star1 ? 1
        : 0;
}

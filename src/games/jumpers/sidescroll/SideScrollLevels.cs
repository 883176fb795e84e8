namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>
/// The 21 levels. Each world brings its pieces in one at a time (slides, springs, bridges, hanging monsters, fish,
/// slopes, fireballs, the magnet, the jetpack, the cannon) and ends with the boss.
/// </summary>
public static class SideScrollLevels
{
    public static IReadOnlyList<LevelPlan> All { get; } =
    [
        new(1, 1, "F6 G2 F4 M F6 U1 F4 G2 F6 N F6 W F6 F6", false),
        new(1, 2, "F5 G2 W R F4 U1 G2.5 M F4 W F6 T F4 P F6", false),
        new(1, 3, "F4 L F4 G2 M L F4 W F4 T R G3 F4 L F6", false),
        new(1, 4, "F4 J W G2.5 J F4 T M P J F6", false),
        new(1, 5, "F4 D W G2 D T M D R F4 X F6 X F4", false),
        new(1, 6, "F4 H G2 W H T L H P F6 G2.5 F4", false),
        new(1, 7, "F4 Y W Y G2 T H Y M F6 R F4", false),
        new(1, 8, "F4 O W O G2.5 T P O H F8", false),
        new(1, 9, "F4 B G2 M B T O B F6 F6", false),
        new(1, 10, "F4 A F6 W L T A F10 Y B F6", false),
        new(1, 11, "F4 K14 W T G2 K16 M F4", false),
        new(1, 12, "F4 C W T C G2 M C F4", false),
        new(1, 13, "F4 J C T K12 L B F4", false),
        new(1, 14, "F3 D Y H T C L O B F3", false),
        new(1, 15, "F4 W G2 T Z60 F4", true),
        new(2, 1, "F4 L J F3 G2.5 F3 W T C Y B F4", false),
        new(2, 2, "F4 K14 H T D O M N G2 F4", false),
        new(2, 3, "F4 C T Z56 F4", true),
        new(3, 1, "F4 R G2.5 B J T L P H Y F4", false),
        new(3, 2, "F4 C X Y X W T K14 O F4", false),
        new(3, 3, "F4 J K12 T Z50 F4", true),
    ];

    public static LevelPlan? Find(string sceneName) => All.FirstOrDefault(plan => plan.SceneName == sceneName);

    public static int CountIn(int world) => All.Count(plan => plan.World == world);
}

/*
 * Builds, for one level, a table from spawn count to the routine that SetUpLevel plays when
 * EnemyCount has that value. The local functions wrap the step iterators in delegates, so nothing
 * happens while the table is built and each lookup can start a fresh run. Do chains steps, and
 * With spreads one action over several counts.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The event lists of the six levels: what happens when the main spawns reach a count.</summary>
public sealed partial class RotorRescueGame
{
    private const float ShortWait = 1;
    private const float ObstacleWait = 2;

    // Long: the table of each level's events by the count they come at, with the short step makers it is written in.
    private Dictionary<int, Func<IEnumerable<Wait>>> Events(int level)
    {
        // SetUpLevel runs only for a level that has a plan, which StartLevel checks, so Plan is
        // not null here.
        var first = Plan!.FirstInterval;
        var second = Plan!.SecondInterval;
        // SelectMany calls each step only after the one before has finished: Do(Parachute,
        // W(first), F(T1)) activates the parachutist, waits, and only then shows the enemy.
        Func<IEnumerable<Wait>> Do(params Func<IEnumerable<Wait>>[] steps) => () => steps.SelectMany(step => step());
        Func<IEnumerable<Wait>> Parachute = DropParachutist;
        Func<IEnumerable<Wait>> Obstacle = Obstacles;
        Func<IEnumerable<Wait>> Tower = Towers;
        // The group is an index into BonusCoins, so a level's plan needs as many groups as its
        // list names: level 2 goes up to C(3) and needs four.
        Func<IEnumerable<Wait>> C(int group) => () => ShowCoinGroup(group);
        Func<IEnumerable<Wait>> F(int kind) => () => First(kind);
        Func<IEnumerable<Wait>> W(float seconds) => () => WaitFor(seconds);
        Func<IEnumerable<Wait>> Wave(int count, int kind) => () => WaveOf(count, kind);
        // An entry ([4, 16], action) becomes two table rows; a count used twice in one level makes
        // ToDictionary throw.
        Dictionary<int, Func<IEnumerable<Wait>>> With(
            params (int[] Counts, Func<IEnumerable<Wait>> Action)[] entries
        ) =>
            entries
                .SelectMany(entry => entry.Counts.Select(count => (count, entry.Action)))
                .ToDictionary(pair => pair.count, pair => pair.Action);

        // Counts above the level's PhaseLimits entry are never reached: for level 1 a key may be
        // at most 21. Any level other than 1 to 5 falls to the last list.
        return level switch
        {
            1 => With(
                ([3], Parachute),
                ([8], Do(Parachute, CoinsFromGroupOne)),
                ([13], Do(Parachute, W(first), F(T1), W(ShortWait), C(0))),
                ([15], Do(Parachute, Obstacle)),
                ([16], Do(W(first), F(T1))),
                ([19], Do(Parachute, C(0)))
            ),
            2 => With(
                ([4, 16], Do(Parachute, C(0))),
                ([5, 14, 18], Wave(3, T1)),
                ([9], Do(Parachute, C(0), C(1))),
                ([11], Do(Parachute, C(2), C(3))),
                ([19], Do(Parachute, Obstacle))
            ),
            3 => With(
                ([4, 8], Do(Parachute, C(0))),
                ([5, 14], Wave(3, T2)),
                ([11], Do(Parachute, C(1), C(2))),
                ([16], Do(Parachute, C(0), Tower)),
                ([18], Do(Parachute, F(T3), W(second), F(T2))),
                ([19], Do(Obstacle, W(ObstacleWait))),
                ([24], F(T3))
            ),
            4 => With(
                ([4], Do(Parachute, C(0), C(1))),
                ([5, 14], Wave(2, T3)),
                ([8], Do(Parachute, C(0))),
                ([11], Do(Parachute, C(0), Tower)),
                ([16], Do(Parachute, Obstacle, W(ObstacleWait))),
                ([18], Do(Parachute, F(T2), W(second), F(T3))),
                ([19], F(T3)),
                ([24], Do(Obstacle, W(ObstacleWait)))
            ),
            5 => With(
                ([3, 7], Do(Parachute, C(0))),
                ([5, 14], Wave(3, T3)),
                ([11], Do(Parachute, C(0), Tower)),
                ([16], Do(Parachute, Obstacle, W(ObstacleWait))),
                ([18], Do(Parachute, F(T2), W(second), F(T3))),
                ([19], F(T3)),
                ([24], Do(Obstacle, W(ObstacleWait)))
            ),
            _ => With(
                ([4, 8], Do(Parachute, C(0))),
                ([5, 14], Wave(4, T3)),
                ([11], Do(Parachute, C(0), Tower)),
                ([16], Do(Parachute, Obstacle, W(ObstacleWait))),
                ([18], Do(Parachute, C(0), W(second), F(T3), W(second), F(T3))),
                ([19], NextBoss),
                ([24], Do(Obstacle, W(ObstacleWait)))
            ),
        };
    }
}

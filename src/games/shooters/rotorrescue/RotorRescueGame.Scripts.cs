/*
 * Plays a level as one routine: SetUpLevel waits, spawns the main enemy kind up to the level's
 * limit, mixes in the events by count, shows the bonus coins and brings on a boss. The step
 * iterators below it are the actions that the event table chains; those without a wait do their
 * work and end with yield break. EnemyAmount rises as enemies are shown, so that Victory can
 * compare it with KilledEnemy. BossDead_1 and BossDead_2, set by EnemyDestroyed, decide whether
 * levels 5 and 6 repeat the main phase.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The six level scripts, played by one interpreter over each level's event list.</summary>
public sealed partial class RotorRescueGame
{
    private const int T1 = 0;
    private const int T2 = 1;
    private const int T3 = 2;
    private const float OpeningWait = 3;
    private const float BossCheck = 2;
    private const float BossPairPause = 6.5f;
    private const int MostParachutists = 4;

    /// <summary>
    /// Both tables are indexed by level - 1; level 6 does not read its pause, because it waits
    /// BossPairPause instead.
    /// </summary>
    private static readonly int[] PhaseLimits = [21, 25, 26, 35, 26, 26];
    private static readonly float[] BonusPauses = [4.5f, 6.5f, 6.5f, 6.5f, 6.5f, 0];

    /// <summary>Spawn attempts that succeeded in the script's main phase.</summary>
    public int EnemyCount { get; private set; }

    private int MainKind => MapLevel <= 2 ? T2 : T1;
    private float MainInterval => MapLevel <= 2 ? Plan!.SecondInterval : Plan!.FirstInterval;

    /// <summary>
    /// In levels 1 and 2 kind T2 takes SecondInterval and the others FirstInterval; from level 3 on
    /// T1 takes FirstInterval and the others SecondInterval.
    /// </summary>
    private float IntervalOf(int kind) => kind == MainKind ? MainInterval : OtherInterval;

    private float OtherInterval => MapLevel <= 2 ? Plan!.FirstInterval : Plan!.SecondInterval;

    private IEnumerable<Wait> SetUpLevel(int level)
    {
        yield return Wait.Seconds(OpeningWait);
        var events = Events(level);
        while (true)
        {
            EnemyCount = 0;
            while (EnemyCount < PhaseLimits[level - 1])
            {
                if (SpawnAttempt(MainKind))
                    EnemyCount++;
                // The event's waits are passed on here, so main spawns stand still until it ends.
                if (events.TryGetValue(EnemyCount, out var actions))
                    foreach (var wait in actions())
                        yield return wait;
                yield return Wait.Seconds(MainInterval);
            }
            ShowAllBonusCoins();
            if (level == 6)
            {
                // The main phase repeats, with NextBoss sending a boss at count 19, until both
                // flags are set.
                if (!(BossDead_1 && BossDead_2))
                    continue;
                (BossDead_1, BossDead_2) = (false, false);
                yield return Wait.Seconds(BossPairPause);
                ShowCounted(NormalBoss);
                ShowCounted(NormalBoss2);
                while (!(BossDead_1 && BossDead_2))
                    yield return Wait.Seconds(BossCheck);
                ShowCounted(BigBoss);
                while (true)
                {
                    // This loop has no exit of its own; Victory ends it through StopRoutines.
                    yield return Wait.Seconds(Plan!.FirstInterval);
                    SpawnAttempt(T1);
                }
            }
            yield return Wait.Seconds(BonusPauses[level - 1]);
            if (level == 5 && !BossDead_1)
            {
                ShowCounted(NormalBoss);
                while (!BossDead_1)
                    yield return Wait.Seconds(BossCheck);
                // With BossDead_1 now true, the next pass ends at NormalBoss2, whose defeat wins
                // level 5.
                continue;
            }
            ShowCounted(level is 1 or 2 ? NormalBoss : NormalBoss2);
            yield break;
        }
    }

    /// <summary>Shows the last hidden enemy of the pool, or grows the pool when every one is on the field.</summary>
    public bool SpawnAttempt(int kind)
    {
        var pool = _enemyLists[kind];
        for (var i = pool.Count - 1; i >= 0; i--)
            if (!pool[i].Active)
            {
                pool[i].Active = true;
                EnemyAmount++;
                return true;
            }
        // The new enemy joins hidden and the attempt counts as failed, so the caller shows it on a
        // later try.
        CreateEnemy(kind);
        return false;
    }

    private void FirstOfPool(int kind)
    {
        _enemyLists[kind][0].Active = true;
        EnemyAmount++;
    }

    private void ShowCounted(Node enemy)
    {
        enemy.Active = true;
        EnemyAmount++;
    }

    private void ShowAllBonusCoins()
    {
        var coins = Plan!.BonusCoins;
        for (var i = coins.Count - 1; i >= 0; i--)
            coins[i].Active = true;
    }

    private IEnumerable<Wait> DropParachutist()
    {
        // From level 5 on no one drops after five rescues, the exact number the medal needs.
        if (MapLevel < 5 || ParachutistAmount <= MostParachutists)
            Parachutist.Active = true;
        yield break;
    }

    private IEnumerable<Wait> ShowCoinGroup(int group)
    {
        Plan!.BonusCoins[group].Active = true;
        yield break;
    }

    private IEnumerable<Wait> Obstacles()
    {
        var obstacles = Plan!.Obstacles;
        for (var i = obstacles.Count - 1; i >= 0; i--)
            obstacles[i].Active = true;
        yield break;
    }

    private IEnumerable<Wait> Towers()
    {
        var towers = Plan!.Towers;
        for (var i = towers.Count - 1; i >= 0; i--)
        {
            towers[i].Node.Active = true;
            towers[i].SetStartAndEndPositions();
            EnemyAmount++;
        }
        yield break;
    }

    private IEnumerable<Wait> First(int kind)
    {
        FirstOfPool(kind);
        yield break;
    }

    private IEnumerable<Wait> WaveOf(int count, int kind)
    {
        yield return Wait.Seconds(IntervalOf(kind));
        // Only successful attempts count: Wave(3, T1) with a single hidden enemy, and none falling
        // meanwhile, takes five, as two of them just grow the pool.
        for (var shown = 0; shown < count; )
        {
            if (SpawnAttempt(kind))
                shown++;
            yield return Wait.Seconds(IntervalOf(kind));
        }
    }

    private static IEnumerable<Wait> WaitFor(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private IEnumerable<Wait> NextBoss()
    {
        ShowCounted(BossDead_1 ? NormalBoss2 : NormalBoss);
        yield return Wait.Seconds(OpeningWait);
    }

    private IEnumerable<Wait> CoinsFromGroupOne()
    {
        var coins = Plan!.BonusCoins;
        // Stops at 1 and leaves group 0 for a later event.
        for (var i = coins.Count - 1; i >= 1; i--)
            coins[i].Active = true;
        yield break;
    }
}

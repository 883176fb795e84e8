/*
 * Checks the rules by which missions complete, without opening the game. Each mission is built by
 * hand, given a stored value where it needs one, fed through UpdateMission as a run would feed it,
 * and then read back. The rows sit on both sides of each limit, since being off by one is what
 * they guard against. A last test covers the zero padding of the counters.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

public sealed class SubRunMissionTests
{
    /// <summary>
    /// Reaching the target is not enough: 15 stored and 5 collected make 20 and show "20/20", yet
    /// the mission stays open until a sixth coin makes 21. The status is capped at the target, so
    /// 21 still reads "20/20".
    /// </summary>
    [Theory]
    [InlineData(true, 0, 20, false, "20/20")]
    [InlineData(true, 0, 21, true, "20/20")]
    [InlineData(false, 15, 5, false, "20/20")]
    [InlineData(false, 15, 6, true, "20/20")]
    [InlineData(false, 3, 4, false, "7/20")]
    public void A_coin_mission_needs_more_than_its_target(
        bool inOneRun,
        int stored,
        int coins,
        bool done,
        string status
    )
    {
        var mission = new SubRunCoinMission { RequiredCoins = 20, InOneRun = inOneRun };
        mission.SetStoredValue(stored);
        mission.UpdateMission(coins);
        Assert.Equal(done, mission.IsCompleted);
        Assert.Equal(status, mission.MissionStatus());
    }

    /// <summary>
    /// With limits of 500 and 800, the middle window includes both ends, while before and after
    /// exclude them. Each distance therefore belongs to exactly one kind: 499 is before, 500 and
    /// 800 are between, 801 is after.
    /// </summary>
    [Theory]
    [InlineData(SubRunCrashMission.CrashMissionTypes.CrashBefore, 499, true)]
    [InlineData(SubRunCrashMission.CrashMissionTypes.CrashBefore, 500, false)]
    [InlineData(SubRunCrashMission.CrashMissionTypes.CrashBetween, 500, true)]
    [InlineData(SubRunCrashMission.CrashMissionTypes.CrashBetween, 800, true)]
    [InlineData(SubRunCrashMission.CrashMissionTypes.CrashBetween, 801, false)]
    [InlineData(SubRunCrashMission.CrashMissionTypes.CrashAfter, 800, false)]
    [InlineData(SubRunCrashMission.CrashMissionTypes.CrashAfter, 801, true)]
    public void A_crash_mission_counts_its_window(SubRunCrashMission.CrashMissionTypes type, int distance, bool done)
    {
        var mission = new SubRunCrashMission
        {
            MissionType = type,
            MinDistance = 500,
            MaxDistance = 800,
        };
        mission.UpdateMission(distance);
        Assert.Equal(done, mission.IsCompleted);
    }

    /// <summary>
    /// The distance must be exceeded, so 100 of 100 fails and 101 passes. A single coin spoils only
    /// the kind without coins and a used power-up only the kind without power-ups; the plain kind
    /// ignores both.
    /// </summary>
    [Theory]
    [InlineData(SubRunDistanceMission.DistanceMissionType.InOneRun, 101, 5, true, true)]
    [InlineData(SubRunDistanceMission.DistanceMissionType.NoCoin, 101, 0, true, true)]
    [InlineData(SubRunDistanceMission.DistanceMissionType.NoCoin, 101, 1, false, false)]
    [InlineData(SubRunDistanceMission.DistanceMissionType.NoPowerup, 101, 3, false, true)]
    [InlineData(SubRunDistanceMission.DistanceMissionType.NoPowerup, 101, 3, true, false)]
    [InlineData(SubRunDistanceMission.DistanceMissionType.InOneRun, 100, 0, false, false)]
    public void A_distance_mission_keeps_to_its_kind(
        SubRunDistanceMission.DistanceMissionType type,
        int distance,
        int coins,
        bool powerupUsed,
        bool done
    )
    {
        var mission = new SubRunDistanceMission { RequiredDistance = 100, MissionType = type };
        mission.UpdateMission(distance, coins, powerupUsed);
        Assert.Equal(done, mission.IsCompleted);
    }

    [Fact]
    public void A_run_over_several_runs_is_stored_once_however_often_it_is_saved()
    {
        var mission = new SubRunDistanceMission
        {
            RequiredDistance = 1000,
            MissionType = SubRunDistanceMission.DistanceMissionType.InMultipleRun,
        };
        mission.SetStoredValue(200);
        // The 300 of this run come on top of the 200 stored, which gives the 500 to be saved.
        mission.UpdateMission(300, 0, false);
        var stored = mission.MissionData();
        Assert.Equal(500, stored);
        // The end of the run stores and loads again; a retry then saves once more before any new report.
        mission.SetStoredValue(stored);
        // Loading has to clear the run's own 300. If they were kept, this second save would give
        // 500 + 300 = 800 and count the run twice.
        Assert.Equal(500, mission.MissionData());
        Assert.Equal("500/1000", mission.MissionStatus());
    }

    [Fact]
    public void Name_missions_count_only_their_names()
    {
        var collision = new SubRunCollisionMission { RequiredCollision = ["Mine"] };
        var shop = new SubRunShopMission { RequiredPurchase = [SubRunGUIManager.ShieldName] };
        collision.UpdateMission("Torpedo");
        shop.UpdateMission(SubRunGUIManager.ReviveName);
        Assert.False(collision.IsCompleted || shop.IsCompleted);
        collision.UpdateMission("Mine");
        shop.UpdateMission(SubRunGUIManager.ShieldName);
        Assert.True(collision.IsCompleted && shop.IsCompleted);
        // A collision mission is told names; a report by number must fail loudly instead of being
        // ignored.
        Assert.Throws<NotSupportedException>(() => collision.UpdateMission(3));
    }

    /// <summary>
    /// The digit count is a minimum width: 7 in four digits gains three zeros, while 100000 keeps
    /// its six digits though five were asked for.
    /// </summary>
    [Theory]
    [InlineData(7, 4, "0007")]
    [InlineData(123, 5, "00123")]
    [InlineData(100000, 5, "100000")]
    public void Counters_are_padded_but_never_cut(int number, int digits, string shown) =>
        Assert.Equal(shown, SubRunGUIManager.AddDigitDisplay(number, digits));
}

/*
 * Lists the missions as data, built by small helpers that each fill in one kind of template:
 * coins, distance, purchase, collision or crash. Create puts them in order, and the crash helpers
 * all go through Crash. The static using lets the distance types, such as NoCoin, be written
 * without their class.
 */
using static Lumora.Games.Shooters.SubmarineRunner.SubRunDistanceMission.DistanceMissionType;

namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The missions on offer, in the order they are given out; an entry's place is its identity in storage.</summary>
public static class SubRunMissionCatalogue
{
    /// <summary>
    /// The names that collision missions list for obstacles. They need to equal the names reported
    /// when something is hit, so a rename has to be made on both sides.
    /// </summary>
    private const string Mine = "Mine";
    private const string Jellyfish = "Jellyfish";
    private const string Torpedo = SubRunObjects.TorpedoName;
    private const string Pillar = "Pillar";

    /// <summary>
    /// Makes new templates on each call, so progress kept in one set does not show up in another.
    /// Add new missions at the end: inserting one shifts the places after it, and stored progress
    /// would then belong to other missions.
    /// </summary>
    public static SubRunMissionTemplate[] Create() =>
        [
            Coins("一次航行收集超过 20 个金币", 20, inOneRun: true),
            Distance("一次航行超过 200 米", 200),
            Buy("在商店买一个护盾", SubRunGUIManager.ShieldName),
            Collide(
                "捡到一个道具",
                SubRunGUIManager.ExtraSpeedName,
                SubRunGUIManager.ShieldName,
                SubRunGUIManager.SonicBlastName,
                SubRunGUIManager.ReviveName
            ),
            Distance("一共航行超过 1000 米", 1000, InMultipleRun),
            CrashBefore("在 100 米之前沉没", 100),
            Coins("一共收集超过 100 个金币", 100),
            Distance("不捡金币航行超过 150 米", 150, NoCoin),
            Collide("撞上一个水雷", Mine),
            Buy("在商店买一个加速", SubRunGUIManager.ExtraSpeedName),
            Distance("不用道具航行超过 400 米", 400, NoPowerup),
            CrashBetween("在 300 到 500 米之间沉没", 300, 500),
            Coins("一次航行收集超过 50 个金币", 50, inOneRun: true),
            Collide("撞上一只水母", Jellyfish),
            Distance("一次航行超过 600 米", 600),
            Buy("在商店买一个声波", SubRunGUIManager.SonicBlastName),
            Collide("捡到一颗复活心", SubRunGUIManager.ReviveName),
            CrashAfter("航行超过 800 米后才沉没", 800),
            Distance("一共航行超过 5000 米", 5000, InMultipleRun),
            Collide("撞上一枚鱼雷", Torpedo),
            Coins("一共收集超过 500 个金币", 500),
            Buy("在商店买一颗复活心", SubRunGUIManager.ReviveName),
            Distance("不捡金币航行超过 500 米", 500, NoCoin),
            Collide("撞上一根石柱", Pillar),
            Distance("不用道具航行超过 1200 米", 1200, NoPowerup),
            CrashBetween("在 1000 到 1500 米之间沉没", 1000, 1500),
            Coins("一次航行收集超过 100 个金币", 100, inOneRun: true),
            Distance("一次航行超过 2000 米", 2000),
        ];

    /// <summary>
    /// Without inOneRun the coins are added up over several runs, as in the missions for 100 and
    /// 500 coins in total.
    /// </summary>
    private static SubRunCoinMission Coins(string text, int coins, bool inOneRun = false) =>
        new()
        {
            Description = text,
            RequiredCoins = coins,
            InOneRun = inOneRun,
        };

    /// <summary>
    /// Leaving out the type gives the enum's zero value, which the plain single-run missions rely
    /// on. Reordering that enum would change what they ask for.
    /// </summary>
    private static SubRunDistanceMission Distance(
        string text,
        int metres,
        SubRunDistanceMission.DistanceMissionType type = default
    ) =>
        new()
        {
            Description = text,
            RequiredDistance = metres,
            MissionType = type,
        };

    private static SubRunShopMission Buy(string text, string item) =>
        new() { Description = text, RequiredPurchase = [item] };

    /// <summary>
    /// Takes one or more names: the mine mission lists one, the mission for picking up a power-up
    /// lists four.
    /// </summary>
    private static SubRunCollisionMission Collide(string text, params string[] names) =>
        new() { Description = text, RequiredCollision = names };

    /// <summary>
    /// The limit goes into MinDistance: sinking before 100 metres is stored as min 100, max 0.
    /// </summary>
    private static SubRunCrashMission CrashBefore(string text, int min) =>
        Crash(text, SubRunCrashMission.CrashMissionTypes.CrashBefore, min, 0);

    private static SubRunCrashMission CrashBetween(string text, int min, int max) =>
        Crash(text, SubRunCrashMission.CrashMissionTypes.CrashBetween, min, max);

    /// <summary>
    /// Here the limit goes into MaxDistance, although it is the least distance to cover: sinking
    /// after 800 metres is stored as min 0, max 800.
    /// </summary>
    private static SubRunCrashMission CrashAfter(string text, int max) =>
        Crash(text, SubRunCrashMission.CrashMissionTypes.CrashAfter, 0, max);

    /// <summary>
    /// A bound that the type does not use is 0, so the two distances mean something only together
    /// with MissionType. Only CrashBetween fills both, for example 300 and 500.
    /// </summary>
    private static SubRunCrashMission Crash(string text, SubRunCrashMission.CrashMissionTypes type, int min, int max) =>
        new()
        {
            Description = text,
            MissionType = type,
            MinDistance = min,
            MaxDistance = max,
        };
}

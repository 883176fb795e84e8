namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The missions on offer, in the order they are given out; an entry's place is its identity in storage.</summary>
public static class SubRunMissionCatalogue
{
    private const string Mine = "Mine";
    private const string Jellyfish = "Jellyfish";
    private const string Torpedo = SubRunObjects.TorpedoName;
    private const string Pillar = "Pillar";

    public static SubRunMissionTemplate[] Create() =>
        [
            new SubRunCoinMission
            {
                description = "一次航行收集超过 20 个金币",
                requiredCoins = 20,
                inOneRune = true,
            },
            new SubRunDistanceMission { description = "一次航行超过 200 米", requiredDistance = 200 },
            new SubRunShopMission
            {
                description = "在商店买一个护盾",
                requiredPurchase = [SubRunGUIManager.ShieldName],
            },
            new SubRunCollisionMission
            {
                description = "捡到一个道具",
                requiredCollision =
                [
                    SubRunGUIManager.ExtraSpeedName,
                    SubRunGUIManager.ShieldName,
                    SubRunGUIManager.SonicBlastName,
                    SubRunGUIManager.ReviveName,
                ],
            },
            new SubRunDistanceMission
            {
                description = "一共航行超过 1000 米",
                requiredDistance = 1000,
                missionType = SubRunDistanceMission.DistanceMissionType.InMultipleRun,
            },
            new SubRunCrashMission
            {
                description = "在 100 米之前沉没",
                minDistance = 100,
                missionType = SubRunCrashMission.CrashMissionTypes.CrashBefore,
            },
            new SubRunCoinMission { description = "一共收集超过 100 个金币", requiredCoins = 100 },
            new SubRunDistanceMission
            {
                description = "不捡金币航行超过 150 米",
                requiredDistance = 150,
                missionType = SubRunDistanceMission.DistanceMissionType.NoCoin,
            },
            new SubRunCollisionMission { description = "撞上一个水雷", requiredCollision = [Mine] },
            new SubRunShopMission
            {
                description = "在商店买一个加速",
                requiredPurchase = [SubRunGUIManager.ExtraSpeedName],
            },
            new SubRunDistanceMission
            {
                description = "不用道具航行超过 400 米",
                requiredDistance = 400,
                missionType = SubRunDistanceMission.DistanceMissionType.NoPowerup,
            },
            new SubRunCrashMission
            {
                description = "在 300 到 500 米之间沉没",
                minDistance = 300,
                maxDistance = 500,
                missionType = SubRunCrashMission.CrashMissionTypes.CrashBetween,
            },
            new SubRunCoinMission
            {
                description = "一次航行收集超过 50 个金币",
                requiredCoins = 50,
                inOneRune = true,
            },
            new SubRunCollisionMission { description = "撞上一只水母", requiredCollision = [Jellyfish] },
            new SubRunDistanceMission { description = "一次航行超过 600 米", requiredDistance = 600 },
            new SubRunShopMission
            {
                description = "在商店买一个声波",
                requiredPurchase = [SubRunGUIManager.SonicBlastName],
            },
            new SubRunCollisionMission
            {
                description = "捡到一颗复活心",
                requiredCollision = [SubRunGUIManager.ReviveName],
            },
            new SubRunCrashMission
            {
                description = "航行超过 800 米后才沉没",
                maxDistance = 800,
                missionType = SubRunCrashMission.CrashMissionTypes.CrashAfter,
            },
            new SubRunDistanceMission
            {
                description = "一共航行超过 5000 米",
                requiredDistance = 5000,
                missionType = SubRunDistanceMission.DistanceMissionType.InMultipleRun,
            },
            new SubRunCollisionMission { description = "撞上一枚鱼雷", requiredCollision = [Torpedo] },
            new SubRunCoinMission { description = "一共收集超过 500 个金币", requiredCoins = 500 },
            new SubRunShopMission
            {
                description = "在商店买一颗复活心",
                requiredPurchase = [SubRunGUIManager.ReviveName],
            },
            new SubRunDistanceMission
            {
                description = "不捡金币航行超过 500 米",
                requiredDistance = 500,
                missionType = SubRunDistanceMission.DistanceMissionType.NoCoin,
            },
            new SubRunCollisionMission { description = "撞上一根石柱", requiredCollision = [Pillar] },
            new SubRunDistanceMission
            {
                description = "不用道具航行超过 1200 米",
                requiredDistance = 1200,
                missionType = SubRunDistanceMission.DistanceMissionType.NoPowerup,
            },
            new SubRunCrashMission
            {
                description = "在 1000 到 1500 米之间沉没",
                minDistance = 1000,
                maxDistance = 1500,
                missionType = SubRunCrashMission.CrashMissionTypes.CrashBetween,
            },
            new SubRunCoinMission
            {
                description = "一次航行收集超过 100 个金币",
                requiredCoins = 100,
                inOneRune = true,
            },
            new SubRunDistanceMission { description = "一次航行超过 2000 米", requiredDistance = 2000 },
        ];
}

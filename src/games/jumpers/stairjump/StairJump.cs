/*
 * Describes the game to its host: one scene entry per variant, and the stored keys. Nothing is
 * built here; each entry carries a callback that passes the scene and its variant to
 * StairJumpScene.Build, which chooses the plain or the glasses layout by the same IsGlasses test
 * as Entry.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Climb a staircase of floating platforms one or two steps at a time, ahead of a wall of spikes.</summary>
public sealed class StairJump : IGame
{
    private const string HowTo = "点左边跳一格，点右边跳两格，跳过空格，别被尖刺追上";

    public IEnumerable<SceneEntry> Scenes => StairJumpVariant.All.Select(Entry);

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(StairJumpScore.LastKey),
            StoredKey.Exact(StairJumpScore.BestKey),
            StoredKey.Exact(StairJumpGame.DiamondKey),
        ];

    /// <summary>
    /// The plain menu's skin names come from the same list whose sprites BuildPlain hands to the
    /// player, so the two keep one order.
    /// </summary>
    private static SceneEntry Entry(StairJumpVariant variant) =>
        variant.IsGlasses
            ? new(variant.Scene, variant.Title, scene => StairJumpScene.Build(scene, variant))
            {
                Glasses = variant.Glasses,
                Category = variant.Glasses.Category,
                NeedsGamepad = variant.IsVr,
                Course = new(Cover: "frog", HowTo: HowTo),
            }
            : new(variant.Scene, variant.Title, scene => StairJumpScene.Build(scene, variant))
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "frog", HowTo: HowTo),
                Menu = new()
                {
                    Skins = [.. StairJumpArt.Skins.Select(skin => skin.Name)],
                    Difficulties = GamePanels.Difficulties,
                    SideLabels = ["得分", "最高分", "上次得分", "钻石"],
                },
            };
}

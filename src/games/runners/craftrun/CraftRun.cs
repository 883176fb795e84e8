/*
 * Describes the craft game to its host: the stored keys it uses and its two scenes, the run itself
 * and the hangar where crafts are chosen. Both lists are built anew at each read, and the scenes
 * are given as build methods, so listing them builds neither.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>Fly a hover craft down an endless walled track, holding a screen half to slide past what grows, rolls and whirls.</summary>
public sealed class CraftRun : IGame
{
    public const string GameplayScene = "CraftRunGameplay";
    internal const string Title = "飞船快跑";
    internal const string HowTo = "按住屏幕左边或右边，飞船就往那边躲，吃金币，别撞上障碍";

    /// <summary>
    /// The last entry adds a key per craft from CraftRunArt.Crafts, so a craft added there is
    /// listed here without a change.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(CraftRunKit.Settings.CoinKey),
            StoredKey.Exact(CraftRunKit.Settings.BestKey),
            StoredKey.Exact(CraftRunKit.Settings.CharacterKey),
            StoredKey.Shared(CraftRunKit.Settings.Sound.MusicKey),
            StoredKey.Shared(CraftRunKit.Settings.Sound.SoundKey),
            .. CraftRunArt.Crafts.Select(craft => StoredKey.Exact(CraftRunKit.Settings.KeyOf(craft.Name))),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(GameplayScene, Title, CraftRunScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "flying-saucer", HowTo: HowTo),
            },
            new(CraftRunUIManager.CharacterScene, $"{Title}机库", CraftRunCharacterScene.Build)
            {
                Category = TrainingCategory.FineVision,
            },
        ];
}

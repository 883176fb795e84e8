/*
 * Registers the game's three scenes with their builders, and the keys it stores.
 * PopSplitGameController finds its way back through these names: to the selector when the player
 * continues after a fall, and to the start menu from MainMenu.
 */
namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Tap the bouncing bubbles: each hit splits one into two smaller ones, until they are small enough to pop.</summary>
public sealed class PopSplit : IGame
{
    /// <summary>
    /// Registration and loading both go through these constants, so changing a name here keeps the
    /// two in step.
    /// </summary>
    public const string StartMenuScene = "PopSplit_StartMenu";
    public const string StageSelectorScene = "PopSplit_StageSelector";
    public const string StageScene = "PopSplit_Stage";
    internal const string Title = "泡泡分裂";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [StoredKey.Exact(PopSplitStageSelector.StageKey), StoredKey.Shared(PopSplitToggleSound.SoundKey)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(StartMenuScene, Title, PopSplitMenuScenes.BuildStartMenu)
            {
                Category = TrainingCategory.FineVision,
                Course = new("bubbles", "点一下泡泡，它就分成两个更小的，别让泡泡砸穿地板"),
            },
            new(StageSelectorScene, $"{Title}选关", PopSplitMenuScenes.BuildStageSelector)
            {
                Category = TrainingCategory.FineVision,
            },
            new(StageScene, $"{Title}关卡", PopSplitStageScene.Build) { Category = TrainingCategory.FineVision },
        ];
}

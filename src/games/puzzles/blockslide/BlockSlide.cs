namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Slide jelly bars along their rows so that they drop into gaps and fill whole rows, before the rising rows reach the top.</summary>
public sealed class BlockSlide : IGame
{
    public const string SceneName = "MysteryCircle";

    /// <summary>Three of its keys are plain words, shared by name across the settings.</summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(BlockSlideEntity.PlayCounterKey),
            StoredKey.Exact(BlockSlideEntity.IsTutorialKey),
            StoredKey.Exact(BlockSlideEntity.IsSoundSaveKey),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "果冻滑滑消", BlockSlideScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "candy", HowTo: "左右拖动果冻条，让它掉进空位，排满一整行就能消除"),
                Menu = new() { Skins = BlockSlideArt.SkinNames },
            },
        ];
}

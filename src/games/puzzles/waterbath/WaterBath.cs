namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>Hold a finger on the screen to pour a shower over the bath, and wash the duck into its tub before the water runs out.</summary>
public sealed class WaterBath : IGame
{
    public const string SceneName = "WaterBath";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "小鸭洗澡", WaterBathScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "duck", HowTo: "按住屏幕放水，左右移动水流，把小鸭子冲进浴缸"),
            },
        ];

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Prefix("HelpShower"),
            StoredKey.Exact(WaterBathSound2D.MuteKey),
            StoredKey.Exact(WaterBathSound2D.MuteSoundEffectKey),
            StoredKey.Exact(WaterBathSound2D.MuteBackgroundKey),
        ];
}

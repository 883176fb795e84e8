namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Hold to lift a submarine through an endless sea of mines, rocks and torpedoes, collecting coins and power-ups.</summary>
public sealed class SubmarineRunner : IGame
{
    public const string SceneName = "SubmarineRunner";
    public const string KeyPrefix = "SubRun_";

    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix(KeyPrefix)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "潜艇快跑", SubmarineRunnerScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "ship", HowTo: "按住屏幕潜艇上浮，松开就下沉，躲开水雷、石柱和鱼雷"),
            },
        ];
}

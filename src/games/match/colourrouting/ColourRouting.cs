namespace Lumora.Games.Match.ColourRouting;

/// <summary>Flip the switch so that each falling ball lands in the gate of its colour.</summary>
public sealed class ColourRouting : IGame
{
    public const string SceneName = "Classify";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "颜色分拣", ColourRoutingScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "artist-palette", HowTo: "点一下屏幕拨动挡板，让每个球落进和它同色的门"),
            },
        ];

    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Exact(ColourRoutingLocalDataStorage.HighScoreKey)];
}

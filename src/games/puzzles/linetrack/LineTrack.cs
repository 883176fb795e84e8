namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Draw lines for a ball to roll or a truck to drive on, to the flag.</summary>
public sealed class LineTrack : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Shared(LineTrackGameFlow.GameModeKey)];

    public IEnumerable<SceneEntry> Scenes => LineTrackVariant.All.Select(Entry);

    private static SceneEntry Entry(LineTrackVariant variant) =>
        new(variant.Scene, variant.Title, scene => LineTrackScene.Build(scene, variant))
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(variant.Cover, LineTrackVariant.HowTo) { Difficulty = 2 },
        };
}

namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Draw lines for a ball to roll or a truck to drive on, to the flag.</summary>
public sealed class InkTrack : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Shared(InkTrackGameFlow.GameModeKey)];

    public IEnumerable<SceneEntry> Scenes => InkTrackVariant.All.Select(Entry);

    private static SceneEntry Entry(InkTrackVariant variant) =>
        new(variant.Scene, variant.Title, scene => InkTrackScene.Build(scene, variant))
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(variant.Cover, InkTrackVariant.HowTo) { Difficulty = 2 },
        };
}

namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>Red, and the scene's second colour: one test for the items, the player and the shots alike.</summary>
public static class LaneShooterColours
{
    public static readonly Color Red = new(1, 0, 0, 1);

    public static Color Second(string scene) =>
        scene.Contains(LaneShooter.RedGreenScene, StringComparison.Ordinal) ? new(0, 1, 0, 1) : new(0, 0, 1, 1);

    public static Color Pick() => Rng.Chance(0.5f) ? Red : Second(Scenes.Active.Name);
}

namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The level chosen in the menu and the number of levels, kept across scene loads for the whole run.</summary>
public sealed class BalloonLiftProgress
{
    public int LevelNumber { get; set; }
    public int LevelCount { get; set; }

    public static BalloonLiftProgress Current => Runtime.Current.Get<BalloonLiftProgress>();
}

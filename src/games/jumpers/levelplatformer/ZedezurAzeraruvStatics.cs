namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>What outlives a scene load for the rest of the app's run: whether a load shows the menu, and the checkpoint.</summary>
public sealed class ZedezurAzeraruvStatics
{
    public bool isMenu { get; set; } = true;
    public Vector2 checkpointPosition { get; set; }
    public bool hasCheckpoint { get; set; }

    public static ZedezurAzeraruvStatics Current => Runtime.Current.Get<ZedezurAzeraruvStatics>();
}

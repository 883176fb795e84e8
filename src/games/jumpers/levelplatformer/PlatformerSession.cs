namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>What outlives a scene load for the rest of the app's run: whether a load shows the menu, and the checkpoint.</summary>
public sealed class PlatformerSession : AppSingleton<PlatformerSession>
{
    public bool IsMenu { get; set; } = true;
    public Vector2 CheckpointPosition { get; set; }
    public bool HasCheckpoint { get; set; }
}

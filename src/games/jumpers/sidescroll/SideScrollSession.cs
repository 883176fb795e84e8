namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>What lasts across the level scenes for the app's whole run: the level being played and its checkpoint.</summary>
public sealed class SideScrollSession : AppSingleton<SideScrollSession>
{
    public bool IsSound { get; set; } = true;
    public bool IsMusic { get; set; } = true;
    public int LevelPlaying { get; set; } = 1;
    public int WorldPlaying { get; set; } = 1;
    public bool HasCheckpoint { get; set; }
    public bool IsUsingJetpack { get; set; }
    public int CheckpointStars { get; set; }
    public int CheckpointBullets { get; set; }
    public int CheckpointScore { get; set; }

    public void ClearCheckpoint() => (HasCheckpoint, IsUsingJetpack) = (false, false);
}

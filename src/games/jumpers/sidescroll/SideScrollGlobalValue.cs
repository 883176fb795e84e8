namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>What lasts across the level scenes for the app's whole run: the level being played and its checkpoint.</summary>
public sealed class SideScrollGlobalValue
{
    public bool isSound = true;
    public bool isMusic = true;
    public int levelPlaying = 1;
    public int worldPlaying = 1;
    public bool checkpoint;
    public bool isUsingJetpack;
    public int checkpointstars;
    public int checkpointbullet;
    public int checkpointscore;

    public static SideScrollGlobalValue Current => Runtime.Current.Get<SideScrollGlobalValue>();

    public void ClearCheckpoint() => (checkpoint, isUsingJetpack) = (false, false);
}

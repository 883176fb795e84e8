namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>A ball that can be chosen: its picture, and its price in drops.</summary>
public sealed class PlayerInfo(Sprite picture, float unlockAmount)
{
    public Sprite Picture { get; } = picture;
    public float UnlockAmount { get; } = unlockAmount;
    public bool Locked { get; set; } = true;
}

namespace Lumora.Api;

/// <summary>How far a task or a park course has come. Plain numbers, since a server may send others.</summary>
public static class RewardStatus
{
    public const int NotAchieved = 0;
    public const int Achieved = 1;
    public const int Received = 2;
}

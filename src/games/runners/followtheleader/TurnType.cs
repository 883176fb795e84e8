namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>How a chunk joins the one before it.</summary>
public enum TurnType
{
    VerToVer = 0,
    VerToLeft = 1,
    VerToRight = 2,
    LeftToVer = 3,
    RightToVer = 4,
    LeftToLeft = 5,
    RightToRight = 6,
}

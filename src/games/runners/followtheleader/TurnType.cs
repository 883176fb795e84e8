namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>How a chunk joins the one before it.</summary>
public enum TurnType
{
    UpToUp = 0,
    UpToLeft = 1,
    UpToRight = 2,
    LeftToUp = 3,
    RightToUp = 4,
    LeftToLeft = 5,
    RightToRight = 6,
}

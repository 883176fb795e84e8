namespace Lumora.Games.Arcade.FrogTongue;

public sealed partial class FrogTongueGame
{
    /// <summary>One difficulty: the frog's turn and tongue speeds, the crossing and spawning times, points and seconds.</summary>
    /// <param name="PlayerRotateSpeed">Degrees a second.</param>
    /// <param name="PlayerTongueSpeed">Canvas units a second.</param>
    /// <param name="BugMoveTime">Seconds an insect takes to cross.</param>
    /// <param name="ObsMoveTime">Seconds an obstacle takes to cross.</param>
    /// <param name="BugRespawnTime">Seconds between insects.</param>
    /// <param name="ObsRespawnTime">Seconds between obstacles.</param>
    /// <param name="AddScore">Points an insect.</param>
    /// <param name="Time">Seconds of play.</param>
    public sealed record DifficultySetting(
        string Name,
        float PlayerRotateSpeed,
        float PlayerTongueSpeed,
        float BugMoveTime,
        float ObsMoveTime,
        float BugRespawnTime,
        float ObsRespawnTime,
        int AddScore,
        int Time
    );

    /// <summary>Easy, normal and hard.</summary>
    public static readonly IReadOnlyList<DifficultySetting> Difficulties =
    [
        new("简单", 50, 1500, 7, 9, 0.9f, 4.5f, 10, 60),
        new("普通", 75, 1650, 5.5f, 7, 0.8f, 3.5f, 10, 60),
        new("困难", 100, 1800, 4.2f, 5.5f, 0.7f, 2.6f, 10, 60),
    ];
}

namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>The play state that every part of a game scene reads; its builder makes it afresh and hands it round.</summary>
public sealed class Dodge3DState
{
    public const float FirstMoveSpeed = 1.2f;
    public const float FirstCloneInterval = 2;

    /// <summary>0 escape (maze pieces), 1 survival (enemy balls).</summary>
    public int GameMode { get; set; }

    /// <summary>The speed factor of everything that comes.</summary>
    public float MoveSpeed { get; set; } = FirstMoveSpeed;

    /// <summary>Seconds between maze pieces.</summary>
    public float CloneInterval { get; set; } = FirstCloneInterval;
    public int CurrentLevel { get; set; } = 1;
    public bool GameOver { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Seconds paused in this game.</summary>
    public float PauseTime { get; set; }
    public int PlayerScore { get; set; }

    public bool IsRunning => !GameOver && !IsPaused;
}

namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>The play state that every part of a game scene reads; its builder makes it afresh and hands it round.</summary>
public sealed class SpacePilotState
{
    public const float CloseSpeedScale = 0.3f;
    public const float CloseTwinSpeedScale = 0.3f;
    public const float MoveSpeedScale = 0.6f;

    public float MoveSpeed { get; set; } = 1.2f;
    public float CloneInterval { get; set; } = 6;
    public int CurrentLevel { get; set; } = 1;
    public bool GameOver { get; set; }
    public bool IsStopGame { get; set; }
    public bool IsPaused { get; set; }
    public int PlayerHealth { get; set; } = 3;
    public int PlayerScore { get; set; }
    public bool Reborn { get; set; }

    /// <summary>Seconds of play since the scene opened, pauses left out.</summary>
    public float PlayTime { get; set; }

    public bool IsRunning => !IsStopGame && !GameOver;
}

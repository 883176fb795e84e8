namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>
/// The level, the speed and the score, frame by frame: the level rises after a wait that grows with it, each rise
/// quickens the ball, and every frame scores the square root of the level.
/// </summary>
public sealed class ScoreClock
{
    public const float StartSpeed = 1.3f;
    private const float FirstLevelUp = 0.02f;

    public int Level { get; private set; } = 1;
    public float LevelUpTime { get; private set; } = FirstLevelUp;
    public float PassTime { get; private set; }

    /// <summary>World units a frame; a restart keeps it.</summary>
    public float MoveSpeed { get; private set; } = StartSpeed;
    public int CurrentScore { get; private set; }

    public void Reset()
    {
        (Level, LevelUpTime, CurrentScore) = (1, FirstLevelUp, 0);
    }

    public void Frame(float frameTime)
    {
        PassTime += frameTime;
        if (PassTime >= LevelUpTime)
        {
            Level++;
            LevelUpTime += MathF.Sqrt(Level) / 20;
            PassTime = 0;
            MoveSpeed += Level / 5000f;
        }
        CurrentScore += (int)MathF.Sqrt(Level);
    }
}

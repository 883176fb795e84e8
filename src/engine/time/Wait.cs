namespace Lumora.Engine;

/// <summary>What a routine yields: <c>yield return Wait.Seconds(0.5f);</c></summary>
public readonly struct Wait
{
    private Wait(WaitPhase phase, float seconds = 0, bool unscaled = false, object? subject = null) =>
        (Phase, Duration, Unscaled, Subject) = (phase, seconds, unscaled, subject);

    public static Wait Frame => default;
    public static Wait PhysicsStep => new(WaitPhase.PhysicsStep);
    public static Wait EndOfFrame => new(WaitPhase.EndOfFrame);

    internal WaitPhase Phase { get; }
    internal float Duration { get; }
    internal bool Unscaled { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitPhase.Update, seconds);

    /// <summary>Goes on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitPhase.Update, seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new(WaitPhase.Update, subject: condition);

    /// <summary>Runs another routine's steps as part of this one.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitPhase.Update, subject: steps);

    /// <summary>Resumes in the frame in which the running routine ends.</summary>
    public static Wait For(Routine routine) => new(WaitPhase.Update, subject: routine);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

internal enum WaitPhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}

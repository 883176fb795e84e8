namespace Lumora.Games.Runners.Missiles;

/// <summary>What outlives a reload of the gameplay scene until the app ends: whether a game has ended yet.</summary>
public sealed class MissileDodgeRun
{
    /// <summary>Set at the first game over and never cleared, so that every later visit plays at once.</summary>
    public bool IsRestart { get; set; }

    public static MissileDodgeRun Current => Runtime.Current.Get<MissileDodgeRun>();
}

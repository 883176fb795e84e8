namespace Lumora.Games.Runners.CraftRun;

/// <summary>What outlives a reload of the gameplay scene until the app ends: whether a run has ended yet.</summary>
public sealed class CraftRunSession
{
    /// <summary>Set at the first game over and never cleared, so that every later visit plays at once.</summary>
    public bool IsRestart { get; set; }

    public static CraftRunSession Current => Runtime.Current.Get<CraftRunSession>();
}

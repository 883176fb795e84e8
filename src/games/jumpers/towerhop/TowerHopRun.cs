namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>What outlives a reload of the scene for the rest of the run, and nothing longer.</summary>
public sealed class TowerHopRun : AppSingleton<TowerHopRun>
{
    /// <summary>The next level to open is a reward level.</summary>
    public bool Reward { get; set; }

    /// <summary>The next opening shows the menu; cleared for one opening by a replay or a next level.</summary>
    public bool IsMain { get; set; } = true;
}

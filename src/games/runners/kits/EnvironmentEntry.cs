namespace Lumora.Games.Runners.Kits;

/// <summary>
/// One world on a list of worlds: locked with its price until bought (its name is its unlock key), then the way into
/// it. Selecting checks no lock: the lock panel lies over the select control while the world is locked.
/// </summary>
public sealed class EnvironmentEntry(
    CoinManager coins,
    RunnerSoundManager sound,
    string environmentName,
    int unlockPrice
) : Component
{
    public const string UnlockClip = "unlock";

    private Node _lockPanel = null!;
    private IReadOnlyList<Node> _open = [];

    public int UnlockPrice => unlockPrice;
    public string EnvironmentName => environmentName;
    public bool IsLocked => unlockPrice != 0 && Prefs.GetInt(environmentName) != 1;

    /// <summary>The lock panel, and what it covers while the world is locked.</summary>
    public void Bind(Node lockPanel, IReadOnlyList<Node> open) => (_lockPanel, _open) = (lockPanel, open);

    protected override void OnStart() => ShowLock();

    public void UnlockButton()
    {
        if (coins.TotalCoins < unlockPrice)
            return;
        coins.RemoveTotalCoins(unlockPrice);
        sound.PlaySound(UnlockClip);
        Prefs.SetInt(environmentName, 1);
        ShowLock();
    }

    private void ShowLock()
    {
        _lockPanel.Active = IsLocked;
        foreach (var node in _open)
            node.Active = !IsLocked;
    }
}

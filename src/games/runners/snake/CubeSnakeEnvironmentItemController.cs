using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>One world on the home's list: its lock and price until bought, and the way into it.</summary>
internal sealed class CubeSnakeEnvironmentItemController(
    CubeSnakeServicesManager services,
    string environmentName,
    int unlockPrice,
    int environmentIndex,
    Sprite background
) : Component
{
    private Node _lockPanel = null!;
    private IReadOnlyList<Node> _open = [];

    public int UnlockPrice => unlockPrice;
    public bool IsLocked => unlockPrice != 0 && Prefs.GetInt(environmentName) != 1;

    public void Bind(Node lockPanel, IReadOnlyList<Node> open) => (_lockPanel, _open) = (lockPanel, open);

    protected override void OnStart() => ShowLock();

    public void UnlockBtn()
    {
        if (services.CoinManager.TotalCoins < unlockPrice)
        {
            services.PlayOneSound("button");
            return;
        }
        services.CoinManager.RemoveTotalCoins(unlockPrice);
        services.PlayOneSound("unlock");
        Prefs.SetInt(environmentName, 1);
        ShowLock();
    }

    /// <summary>Checks no lock itself: the lock panel lies over the button while the world is locked.</summary>
    public void SelectBtn()
    {
        SnakeChoice.SetEnvironmentIndex(environmentIndex);
        services.PlayOneSound("button");
        LoadingTarget.Go(CubeSnake.LoadingScene, CubeSnake.IngameScene, background);
    }

    private void ShowLock()
    {
        _lockPanel.Active = IsLocked;
        foreach (var node in _open)
            node.Active = !IsLocked;
    }
}

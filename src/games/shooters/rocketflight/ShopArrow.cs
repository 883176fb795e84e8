namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A pointer at the shop that plays while the coins would buy a rocket that is still locked.</summary>
internal sealed class ShopArrow(Managers managers) : Component
{
    public required Image img { get; init; }
    public required Animator animator { get; init; }

    private bool playing;
    private int coinsToUnlock;

    public bool Playing => playing;

    protected override void OnStart()
    {
        coinsToUnlock = managers.Coins.rocketUnlockPrice;
        img.Enabled = animator.Enabled = false;
    }

    protected override void OnUpdate()
    {
        var coins = managers.Coins.coins;
        if (!playing && coins >= coinsToUnlock && !managers.UI.allRocketsUnlocked)
            playing = img.Enabled = animator.Enabled = true;
        else if (playing && coins < coinsToUnlock)
            playing = img.Enabled = animator.Enabled = false;
    }
}

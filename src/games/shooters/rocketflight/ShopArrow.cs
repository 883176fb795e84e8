namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A pointer at the shop that plays while the coins would buy a rocket that is still locked.</summary>
internal sealed class ShopArrow(Managers managers) : Component
{
    public required Image Picture { get; init; }
    public required Animator Animator { get; init; }

    private bool playing;
    private int coinsToUnlock;

    public bool Playing => playing;

    protected override void OnStart()
    {
        coinsToUnlock = managers.Coins.RocketUnlockPrice;
        Picture.Enabled = Animator.Enabled = false;
    }

    protected override void OnUpdate()
    {
        var coins = managers.Coins.Coins;
        if (!playing && coins >= coinsToUnlock && !managers.UI.AllRocketsUnlocked)
            playing = Picture.Enabled = Animator.Enabled = true;
        else if (playing && coins < coinsToUnlock)
            playing = Picture.Enabled = Animator.Enabled = false;
    }
}

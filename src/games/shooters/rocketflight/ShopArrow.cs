namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>A pointer at the shop that plays while the coins would buy a rocket that is still locked.</summary>
internal sealed class ShopArrow(Managers managers) : Component
{
    public required Image Picture { get; init; }
    public required Animator Animator { get; init; }

    private bool _playing;
    private int _coinsToUnlock;

    public bool Playing => _playing;

    protected override void OnStart()
    {
        _coinsToUnlock = managers.Coins.RocketUnlockPrice;
        Picture.Enabled = Animator.Enabled = false;
    }

    protected override void OnUpdate()
    {
        var coins = managers.Coins.Coins;
        if (!_playing && coins >= _coinsToUnlock && !managers.UI.AllRocketsUnlocked)
            _playing = Picture.Enabled = Animator.Enabled = true;
        else if (_playing && coins < _coinsToUnlock)
            _playing = Picture.Enabled = Animator.Enabled = false;
    }
}

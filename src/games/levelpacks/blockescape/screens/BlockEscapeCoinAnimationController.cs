/*
 * Play starts one routine per coin: a copy of the reward picture bursts outwards, flies to the
 * marker while taking its size, and is destroyed there. Each arrival goes through CountCoin, which
 * raises the shared count, tells the caller and updates the counter. ResetUI breaks off whatever
 * is still in the air.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>Lets a reward burst into coins, which fly over its node to the coin counter and count it up.</summary>
public sealed class BlockEscapeCoinAnimationController(PackManagers managers, Node animateToMarker) : Component
{
    private const float AnimationDuration = 0.6f;
    private const float FlightSpread = 0.1f;
    private const float ExplodeAnimationDuration = 0.4f;
    private const float ExplodeSpread = 0.05f;
    private const float MinExplodeForce = 50;
    private const float MaxExplodeForce = 130;

    private readonly List<Node> _animatingCoins = [];
    private int _numCoinsFinished;

    /// <summary>How many coins one flying coin stands for.</summary>
    public int AmountPerCoin
    {
        // At least 1, because Play divides by it.
        get;
        init => field = Math.Max(1, value);
    } = 10;

    /// <param name="onCoinFinishedAnimating">Told at each arrival how many have arrived, and of how many.</param>
    public void Play(Image coinObject, int amount, Action<int, int> onCoinFinishedAnimating)
    {
        managers.Sounds.Play(BlockEscapeSounds.CoinsRewarded);
        _numCoinsFinished = 0;
        // Rounds up, so a remainder gets a coin of its own: 25 at 10 per coin gives 34 / 10 = 3
        // coins. An amount of 0 gives none, and then the callback is not called.
        var total = (amount + AmountPerCoin - 1) / AmountPerCoin;
        for (var i = 0; i < total; i++)
            Run(AnimateCoin(coinObject, () => CountCoin(amount, total, onCoinFinishedAnimating)));
    }

    public void ResetUI()
    {
        // The routines stop first, as they would otherwise go on moving coins that are destroyed
        // below.
        StopRoutines();
        _animatingCoins.ForEach(coin => coin.Destroy());
        _animatingCoins.Clear();
    }

    private static Wait ExplodeCoinOut(Node coin)
    {
        static float Seconds() => ExplodeAnimationDuration + Rng.Range(-ExplodeSpread, ExplodeSpread);

        var direction = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;
        var end = coin.Rect.Position + direction * Rng.Range(MinExplodeForce, MaxExplodeForce);
        PackUIAnimation.PositionX(coin, end.X, Seconds()).EasedOut().Play();
        return PackUIAnimation.PositionY(coin, end.Y, Seconds()).EasedOut().Play().Done;
    }

    private static PackUIAnimation PlayAnimation(PackUIAnimation animation) =>
        animation.Eased(AnimationStyle.EaseIn).Play();

    private IEnumerable<Wait> AnimateCoin(Image coinObject, Action arrived)
    {
        var coin = Ui.Picture(coinObject.Sprite, coinObject.Node.Rect.Width).Under(Node).Node;
        // The coin hangs under this component's node, so the picture's position has to be
        // converted to that node's coordinates.
        coin.Rect.Position = PackUtilities.SwitchToRectTransform(coinObject.Node, Node);
        _animatingCoins.Add(coin);
        yield return ExplodeCoinOut(coin);

        var seconds = AnimationDuration + Rng.Range(-FlightSpread, FlightSpread);
        var marker = Node.PointToLocal(animateToMarker.Rect.WorldCenter);
        PlayAnimation(PackUIAnimation.Width(coin, animateToMarker.Rect.Width, seconds));
        PlayAnimation(PackUIAnimation.Height(coin, animateToMarker.Rect.Height, seconds));
        PlayAnimation(PackUIAnimation.PositionX(coin, marker.X, seconds));
        // All four animations share one duration, so waiting for the last covers the others.
        yield return PlayAnimation(PackUIAnimation.PositionY(coin, marker.Y, seconds)).Done;

        _animatingCoins.Remove(coin);
        coin.Destroy();
        arrived();
    }

    private void CountCoin(int amount, int total, Action<int, int> onCoinFinishedAnimating)
    {
        managers.Sounds.Play(BlockEscapeSounds.Coin);
        onCoinFinishedAnimating(++_numCoinsFinished, total);
        var purse = managers.Currency;
        // The purse must already hold the whole reward; what is still flying is subtracted from
        // it. For 25 in 3 coins, 25 / 3 = 8, so 16, 8 and then 0 are held back, and the last
        // arrival shows the exact balance despite the rounding.
        var inFlight = amount / total * (total - _numCoinsFinished);
        purse.UpdateCurrencyText(
            BlockEscapeGameManager.Coins,
            purse.GetAmount(BlockEscapeGameManager.Coins) - inFlight
        );
    }
}

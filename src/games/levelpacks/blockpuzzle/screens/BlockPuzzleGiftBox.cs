/*
 * Shows a closed gift and plays its opening as a routine. The closed picture and the container
 * with coin, base and lid take turns, and ResetUI and PlayOpenAnimation switch between them.
 * ResetUI must come before each replay, since the opening does not itself bring the lid and coin
 * back to rest.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The gift whose lid tips aside and lets a coin rise.</summary>
public sealed class BlockPuzzleGiftBox : GiftBoxBase
{
    private const float MoveSeconds = 0.5f;
    private const float BoxRise = 100;
    private const float LidRise = 180;
    private const float LidShift = 120;
    private const float CoinRise = 95;

    /// <summary>The lid opens to rotation 0, so it rests at this angle with its picture turned back level.</summary>
    private const float RestingLidAngle = 30;

    private readonly FadeGroup _giftBoxImage = GiftArt.Part(GiftArt.Closed);
    /// <summary>
    /// The picture is turned by -30 inside a node that ResetUI turns by 30, so the two cancel and
    /// the lid lies level. When the node reaches 0, the picture's own -30 shows as the tilt.
    /// </summary>
    private readonly Node _giftTop = new Node("Lid")
        .Sized(GiftArt.Size)
        .With(GiftArt.Part(GiftArt.Lid).Turned(-RestingLidAngle));
    private readonly Node _giftCoinContainer;
    private readonly Node _giftContainer;

    public BlockPuzzleGiftBox()
    {
        _giftCoinContainer = Ui.Picture(BlockPuzzleArt.Coin, 150).With(AmountText).Node;
        _giftContainer = Ui.Group(_giftCoinContainer, GiftArt.Part(GiftArt.Base), _giftTop);
    }

    public Label AmountText { get; } = PackUi.Banner("", 52);

    public override void ResetUI()
    {
        base.ResetUI();
        // The routine and its animations end before the parts are put back, or they could move
        // them again.
        StopRoutines();
        PackUIAnimation.DestroyAllAnimations(_giftTop, _giftCoinContainer);
        _giftTop.At(0, 0).Turned(RestingLidAngle);
        _giftCoinContainer.At(0, 0).Hidden();
        (_giftContainer.Active, _giftBoxImage.Node.Active) = (false, true);
    }

    public override IEnumerable<Wait> PlayOpenAnimation()
    {
        (_giftContainer.Active, _giftBoxImage.Node.Active, _giftCoinContainer.Active) = (true, false, false);
        yield return FlyTo(0, BoxRise);
        yield return Wait.Seconds(MoveSeconds);
        // Both moves start without being waited for and run beside the turn. All three last
        // MoveSeconds, so waiting for the turn covers them.
        PackUIAnimation.PositionY(_giftTop, LidRise, MoveSeconds).EasedOut().Play();
        PackUIAnimation.PositionX(_giftTop, LidShift, MoveSeconds).EasedOut().Play();
        yield return PackUIAnimation.RotationZ(_giftTop, 0, MoveSeconds).EasedOut().Play().Done;
        // The coin stays hidden until the lid is off, then rises from 0 to CoinRise.
        _giftCoinContainer.Active = true;
        yield return PackUIAnimation.PositionY(_giftCoinContainer, CoinRise, MoveSeconds).EasedOut().Play().Done;
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Node.With(_giftBoxImage, _giftContainer);
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space))
            Run(PlayOpenAnimation());
    }
}

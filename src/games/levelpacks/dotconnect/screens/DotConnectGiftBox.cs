/*
 * Plays the opening of a hint gift: the box flies to the centre, the lid lifts and fades, then the
 * hint rises while the base fades. The steps run only as the caller goes through the waits, and
 * take 1.65 seconds after the flight. ResetUI must come before a replay, because the lid and base
 * end up hidden and the hint displaced.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The gift whose lid and box melt away while a hint rises out of it.</summary>
public sealed class DotConnectGiftBox : GiftBoxBase
{
    public const float GiftRise = 300;

    private const float LidRise = 100;
    private const float StepSeconds = 0.5f;
    private const float BaseLingerSeconds = 0.15f;

    private readonly FadeGroup _giftBase = GiftArt.Part(GiftArt.Base);
    private readonly FadeGroup _giftTop = GiftArt.Part(GiftArt.Lid);
    private readonly FadeGroup _giftContainer = Ui.Box(Theme.Ink, RoundedBox.FullyRound)
        .Sized(184)
        .With(Ui.Picture(DotConnectArt.Hint, 108).At(0, 24), Ui.Label("+1", 48, Color.White).At(0, -54))
        .Fadable();

    public override void ResetUI()
    {
        base.ResetUI();
        // Stopped first, or an animation still running would overwrite the values set below.
        PackUIAnimation.DestroyAllAnimations(_giftBase, _giftTop, _giftContainer);
        foreach (var part in new[] { _giftBase, _giftTop, _giftContainer })
            (part.At(0, 0).Alpha, part.Node.Active) = (1, part != _giftContainer);
    }

    public override IEnumerable<Wait> PlayOpenAnimation()
    {
        _giftContainer.Hidden();
        yield return FlyTo(0, 0);
        yield return Wait.Seconds(StepSeconds);

        // Not waited for, so the lid rises and fades in the same half second.
        PackUIAnimation.PositionY(_giftTop, LidRise, StepSeconds).EasedOut().Play();
        yield return FadeAway(_giftTop);

        _giftContainer.Node.Active = true;
        PackUIAnimation.PositionY(_giftContainer, GiftRise, StepSeconds).EasedOut().Play();
        PackUIAnimation.Alpha(_giftContainer, 0, 1, StepSeconds).EasedOut().FromFirstFrame().Play();
        // The base starts to fade 0.15 seconds into the hint's rise and so is gone 0.15 seconds
        // after the rise ends.
        yield return Wait.Seconds(BaseLingerSeconds);
        yield return FadeAway(_giftBase);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Node.With(_giftContainer, _giftBase, _giftTop);
    }

    private static Wait FadeAway(FadeGroup part) =>
        PackUIAnimation.Alpha(part, 0, StepSeconds).EasedOut().Then(() => part.Hidden()).Play().Done;
}

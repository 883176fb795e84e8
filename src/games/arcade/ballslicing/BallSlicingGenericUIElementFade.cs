/*
 * Shows the opening pictures and fades them out, each in its own coroutine. OnStart chooses by
 * mode: the timed game swaps in the "90" picture and fades all three images, while the classic one
 * blanks the two for the time and fades "go" alone. The "go" image has its own numbers, so that it
 * can leave after the others.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Fades the start pictures of a game: "90 seconds" and "go" in the timed mode, "go" alone in the classic one.</summary>
public sealed class BallSlicingGenericUIElementFade(
    (Sprite Sixty, Sprite Ninety) pictures,
    (Image Seconds, Image Amount, Image Go) images,
    (float Delay, float Value, float Speed) numbers,
    (float Delay, float Value, float Speed) goNumbers,
    BallSlicingGameModes mode
) : Component
{
    private const float SnapBelow = 0.1f;

    public Sprite SixtyImage => pictures.Sixty;
    public Sprite NinetyImage => pictures.Ninety;
    public Color ZeroAlphaColor { get; init; } = new(0, 0, 0, 0);

    public void FadeOutImages()
    {
        Run(FadeRoundStartText(images.Seconds, numbers.Delay, numbers.Value, numbers.Speed));
        Run(FadeRoundStartText(images.Amount, numbers.Delay, numbers.Value, numbers.Speed));
        FadeOutGoImageOnly();
    }

    public void FadeOutGoImageOnly() =>
        Run(FadeRoundStartText(images.Go, goNumbers.Delay, goNumbers.Value, goNumbers.Speed));

    /// <summary>
    /// Waits, then moves the alpha in a straight line from its present value to aValue over aTime
    /// seconds, one step a frame.
    /// </summary>
    public static IEnumerable<Wait> FadeRoundStartText(Image image, float initFadeDelay, float aValue, float aTime)
    {
        if (initFadeDelay > 0)
            yield return Wait.Seconds(initFadeDelay);
        var a0 = image.Alpha;
        for (var t = 0f; t < 1; t += Time.DeltaTime / aTime)
        {
            var alpha = a0 + Math.Clamp(t, 0, 1) * (aValue - a0);
            // The loop stops before t reaches 1, so the last step falls a little short of the
            // target. Fading from 1 to 0, a last t of 0.97 gives 0.03, which is snapped to 0.
            image.Alpha = alpha <= SnapBelow ? 0 : alpha;
            yield return Wait.Frame;
        }
    }

    protected override void OnStart()
    {
        if (mode == BallSlicingGameModes.ChillGameMode)
        {
            images.Amount.Sprite = NinetyImage;
            FadeOutImages();
            return;
        }
        foreach (var image in new[] { images.Seconds, images.Amount })
        {
            image.Sprite = null;
            image.Color = ZeroAlphaColor;
        }
        FadeOutGoImageOnly();
    }
}

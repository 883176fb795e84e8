/*
 * Runs an endless cycle of two tweens, where each completion callback starts the next step:
 * growing leads to Shrink, and shrinking leads back to StartTrainImage with a new picture and
 * tint. StartPractice chooses the set of pictures first, because the cycle draws from it.
 */
namespace Lumora.Programs.MyopiaTrain;

/// <summary>Accommodation training: one picture grows and shrinks, with a sound at each turn.</summary>
public sealed class AdjustManager(MyopiaFrame frame, Image imageIcon) : MyopiaManager(frame)
{
    private const float IconSize = 320;
    private const float LensSize = 980;

    private static readonly AudioClip BigClip = Synth.Note(Instrument.Bell, "G5");
    private static readonly AudioClip SmallClip = Synth.Note(Instrument.Marimba, "C5");

    private IReadOnlyList<Sprite> _sprites = [];

    public Image ImageIcon => imageIcon;

    protected override bool EndsWhenFlat => false;
    /// <summary>
    /// Cuts off fractions, so 1 stays up for the whole last second, where the base's rounding would
    /// reach 0 half a second early.
    /// </summary>
    protected override int SecondsLeft => (int)TrainTime - (int)Timer;

    public static AdjustManager Create(MyopiaFrame frame)
    {
        var icon = Ui.Picture(sprite: null, IconSize);
        frame.GamePanel.With(frame.Setting(), Optotypes.Lens(LensSize), icon);
        return frame.Build(new AdjustManager(frame, icon));
    }

    protected override void StartPractice()
    {
        _sprites = Rng.Pick(Optotypes.Skins);
        StartTrainImage();
    }

    /// <summary>
    /// Reached in VR only, as the flat form never runs the timer. The cycle lives in its tweens, so
    /// they are what has to stop.
    /// </summary>
    protected override void OnTrainOver() => imageIcon.KillTweens();

    private void StartTrainImage()
    {
        (imageIcon.Color, imageIcon.Sprite) = (Optotypes.RandomTint(), Rng.Pick(_sprites));
        // Starts at the scale where Shrink ends, so the picture changes at its smallest: 320 *
        // 0.25 = 80, growing to 640.
        imageIcon
            .Scaled(AdjustConfig.SmallScale)
            .TweenScale(AdjustConfig.BigDoScale, AdjustConfig.DoTime)
            .Eased(AdjustConfig.ChangeEaseOut)
            .OnComplete(Shrink);
    }

    private void Shrink()
    {
        Audio.Play(BigClip);
        imageIcon
            .TweenScale(AdjustConfig.SmallScale, AdjustConfig.DoTime)
            .Eased(AdjustConfig.ChangeEaseIn)
            .OnComplete(() =>
            {
                Audio.Play(SmallClip);
                StartTrainImage();
            });
    }
}

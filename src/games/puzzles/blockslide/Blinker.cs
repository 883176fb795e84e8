namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Pulses a picture's alpha while its node is shown, slowly enough never to flash.</summary>
internal sealed class Blinker(SpriteRenderer picture, float seconds = 0.4f) : Component
{
    protected override void OnAttached() => Node.Add(picture);

    protected override void OnEnable()
    {
        picture.KillTweens();
        picture.Alpha = 1;
        picture.TweenAlpha(0.35f, seconds).Eased(Ease.InOutSine).PingPong();
    }
}

namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>Bobs a pointing hand up and down while it is shown.</summary>
internal sealed class Bobber(SpriteRenderer picture) : Component
{
    private const float Height = 0.25f;
    private const float Seconds = 0.45f;

    protected override void OnAttached() => Node.AddChild("Picture").Add(picture);

    protected override void OnEnable()
    {
        picture.KillTweens();
        picture.Node.LocalPosition = Vector3.Zero;
        picture.TweenLocalY(Height, Seconds).Eased(Ease.InOutSine).PingPong();
    }
}

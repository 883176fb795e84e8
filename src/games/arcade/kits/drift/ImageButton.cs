namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>A button whose picture changes while pressed.</summary>
public sealed class ImageButton(Image target, Sprite normalImage, Sprite pressedImage) : DriftButton(target)
{
    public Sprite normalImage { get; } = normalImage;
    public Sprite pressedImage { get; } = pressedImage;

    public override void AnimatePress() => target.Sprite = pressedImage;

    public override void AnimateUnpress() => target.Sprite = normalImage;

    protected override void OnCreate()
    {
        base.OnCreate();
        target.Sprite = normalImage;
    }
}

/*
 * Swaps the target's sprite at once on press and release, with no tween, and starts on the normal
 * image whatever sprite the target was built with.
 */
namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>A button whose picture changes while pressed.</summary>
public sealed class ImageButton(Image target, Sprite normalImage, Sprite pressedImage) : DriftButton(target)
{
    public Sprite NormalImage { get; } = normalImage;
    public Sprite PressedImage { get; } = pressedImage;

    public override void AnimatePress() => Target.Sprite = PressedImage;

    public override void AnimateUnpress() => Target.Sprite = NormalImage;

    protected override void OnCreate()
    {
        base.OnCreate();
        Target.Sprite = NormalImage;
    }
}

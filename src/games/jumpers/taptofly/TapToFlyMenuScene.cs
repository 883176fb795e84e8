/*
 * Puts together a menu scene from the backdrop, a bobbing flyer and the panel, which brings its
 * own title and buttons.
 */
namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>Builds a menu scene: the look's flyer over its setting, the title, the play button and the sound switch.</summary>
internal static class TapToFlyMenuScene
{
    private const float HalfHeight = 5;
    private const float FlyerWidth = 3.4f;
    private const float BobHeight = 0.3f;
    private const float BobSeconds = 0.8f;

    public static void Build(Scene scene, FlyerSkin skin)
    {
        TrainingScene.Flat(HalfHeight);
        Stage.InWorld(TapToFlyScene.StageWidth, TapToFlyScene.StageHeight, TapToFlyArt.Backdrop(skin));
        var frames = TapToFlyArt.Frames(skin);
        var flyer = scene.Add("Flyer").At(0, 0.4f);
        var picture = flyer.Add(new SpriteRenderer(frames[0].WithWidth(FlyerWidth), 5));
        // The glasses' pictures are grey and need a tint; the others keep their own colours.
        if (skin.Glasses != Glasses.None)
            picture.Color = skin.Glasses.FirstTint;
        // Swings without end between y 0.4 and 0.7, taking 0.8 seconds each way.
        flyer.TweenY(0.4f + BobHeight, BobSeconds).Looped(-1, LoopStyle.Yoyo).Eased(Ease.InOutSine);
        scene.Add(new TapToFlyMenu(skin));
        GamePanels.SoundButtons(TapToFlyArt.Click);
    }
}

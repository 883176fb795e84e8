using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>Builds the plane carousel: the planes in a row over the sky, the balance, the price and the buttons.</summary>
internal static class MissileDodgeCharacterScene
{
    private const float HalfHeight = 5;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = Camera.Flat(HalfHeight, MissileDodgeArt.Skies[0]);
        Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));
        (float X, float Y, float Width)[] clouds = [(-1.8f, 3.4f, 2.6f), (2, -2.6f, 2), (-1, -3.8f, 3)];
        foreach (var (x, y, width) in clouds)
            new Node("Cloud")
                .At(x, y)
                .Add(new SpriteRenderer(MissileDodgeArt.Cloud.WithWidth(width), MissileDodgeScene.CloudOrder));
        var hub = MissileDodgeKit.Hub();
        ServicesCarouselScreen.Add(scene, hub, MissileDodgeKit.Settings, "选飞机", MissileDodgeArt.CoinPicture);
        GamePanels.SoundButtons(MissileDodgeArt.Button);
    }
}

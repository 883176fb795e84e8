namespace Lumora.Games.Match.Sweets;

/// <summary>Builds the scene: a camera over the grating or on black, and the board's manager with its panels.</summary>
internal static class SweetsScene
{
    public static void Build(Scene scene, SweetsVariant variant)
    {
        var camera = TrainingScene.Flat();
        scene.Add("Board").Add(new SweetsGameManager(variant, camera, new SweetTemplates(variant.Glasses)));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(Sweets)));
    }
}

namespace Lumora.Games.Findpicture.PlaneAlliance;

/// <summary>Builds the scene: a dim night sky over the whole view, the planes' container and the catcher below it.</summary>
internal static class PlaneAllianceScene
{
    private const float HalfHeight = 5;
    private const int BackgroundOrder = -10;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        var background = scene.Add("BgSpriteRenderer").Add(new SpriteRenderer { SortingOrder = BackgroundOrder });
        background.Size = new(2 * HalfHeight * Display.Width / Display.Height, 2 * HalfHeight);
        Physics2D.IgnoreLayers(PlaneAllianceItem.PlaneLayer, PlaneAllianceItem.PlaneLayer);
        var game = scene.Add("Game");
        var planes = game.AddChild("PerfabManager");
        var catcher = game.AddChild("DownCall");
        game.Add(new PlaneAllianceGameManager(camera, background, catcher, planes));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(PlaneAlliance)));
    }
}

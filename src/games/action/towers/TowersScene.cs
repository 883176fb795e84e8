namespace Lumora.Games.Arcade.Towers;

/// <summary>Builds the scene: a town square inside a border of grating.</summary>
internal static class TowersScene
{
    public static void Build(Scene scene)
    {
        var camera = Camera.Perspective(
            Vector3.Zero,
            TowersGameManager.FirstObstaclePosition,
            TowersCamera.FieldOfView
        );
        camera.Near = 4;
        Grating.Around(camera, Grating.WideBorder);

        var (scoreBox, bestBox, progress) = (Ui.Stat("得分"), Ui.Stat("最佳分数"), new TowersProgress());
        var audio = scene.Add(new TowersAudioManager(scene.Add(new SoundSource())));
        var score = scene.Add(new TowersScoreManager(scoreBox, bestBox));
        var colors = scene.Add(new TowersColorManager(TowersArt.ColorSets));
        // After the game's update, so that the tap that starts play drops no block.
        var ui = scene.Add(new TowersUIManager(audio, bestBox, scoreBox, progress) { Order = 1 });
        Material[] walls = [.. TowersArt.WallColors.Select(color => new Material { Color = color })];
        var game = scene.Add(
            new TowersGameManager(
                ui,
                score,
                colors,
                audio,
                progress,
                isTop => TowersStorey.Create(Rng.Pick(walls), colors.ObstacleMat, isTop)
            )
        );
        camera.Node.Add(new TowersCamera(game));
        TowersTown.Build(scene, colors);

        // The game clicks for its buttons, so that its sound switch holds for them too.
        GamePanels.SoundButtons(null);
    }
}

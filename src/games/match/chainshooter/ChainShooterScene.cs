/*
 * Assembles a level in the order its pieces depend on each other. The chosen level number picks
 * the map, whose points draw the track and seat the two holes and the frog. The flight manager,
 * the two result panels, the UI and the game manager follow, each handed the ones it works with.
 * The shooter comes last because it takes the game manager's Play.
 */
namespace Lumora.Games.Match.ChainShooter;

/// <summary>Builds the play: the background of the skin, the track with its holes, the frog, and the panels.</summary>
internal static class ChainShooterScene
{
    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TrainingScene.Flat(halfHeight: 5.4f);
        // The clamp keeps the index on a stored track: 30 would open the last one, index 29, and
        // the label at the top left would read 30.
        var level = Math.Clamp(ChainShooterGameData.Current.LevelIndex, 0, ChainShooterLevels.Count - 1);
        var map = ChainShooterLevels.Read()[level].Map();
        var skin = Math.Clamp(Prefs.GetInt(ChainShooterGameData.SkinKey), 0, ChainShooterArt.SkinNames.Length - 1);
        Stage.InWorld(6.4f, 10.6f, ChainShooterArt.Background(skin));

        var field = scene.Add("Field");
        // Sorting orders stack the field: track 1, holes 2, balls in flight 5, effects 6, frog 7,
        // loaded ball 8.
        var track = field
            .AddChild("Track")
            .Add(
                new LineRenderer(
                    ChainShooterLevels.Diameter * 1.35f,
                    [.. map.PathPointList.Select(point => point.WithZ(0))]
                )
            );
        (track.Color, track.InWorld, track.SortingOrder) = (ChainShooterArt.Track, true, 1);
        field.AddChild("StartHole").At(map.PathPointList[0]).Add(new SpriteRenderer(ChainShooterArt.Hole, 2));
        field.AddChild("EndHole").At(map.PathPointList[^1]).Add(new SpriteRenderer(ChainShooterArt.Hole, 2));

        var shots = field.AddChild("ShootBalls").Add(new ChainShooterShootBallManager());
        var over = GamePanels.Result(restart: ChainShooterGameUI.Replay, menu: ChainShooterGameUI.GoHome);
        var won = GamePanels.Result(restart: ChainShooterGameUI.Replay, menu: ChainShooterGameUI.GoHome);
        var ui = scene.Add(new ChainShooterGameUI(over, won, field));
        // Added once the UI exists, because the button needs its StartBack while the UI's
        // constructor needs the panel.
        over.Buttons.With(Ui.Button("倒退一下", ui.StartBack, Icons.Previous, Theme.Green).Named("Rewind"));
        var game = scene.Add(new ChainShooterGameManager(map, level, shots, ui, field));

        var shooter = field.AddChild("Shooter").At(map.Shooter);
        shooter.AddChild("Frog").Add(new SpriteRenderer(ChainShooterArt.Frog, 7));
        var loaded = shooter.AddChild("Ball").At(0, 0.45f).Add(new SpriteRenderer(order: 8));
        shooter.Add(new ChainShooterShooter(loaded, shots, game.Play));

        var settings = GamePanels.Pause(
            [GamePanels.SoundToggle(ChainShooterGameData.SoundKey)],
            stopsTime: true,
            title: "设置",
            menu: ChainShooterGameUI.GoHome,
            restart: ChainShooterGameUI.Replay
        );
        GamePanels.Canvas(
            Ui.Pill($"第{level + 1}关").Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            GamePanels.SettingsButton(settings.Open).Anchored(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
        );
    }
}

/*
 * Wires the scene in the order that its parts depend on. The player's collider comes before the
 * game, whose constructor looks it up, and the UI before the score and the game, which take its
 * label, round and state. The Dodger comes last, as it is handed the game's GameOver.
 */
namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>Builds the scene: the lanes fill the screen, and the grating, or black with glasses, shows through the gaps.</summary>
internal static class SmasherDodgeScene
{
    private const float HalfHeight = 5;
    private const int SmasherOrder = 5;
    private const int PlayerOrder = 6;
    private const int OverlayOrder = 20;
    private const float ColliderWidth = 0.55f;
    private const float ColliderHeight = 0.6f;

    /// <summary>What one eye of the headset shows.</summary>
    private static readonly Vector2 EyePixels = new(960, 1080);

    public static void Build(Scene scene)
    {
        var glasses = SceneTable.ActiveEntry?.Glasses ?? Glasses.None;
        TrainingScene.Flat(HalfHeight);
        var eye = GameFlow.IsVr ? EyePixels : Display.Size;
        // Half the view, not the whole: 1920 by 1080 gives about 8.89 by 5, and one eye of 960 by
        // 1080 about 4.44 by 5.
        var screenSize = new Vector2(HalfHeight * eye.X / eye.Y, HalfHeight);
        var skin = SmasherSkin.For(scene.Name);

        var obstacle = scene.Add("Obstacle");
        // Kept apart from the obstacle node, whose children are destroyed between turns. It stays
        // inactive and only lends its picture, colour and order to the copies.
        var template = scene
            .Add("ObstacleTemplate")
            .Add(new SpriteRenderer(SmasherDodgeArt.Tintable(SmasherDodgeArt.Smasher, glasses), SmasherOrder));
        template.Node.Active = false;

        var player = scene.Add("Player");
        var picture = player.Add(new SpriteRenderer(null, PlayerOrder));
        player.Add(new CapsuleCollider2D(ColliderWidth, ColliderHeight) { IsTrigger = true });
        player.Add(new Body2D(BodyKind.Kinematic));

        var overlay = scene
            .Add("GameOverlay")
            .Add(new SpriteRenderer(Shapes.Square, OverlayOrder) { Size = screenSize * 2, Color = Color.Black });

        var game = scene.Add("Game");
        var ui = game.Add(new UIManager(skin, glasses, picture, template));
        var score = game.Add(new ScoreManager(ui.ScoreText, ui.Round));
        var manager = game.Add(new SmasherDodgeGame(ui, score, picture, obstacle, template, overlay, screenSize));
        player.Add(new Dodger(manager.GameOver));
        GamePanels.SoundButtons(SmasherDodgeArt.ButtonClick);
    }
}

/*
 * Wires the catching game together: it picks the theme by the scene's name, makes the pictures,
 * and adds the game and then the catcher that needs it. The game gets MakeItem as its factory and
 * calls it at each spawn.
 */
namespace Lumora.Games.Arcade.CatchFalling;

/// <summary>Builds the scene: a field of 9.6 units across over an orchard, or over black with glasses.</summary>
internal static class CatchFallingScene
{
    private const float HalfHeight = 5;
    private const int ItemOrder = 10;
    private const int CatcherOrder = 11;
    private const float ItemRadius = 0.4f;
    private static readonly Vector2 CatchArea = new(1.3f, 0.5f);

    public static void Build(Scene scene)
    {
        var glasses = SceneTable.ActiveEntry?.Glasses ?? Glasses.None;
        var camera = TrainingScene.Flat(HalfHeight);
        Stage.InWorld(CatchFallingArt.StageWidth, CatchFallingArt.StageHeight, CatchFallingArt.Orchard);
        var theme = CatchTheme.For(scene.Name);
        // Made once for each template, so that spawning only looks a picture up. The templates are
        // record keys compared by value, so two equal ones in a theme would make this throw.
        var pictures = theme.Items.ToDictionary(item => item, item => CatchFallingArt.Item(item, glasses));
        var items = scene.Add("Items");

        var game = scene.Add("Game").Add(new CatchFallingGame(theme, glasses, MakeItem));
        var catcher = scene.Add("Catcher").At(0, Catcher.Line);
        catcher.Add(new SpriteRenderer(CatchFallingArt.Catcher(theme, glasses), CatcherOrder));
        catcher.Add(new BoxCollider2D(CatchArea) { IsTrigger = true, Offset = new(0, 0.1f) });
        catcher.Add(new Catcher(game, camera));
        GamePanels.SoundButtons(Sfx.Click);

        // The tag and name set here carry the rules: the catcher reads both to score, and the
        // falling item reads the tag to decide on a lost life.
        Node MakeItem(CatchItem item, CatchFallingGame game)
        {
            var node = items.AddChild(item.Name).Tagged(item.Tag);
            node.Add(new SpriteRenderer(pictures[item], ItemOrder));
            node.Add(new CircleCollider2D(ItemRadius) { IsTrigger = true });
            // Kinematic, because FallingItem writes the position itself at each physics step.
            node.Add(new Body2D(BodyKind.Kinematic));
            node.Add(new FallingItem(game));
            return node;
        }
    }
}

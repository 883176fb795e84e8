/*
 * Lays out an empty field and a cue row, then hands them to MovingFindGameManager, which supplies
 * tints, sprites and items.
 */
namespace Lumora.Games.Findpicture.MovingFind;

/// <summary>Builds the scene: the target in both tints above the field of moving items, and the game.</summary>
internal static class MovingFindScene
{
    private const float TargetSide = 130;
    private static readonly Vector2 FieldSize = new(1200, 800);

    public static void Build(Scene scene, MovingFindVariant variant)
    {
        TrainingScene.Flat();
        // Both cue pictures start without a sprite; ResetPer later gives them the same one.
        var targetB = Ui.Picture((Sprite?)null, TargetSide).Named("b");
        var targetR = Ui.Picture((Sprite?)null, TargetSide).Named("r");
        // Field and cue share the same sideways shift, which keeps them in line.
        var field = new Node("Field").Sized(FieldSize.X, FieldSize.Y).At(GamePanels.SideRoom / 2, -60);
        var cue = Ui.Row(Ui.Label("找一找："), targetB, targetR).Anchored(Anchor.Top, GamePanels.SideRoom / 2, -20);
        Ui.Canvas(field, cue);
        scene.Add("Game").Add(new MovingFindGameManager(variant, field, targetB, targetR));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(MovingFind)));
    }
}

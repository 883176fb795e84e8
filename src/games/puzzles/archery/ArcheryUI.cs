namespace Lumora.Games.Puzzles.Archery;

/// <summary>The bar at the top of a level: its name, the arrows left and the score.</summary>
public sealed class ArcheryUI(Label levelName, Label? arrow, Label? score, ArcheryGameManager game) : Component
{
    private int _arrows = -1;
    private int _score = -1;

    protected override void OnStart() => levelName.Text = $"关卡 {ArcheryLoadScene.Name}";

    protected override void OnUpdate()
    {
        // Text is made only when a number changes.
        if (arrow is not null && _arrows != game.ArrowAvailable)
            arrow.Text = (_arrows = game.ArrowAvailable).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (score is not null && _score != game.LevelScore)
            score.Text = (_score = game.LevelScore).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

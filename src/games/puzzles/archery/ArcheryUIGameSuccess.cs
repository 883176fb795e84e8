namespace Lumora.Games.Puzzles.Archery;

/// <summary>The success panel: the score, the best, the perfect star a second later, and the next level when there is one.</summary>
public sealed class ArcheryUIGameSuccess(
    Label scoreLabel,
    Label bestLabel,
    Node perfectStar,
    Node nextButton,
    ArcheryGameManager game
) : Component
{
    private const float StarDelay = 1;

    public Node Star => perfectStar;
    public Node Next => nextButton;

    protected override void OnStart()
    {
        scoreLabel.Text = game.LevelScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bestLabel.Text = game.HighScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        perfectStar.Active = false;
        if (game.IsPerfect)
            After(StarDelay, () => perfectStar.Active = true);
        nextButton.Active = ArcheryProgress.TotalLevel >= game.LevelNumber + 1;
    }
}

namespace Lumora.Games.Puzzles.Archery;

/// <summary>The success panel: the score, the best, the perfect star a second later, and the next level when there is one.</summary>
public sealed class BowRescueUIGameSuccess(Label scoreLabel, Label bestLabel, Node perfectStar, Node nextBtn)
    : Component
{
    private const float StarDelay = 1;

    public Node star => perfectStar;
    public Node next => nextBtn;

    protected override void OnStart()
    {
        scoreLabel.Text = BowRescueGameManager.Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bestLabel.Text = BowRescueGameManager.HighScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        perfectStar.Active = false;
        if (BowRescueGameManager.isPerfect)
            After(StarDelay, () => perfectStar.Active = true);
        var level = BowRescueGameManager.instance?.levelNumber ?? 1;
        nextBtn.Active = BowRescueGlobalValue.totalLevel >= level + 1;
    }
}

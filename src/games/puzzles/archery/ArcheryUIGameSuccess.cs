namespace Lumora.Games.Puzzles.Archery;

/// <summary>The success panel: the score, the best, the perfect star a second later, and the next level when there is one.</summary>
public sealed class ArcheryUIGameSuccess(Label scoreLabel, Label bestLabel, Node perfectStar, Node nextBtn) : Component
{
    private const float StarDelay = 1;

    public Node Star => perfectStar;
    public Node Next => nextBtn;

    protected override void OnStart()
    {
        scoreLabel.Text = ArcheryGameManager.Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bestLabel.Text = ArcheryGameManager.HighScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        perfectStar.Active = false;
        if (ArcheryGameManager.IsPerfect)
            After(StarDelay, () => perfectStar.Active = true);
        var level = ArcheryGameManager.Alive?.LevelNumber ?? 1;
        nextBtn.Active = ArcheryGlobalValue.TotalLevel >= level + 1;
    }
}

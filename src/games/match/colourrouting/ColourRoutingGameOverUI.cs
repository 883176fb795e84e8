/*
 * Works out the final result, then animates it in. Show compares the score with the stored best
 * and sets the text, colour and crown before the base Show runs. ShowTweening puts the parts in
 * their starting poses and returns one sequence that builds the screen up from the backdrop to the
 * crown. That sequence is unscaled because the game ends with the time scale at 0.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>The game-over screen: the score, in gold under a crown when it is the best.</summary>
public sealed class ColourRoutingGameOverUI(
    Node canvas,
    Image backgroundPanel,
    Node gameOverLabelBG,
    Node gameOverLabel,
    Node replayButton,
    Node homeButton,
    Label scoreText,
    ColourRoutingFloatField score,
    Node crown
) : ColourRoutingUIScreen(Screens.GameOver, canvas)
{
    private static readonly Color HighScoreColor = Color.Hex(0xFFC83D);
    private static readonly Color NormalScoreColor = Color.White;
    private static readonly Color Backdrop = new(0.13f, 0.13f, 0.13f, 0);

    public bool ShowsCrown => crown.Active;
    public Color ScoreColor => scoreText.Color;

    public override void Show(bool animate)
    {
        // The manager raises the stored best as soon as a score passes it, so a new best is
        // already equal to the score here. A tie with an older best gets the crown too.
        var isBest = (int)score.Value == ColourRoutingLocalDataStorage.HighScore;
        scoreText.Color = isBest ? HighScoreColor : NormalScoreColor;
        crown.Active = isBest;
        scoreText.Text = $"{score.Value}";
        base.Show(animate);
    }

    public override Tween? ShowTweening()
    {
        gameOverLabelBG.Scaled(0, 0.25f, 0);
        foreach (var node in (Node[])[replayButton, homeButton, crown])
            node.Scaled(0);
        scoreText.Node.Scaled(0.01f);
        // Switched off, not scaled, so that the text appears only once the strip behind it has
        // opened to full height.
        gameOverLabel.Active = false;
        backgroundPanel.Color = Backdrop;
        return new Sequence(Node)
            .Append(backgroundPanel.TweenAlpha(0.9f, 0.5f).Eased(Ease.InExpo))
            .Append(gameOverLabelBG.TweenScale(new Vector3(1, 0.25f, 0), 0.2f))
            .Append(gameOverLabelBG.TweenScale(Vector3.One, 0.2f).OnComplete(() => gameOverLabel.Active = true))
            .Append(replayButton.TweenScale(1, 0.25f).Eased(Ease.InOutBack))
            .Join(homeButton.TweenScale(1, 0.25f).Eased(Ease.InOutBack))
            .Append(scoreText.Node.TweenScale(1, 0.25f).Eased(Ease.InOutBack))
            .Append(crown.TweenScale(1, 0.5f).Eased(Ease.OutBounce))
            .Unscaled();
    }
}

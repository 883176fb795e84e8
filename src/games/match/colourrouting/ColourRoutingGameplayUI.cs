/*
 * Keeps the score label in step with the score field and plays the flourish for a new best,
 * listening to both only while enabled. The entrance hides the hearts, pauses briefly, runs the
 * score's own tween and brings the hearts in when that completes. Show clears the flag that limits
 * the flourish, so each showing can have one.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>The play screen: the score, the flourish of a new best once a showing, and the lives.</summary>
public sealed class ColourRoutingGameplayUI(
    Node canvas,
    Label scoreText,
    ColourRoutingFloatField score,
    ColourRoutingScoreTweener scoreAnimator,
    ColourRoutingLivesController livesController
) : ColourRoutingUIScreen(Screens.Gameplay, canvas)
{
    private const float EntranceDelay = 0.25f;

    private bool _highScoring;

    public void UpdateScore() => scoreText.Text = $"{score.Value}";

    public void UpdateHighScore(ColourRoutingNewHighScoreSignal signal)
    {
        // The signal comes with every point above the old best: after a best of 10, the scores 11,
        // 12 and 13 each send one, and only 11 gets past here.
        if (_highScoring)
            return;
        scoreAnimator.NewHighScoreTween();
        _highScoring = true;
    }

    public override void Show(bool animate)
    {
        base.Show(animate);
        _highScoring = false;
    }

    public override Tween? ShowTweening()
    {
        livesController.Hide();
        return new Sequence(Node)
            .Pause(EntranceDelay)
            .Call(() => scoreAnimator.StartShowingTween().OnComplete(livesController.Show));
    }

    public override void Hide()
    {
        livesController.Hide();
        base.Hide();
    }

    protected override void OnEnable()
    {
        score.OnChange += UpdateScore;
        Signal<ColourRoutingNewHighScoreSignal>.Hub.AddListener(UpdateHighScore);
    }

    protected override void OnDisable()
    {
        score.OnChange -= UpdateScore;
        Signal<ColourRoutingNewHighScoreSignal>.Hub.RemoveListener(UpdateHighScore);
    }
}

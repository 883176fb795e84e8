/*
 * Writes the stored best score once on creation, then overwrites it from each signal heard while
 * enabled; a signal sent while disabled is missed, and enabling does not reread the store.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>Shows the best score, and each new best as it comes.</summary>
public sealed class ClassifyHighScoreText(Label highScoreText) : Component
{
    protected override void OnCreate() => highScoreText.Text = $"{ClassifyLocalDataStorage.HighScore}";

    protected override void OnEnable() => Signal<ClassifyNewHighScoreSignal>.Hub.AddListener(Show);

    protected override void OnDisable() => Signal<ClassifyNewHighScoreSignal>.Hub.RemoveListener(Show);

    private void Show(ClassifyNewHighScoreSignal signal) => highScoreText.Text = $"{signal.NewHighScore}";
}

/*
 * Writes the stored best into a label on creation and, while enabled, replaces it with the value
 * that each new-best signal carries, without reading the storage again.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>Shows the best score, and each new best as it comes.</summary>
public sealed class ColourRoutingHighScoreText(Label highScoreText) : Component
{
    protected override void OnCreate() => highScoreText.Text = $"{ColourRoutingLocalDataStorage.HighScore}";

    protected override void OnEnable() => Signal<ColourRoutingNewHighScoreSignal>.Hub.AddListener(Show);

    protected override void OnDisable() => Signal<ColourRoutingNewHighScoreSignal>.Hub.RemoveListener(Show);

    private void Show(ColourRoutingNewHighScoreSignal signal) => highScoreText.Text = $"{signal.NewHighScore}";
}

/*
 * Handles the play scene's buttons and keeps the caption in step with BalloonLiftProgress, which
 * carries the level number across the reload.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The play scene's buttons and its level caption.</summary>
public sealed class BalloonLiftButtonManager(Label levelText) : Component
{
    public void ButtonRestart() => GameScenes.Restart();

    public void ButtonExit() => Scenes.Load(BalloonLift.MenuScene);

    /// <summary>This switch mutes while it is on.</summary>
    public void ButtonMusic(bool isOn) => Audio.Volume = isOn ? 0 : 1;

    public void Continue()
    {
        var progress = BalloonLiftProgress.Current;
        // Wraps round after the last level: with 150 levels, index 149 gives 150 > 149 and so 0.
        progress.LevelNumber = progress.LevelNumber + 1 > progress.LevelCount - 1 ? 0 : progress.LevelNumber + 1;
        GameScenes.Restart();
    }

    protected override void OnUpdate()
    {
        var caption = "第 " + (BalloonLiftProgress.Current.LevelNumber + 1) + " 关";
        if (levelText.Text != caption)
            levelText.Text = caption;
    }
}

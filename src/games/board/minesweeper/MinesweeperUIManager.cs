namespace Lumora.Games.Board.Minesweeper;

/// <summary>What the buttons of the start scene and the game scene do.</summary>
public sealed class MinesweeperUIManager(MinesweeperVariant variant)
{
    private const int HardestLevel = 2;

    /// <summary>The choice that goes back to the start scene instead of playing.</summary>
    public const int BackToStart = 3;

    public bool IsPaused { get; private set; }

    public void OnStartGame(Dialog selectPanel)
    {
        if (GameFlow.AsksDifficulty)
            selectPanel.Open();
        else
            OnClickToLevel((int)TrainedCourse.Current.Difficulty);
    }

    /// <summary>Only the three levels are stored; any other choice plays on the level already stored.</summary>
    public void OnClickToLevel(int level)
    {
        if (level is >= 0 and <= HardestLevel)
            Prefs.SetInt(MinesweeperLevel.Key, level);
        if (level == BackToStart)
            ReturnToStart();
        else
            PlayAgain();
    }

    public void PlayAgain() => Scenes.Load(variant.GameScene);

    public void ReturnToStart() => Scenes.Load(variant.StartScene);

    public void OnClickSetOrContinue() => IsPaused = !IsPaused;
}

/*
 * Switches between a variant's start scene and game scene and keeps the pause flag, which each
 * call of OnClickSetOrContinute flips. The chosen level is stored before the game scene is loaded,
 * so that it is there to be read.
 */
namespace Lumora.Games.Board.Minesweeper;

/// <summary>What the buttons of the start scene and the game scene do.</summary>
public sealed class GreateThiefUIManager(MinesweeperVariant variant)
{
    public bool IsPaused { get; private set; }

    public void OnStartGame(Dialog selectPanel)
    {
        if (GameFlow.AsksDifficulty)
            selectPanel.Open();
        else
            OnClickToLevel(GameStatic.GameTrainDifficulty);
    }

    public void OnClickToLevel(int level)
    {
        Prefs.SetInt(MinesweeperLevel.Key, level);
        PlayAgain();
    }

    public void PlayAgain() => Scenes.Load(variant.GameScene);

    public void ReturnToStart() => Scenes.Load(variant.StartScene);

    public void OnClickSetOrContinute() => IsPaused = !IsPaused;
}

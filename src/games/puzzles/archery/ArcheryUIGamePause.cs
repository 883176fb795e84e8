namespace Lumora.Games.Puzzles.Archery;

/// <summary>The pause button: dims the level and stops the bow and the drain, while time runs on.</summary>
public sealed class ArcheryUIGamePause(
    Node dark,
    Sprite pauseButtonUp,
    Sprite pauseButtonDown,
    PushButton buttonPause,
    Animator anim,
    ArcheryGameManager game,
    ArcherySoundManager sound
) : Component
{
    public const string MoveIn = "Move In";
    public const string MoveOut = "Move Out";

    public bool IsPause { get; private set; }
    public Node Dark => dark;

    public void Pause()
    {
        sound.Click();
        // Once a level has ended the pause would overwrite its result.
        if (game.State is ArcheryGameManager.GameState.Success or ArcheryGameManager.GameState.Fail)
            return;
        IsPause = !IsPause;
        if (!IsPause)
        {
            game.State = ArcheryGameManager.GameState.Playing;
            dark.Active = false;
            anim.SetTrigger(MoveOut);
            buttonPause.Icon = pauseButtonDown;
        }
        else
        {
            game.State = ArcheryGameManager.GameState.Pause;
            dark.Active = true;
            anim.SetTrigger(MoveIn);
            buttonPause.Icon = pauseButtonUp;
        }
    }
}

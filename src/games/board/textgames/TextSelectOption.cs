/*
 * Shows one answer with its letter and arrow key, and passes a choice on to the manager, which
 * must call Show or Hide for each round before it accepts answers.
 */
namespace Lumora.Games.Board.TextGames;

/// <summary>One answer option of the text-select game.</summary>
public sealed class TextSelectOption(TextSelectGameManager game, Label letter, Label answer, Image key) : Component
{
    public const int MostOptions = 4;

    /// <summary>
    /// In the order in which TextSelectGameManager.OnUpdate maps the arrow keys to indices; change
    /// both together.
    /// </summary>
    private static readonly Sprite[] Keys = [Icons.ArrowUp, Icons.ArrowDown, Icons.ArrowLeft, Icons.ArrowRight];

    /// <summary>Whether this is the right option.</summary>
    public bool IsAnswer { get; private set; }
    public string Text => answer.Text;

    public void Choose()
    {
        if (!game.IsOnClick)
            return;
        // Finishes a punch that is still running, so that quick presses do not start from a
        // distorted pose.
        answer.KillTweens(complete: true);
        if (IsAnswer)
            answer.PunchScale(0.3f);
        else
            answer.PunchAngle(16, 0.4f);
        game.TextLineTrue(IsAnswer);
    }

    public void Show(int place, IEnumerable<char> characters, bool isAnswer)
    {
        (Node.Active, IsAnswer) = (true, isAnswer);
        letter.Text = $"{(char)('A' + place)}:";
        answer.Text = string.Join("  ", characters);
        key.Sprite = Keys[place];
    }

    public void Hide() => (Node.Active, IsAnswer) = (false, false);
}

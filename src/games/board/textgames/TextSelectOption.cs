namespace Lumora.Games.Board.TextGames;

/// <summary>One answer option of the text-select game.</summary>
public sealed class TextSelectOption(TextSelectGameManager game, Label letter, Label answer, Image key) : Component
{
    public const int MostOptions = 4;

    private static readonly Sprite[] Keys = [Icons.ArrowUp, Icons.ArrowDown, Icons.ArrowLeft, Icons.ArrowRight];

    /// <summary>Whether this is the right option.</summary>
    public bool IsAsner { get; private set; }
    public string Text => answer.Text;

    public void But_Item()
    {
        if (!game.IsOnCilk)
            return;
        answer.KillTweens(complete: true);
        if (IsAsner)
            answer.PunchScale(0.3f);
        else
            answer.PunchAngle(16, 0.4f);
        game.TextLineTrue(IsAsner);
    }

    public void Show(int place, IEnumerable<char> characters, bool isAsner)
    {
        (Node.Active, IsAsner) = (true, isAsner);
        letter.Text = $"{(char)('A' + place)}:";
        answer.Text = string.Join("  ", characters);
        key.Sprite = Keys[place];
    }

    public void Hide() => (Node.Active, IsAsner) = (false, false);
}

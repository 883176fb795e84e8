namespace Lumora.Games.Board.Tracing;

/// <summary>Shows the board of letters or digits, and starts the tracing at the one that is picked.</summary>
public sealed class AlphabetGameManager(GameStartPanel mainBase, GameOverPanel results) : Component
{
    private const int DigitSkin = 1;

    public required Node BoardScreen { get; init; }
    public required Node Alphabet { get; init; }
    public required Node Number { get; init; }
    public required Node LetterHolder { get; init; }
    public required Node DigitHolder { get; init; }
    public GameOverPanel Results => results;

    /// <summary>The character picked on the board.</summary>
    public int CurrentLetterIndex { get; private set; }

    /// <summary>The difficulty at the time of the pick.</summary>
    public int CurrentDifficulty { get; private set; }

    public void OpenLetter(int index)
    {
        (CurrentLetterIndex, CurrentDifficulty) = (index, GameStartPanel.Difficulty);
        BoardScreen.Active = false;
        (GameStartPanel.Skin == DigitSkin ? DigitHolder : LetterHolder).Active = true;
    }

    protected override void OnStart() => mainBase.OnStartGame += Init;

    private void Init() => SetButton(GameStartPanel.Skin == DigitSkin ? Number : Alphabet);

    private void SetButton(Node board)
    {
        BoardScreen.Active = board.Active = true;
        foreach (var (index, key) in board.Children.Index())
            key.Require<Button>().Clicked += () => OpenLetter(index);
    }
}

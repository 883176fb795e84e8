namespace Lumora.Games.Board.TextGames;

/// <summary>The text-line game: the player swaps characters until the row reads the line.</summary>
/// <param name="gridObjs">A row for each difficulty, then the row for sums.</param>
public sealed class TextLineGameManager(TextGameContent content, TextPage page, IReadOnlyList<CharacterRow> rows)
    : TextGameManager(TextGames.LineScene, content, page)
{
    private const float PauseSeconds = 1.5f;

    /// <summary>Whether characters may be dragged.</summary>
    public bool IsChange { get; private set; } = true;

    /// <summary>The row in use.</summary>
    public CharacterRow Row => Skin == TextGameContent.SumSkin ? rows[^1] : rows[Diff];

    /// <summary>Checks the row after a swap.</summary>
    public void TextLineTrue()
    {
        if (Row.Text != Item?.Name)
        {
            Audio.Play(TextArt.Failure);
            return;
        }
        PlaySuccess();
        Row.Celebrate();
        Run(TrueTextNext());
    }

    protected override void OnStart()
    {
        SetTagLevel();
        if (!IsMain)
            StartInit();
    }

    protected override void OnPlayButtonOnClick()
    {
        Diff = ChosenDifficulty();
        StartInit();
    }

    protected override void TextSet(string name) => Row.Show(OutOfOrder([.. name], Rng.Source));

    private void StartInit()
    {
        Skin = Page.DropdownWord.Value;
        StoreChoices();
        Row.Node.Active = true;
        Row.CellSize = (Diff, Skin) switch
        {
            (0, TextGameContent.SumSkin) => 100,
            (1, TextGameContent.LatinSkin) => 90,
            (2, TextGameContent.LatinSkin) => 60,
            _ => Row.CellSize,
        };
        LoadItem();
    }

    private IEnumerable<Wait> TrueTextNext()
    {
        IsChange = false;
        yield return Wait.Seconds(PauseSeconds);
        NextLine();
        IsChange = true;
    }
}

/*
 * Runs each round of the game: TextSet shuffles the cells, blanks one or two characters of the
 * line, deals one right option among wrong ones and opens answering. A tap or an arrow key reaches
 * TextSelectOption.Choose, which reports back through TextLineTrue. A wrong answer leaves the
 * round open; a right one closes it, and TrueTextNext restores the blanked characters, waits and
 * calls NextLine. IsOnClick guards the round, and _saveGridText carries the blanked labels from
 * SetFirstList to the right option and to the reveal.
 */
namespace Lumora.Games.Board.TextGames;

/// <summary>The text-select game: the player picks the option that fills the line's gaps.</summary>
public sealed class TextSelectGameManager(TextGameContent content, TextPage page, CharacterRow question, Node optionRow)
    : TextGameManager(TextGames.SelectScene, content, page)
{
    private const int TwoGapDifficulty = 2;

    /// <summary>With two gaps, the first falls among this many characters and the second after them.</summary>
    private const int FirstGapSpan = 4;

    /// <summary>
    /// Indexed by Diff: difficulty 0 shows two options, 1 shows three and 2 shows four, while the
    /// cells of the question get smaller.
    /// </summary>
    private static readonly (int SeceteCount, float CellSize)[] Layouts = [(2, 120), (3, 100), (4, 80)];

    private readonly List<Label> _saveGridText = [];

    /// <summary>Whether an answer is accepted now.</summary>
    public bool IsOnClick { get; private set; }
    public CharacterRow Question => question;

    /// <summary>All four options, shown or not, from A to D.</summary>
    public IEnumerable<TextSelectOption> Options => optionRow.Children.Select(cell => cell.Require<TextSelectOption>());

    /// <summary>The hint would give the answer away.</summary>
    protected override bool ShowsSumHint => false;

    public void Answer(int index) => Options.ElementAt(index).Choose();

    public void TextLineTrue(bool isAnswer)
    {
        if (!isAnswer)
        {
            Audio.Play(TextArt.Failure);
            return;
        }
        // Closed before the coroutine starts, so that a second press during the celebration cannot
        // start another TrueTextNext.
        IsOnClick = false;
        Run(TrueTextNext(PlaySuccess()));
    }

    protected override void OnStart()
    {
        SetTagLevel();
        Diff = ChosenDifficulty();
        var usesGamepad = InputDevices.Current.Model == InputModel.Gamepad;
        // With a gamepad the skin is drawn at random and play begins at once; otherwise a main
        // game waits for the play button.
        if (usesGamepad)
            Page.DropdownWord.Value = Skin = Rng.Range(0, Page.DropdownWord.Options.Count);
        if (usesGamepad || !IsMain)
            GameStart();
    }

    protected override void OnUpdate()
    {
        if (GameControls.UpArrowDown())
            Answer(0);
        if (GameControls.DownArrowDown())
            Answer(1);
        if (GameControls.LeftArrowDown())
            Answer(2);
        if (GameControls.RightArrowDown())
            Answer(3);
    }

    protected override void OnPlayButtonOnClick() => StartInit();

    protected override void TextSet(string name)
    {
        // Options follows the order of the row's children, so the shuffle has to come before
        // SetSecondList hands out the letters.
        SetSiblingIndex(question.Node);
        SetSiblingIndex(optionRow);
        SetSecondList(name, SetFirstList(name));
        IsOnClick = true;
    }

    /// <summary>The cells keep their colours, so this changes which eye reads which place.</summary>
    private static void SetSiblingIndex(Node row)
    {
        for (var i = 0; i < row.Children.Count; i++)
            row.Children[i].SiblingIndex = Rng.Range(0, row.Children.Count);
    }

    private void StartInit()
    {
        (Skin, Diff) = (Page.DropdownWord.Value, ChosenDifficulty());
        StoreChoices();
        GameStart();
    }

    private void GameStart()
    {
        question.CellSize = Layouts[Diff].CellSize;
        LoadItem();
    }

    /// <summary>Lays out the line and answers where its gaps are.</summary>
    private int[] SetFirstList(string name)
    {
        // In a line of seven characters, two gaps fall at 0 to 3 and at 4 to 6, so they never
        // coincide. The line must be longer than FirstGapSpan, or the second range is empty.
        int[] gaps =
            Diff == TwoGapDifficulty
                ? [Rng.Range(0, FirstGapSpan), Rng.Range(FirstGapSpan, name.Length)]
                : [Rng.Range(0, name.Length)];
        question.Show([.. name]);
        _saveGridText.Clear();
        _saveGridText.AddRange(question.Labels.Where((_, index) => gaps.Contains(index)));
        // A hidden label keeps its text, from which SetSecondList reads the right answer.
        foreach (var label in _saveGridText)
            label.Hidden();
        return gaps;
    }

    private void SetSecondList(string name, int[] gaps)
    {
        var count = Layouts[Diff].SeceteCount;
        var right = Rng.Range(0, count);
        foreach (var (index, option) in Options.Index())
        {
            if (index >= count)
                option.Hide();
            else if (index == right)
                option.Show(index, _saveGridText.Select(label => label.Text[0]), isAnswer: true);
            else
                option.Show(index, WrongAnswers.DrawWrong(Skin, name, gaps, Rng.Source), isAnswer: false);
        }
    }

    private IEnumerable<Wait> TrueTextNext(float time)
    {
        foreach (var label in _saveGridText)
            label.Node.Active = true;
        _saveGridText.Clear();
        question.Celebrate();
        yield return Wait.Seconds(time);
        NextLine();
    }
}

namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The scripted first game: four guided moves on fixed rows, then a normal game.</summary>
public sealed partial class BlockSlideGameController
{
    /// <summary>For each move: the cell of the bar to light, the column it must end on, and the rises after it.</summary>
    public static IReadOnlyList<TutorialMove> TutorialScript { get; } =
    [new((5, 1), 3, 1, 0), new((0, 1), 4, 3, 0), new((2, 1), 3, 6, 2), new((6, 4), 4, 0, 0)];

    public bool TutorialFlag { get; private set; }
    public int TutorialTurnCounter { get; private set; }

    /// <summary>The scene's tutorial button: a player's first time goes through <see cref="StartGame"/>, any later one replays it.</summary>
    public void TutorialButton()
    {
        if (CurrentState != BlockSlideState.Play)
            return;
        if (BlockSlideEntity.Current.IsTutorial == 0)
        {
            ResetGame(false);
            StartGame();
        }
        else
        {
            DoTutorial();
        }
    }

    public IEnumerable<Wait> StartTutorialHurdleUpdate()
    {
        Level.MakeTutorialBlock();
        TutorialFlag = true;
        for (var rise = 0; rise < 4; rise++)
            yield return Wait.For(TutorialHurdleUpdate());
        yield return Wait.For(DeleteRowAgain());
        Highlight(TutorialScript[0].Highlight);
        CurrentState = BlockSlideState.Play;
    }

    /// <summary>A rise with the next row of the script.</summary>
    public IEnumerable<Wait> TutorialHurdleUpdate()
    {
        Run(HurdleRowsUp());
        if (Level.TutorialLineReturn() is { } row)
            HurdleList.Add(row);
        yield return Wait.Seconds(StepSeconds);
    }

    private IEnumerable<Wait> TutorialRises(int move)
    {
        var (_, _, scripted, generated) = TutorialScript[move];
        for (var rise = 0; rise < scripted; rise++)
            yield return Wait.For(TutorialHurdleUpdate());
        for (var rise = 0; rise < generated; rise++)
            yield return Wait.For(HurdleUpdate());
    }

    private void TutorialTurnEnded()
    {
        TutorialTurnCounter++;
        if (TutorialTurnCounter < TutorialScript.Count)
            Highlight(TutorialScript[TutorialTurnCounter].Highlight);
        else
            ResetGame(true);
    }

    /// <summary>Lights the bar on that cell; after an unexpected move there may be none to light.</summary>
    internal void Highlight((int X, int Y) cell)
    {
        if (Grid.BarAt(cell.X, cell.Y)?.TutorialLight is { } light)
            light.Active = true;
    }

    /// <summary>One guided move of the tutorial.</summary>
    public readonly record struct TutorialMove(
        (int X, int Y) Highlight,
        int Column,
        int ScriptRises,
        int GeneratedRises
    );
}

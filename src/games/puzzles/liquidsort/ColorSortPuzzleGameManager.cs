/*
 * Keeps the selection and the score of a level. Tubes register themselves or are registered here,
 * send their taps to TubeClicked, and have their state counted through the add and remove methods.
 * Each addition checks for the win, which comes when every registered tube is either empty or
 * full. During the first seconds counting goes on but no win is declared; a check at the end of
 * that time makes up for it.
 */
namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>Lifts and pours the tapped tubes, counts the empty and the full ones, and declares the win.</summary>
public sealed class ColorSortPuzzleGameManager(ColorSortPuzzleLevelHandler levelHandler, ResultPanel win) : Component
{
    /// <summary>How long after the start no win is declared, while the tubes count themselves.</summary>
    public const float StartSeconds = 2;

    private readonly List<ColorSortPuzzleTubeController> _tubesInGame = [];

    public int EmptyTubes { get; private set; }
    public int FullTubes { get; private set; }
    public IReadOnlyList<ColorSortPuzzleTubeController> TubesInGame => _tubesInGame;
    public ColorSortPuzzleTubeController? SelectedTube { get; private set; }
    public bool IsLevelStarted { get; private set; }
    public bool IsGameOver { get; private set; }
    public ResultPanel Win { get; } = win;

    /// <summary>
    /// The number of registered tubes is what the counts must add up to, so a tube registered twice
    /// would keep the win from coming.
    /// </summary>
    public void Register(ColorSortPuzzleTubeController tube) => _tubesInGame.Add(tube);

    /// <summary>
    /// True while some tube is tilted towards this one; several may pour at once, so all are
    /// searched.
    /// </summary>
    public bool IsPouringInto(ColorSortPuzzleTubeController tube) =>
        _tubesInGame.Any(other => other.IsRotating && other.NextTube == tube);

    /// <summary>
    /// The first tap lifts a tube, a second tap on the same one puts it down, and a tap on another
    /// tries to pour into it.
    /// </summary>
    public void TubeClicked(ColorSortPuzzleTubeController tube)
    {
        Audio.Play(LiquidSortArt.Tap);
        if (SelectedTube is null)
        {
            SelectedTube = tube;
            tube.Lift(up: true);
        }
        else if (SelectedTube == tube)
        {
            tube.Lift(up: false);
            SelectedTube = null;
        }
        else
        {
            // PourColor may decline, and IsRotating tells whether a pour began, so the sound plays
            // only for a real one. The selection is dropped in both cases.
            SelectedTube.PourColor(tube);
            if (SelectedTube.IsRotating)
                Audio.Play(LiquidSortArt.Pour);
            SelectedTube = null;
        }
    }

    public void AddEmpty()
    {
        EmptyTubes++;
        CheckWin();
    }

    public void AddFull()
    {
        FullTubes++;
        Audio.Play(LiquidSortArt.Full);
        CheckWin();
    }

    /// <summary>
    /// Removing needs no check for the win: the sum only falls here, and the next addition checks
    /// again.
    /// </summary>
    public void RemoveEmpty() => EmptyTubes--;

    public void RemoveFull() => FullTubes--;

    protected override void OnStart()
    {
        Time.Scale = 1;
        IsLevelStarted = true;
        // A level sorted while it was starting is won as soon as the start is over.
        After(
            StartSeconds,
            () =>
            {
                IsLevelStarted = false;
                CheckWin();
            }
        );
        // Clears the counts but not the list of tubes, so tubes may register before the start,
        // while anything counted before it is lost.
        SelectedTube = null;
        (EmptyTubes, FullTubes, IsGameOver) = (0, 0, false);
    }

    private void CheckWin()
    {
        // With five tubes, two empty and three full make 5 and win; a tube with mixed colours
        // counts as neither. IsGameOver lets the sound, the panel and the confetti come only once.
        if (IsLevelStarted || EmptyTubes + FullTubes != _tubesInGame.Count || IsGameOver)
            return;
        IsGameOver = true;
        Audio.Play(LiquidSortArt.Won);
        Win.Show(won: true);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
        levelHandler.Pause();
    }
}

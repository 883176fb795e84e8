namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>Lifts and pours the tapped tubes, counts the empty and the full ones, and declares the win.</summary>
public sealed class ColorSortPuzzleGameManager(ColorSortPuzzleLevelHandler levelHandler, ResultPanel win) : Component
{
    /// <summary>How long after the start no win is declared, while the tubes count themselves.</summary>
    public const float StartSeconds = 2;

    private readonly List<ColorSortPuzzleTubeController> _tubesInGame = [];

    public int EmptyTubes { get; private set; }
    public int FullTubes { get; private set; }
    public IReadOnlyList<ColorSortPuzzleTubeController> tubesInGame => _tubesInGame;
    public ColorSortPuzzleTubeController? selectedTube { get; private set; }
    public bool islevelStart { get; private set; }
    public bool isGameOver { get; private set; }
    public ResultPanel Win { get; } = win;

    public void Register(ColorSortPuzzleTubeController tube) => _tubesInGame.Add(tube);

    public bool IsPouringInto(ColorSortPuzzleTubeController tube) =>
        _tubesInGame.Any(other => other.isrotating && other.NextTube == tube);

    public void TubeClicked(ColorSortPuzzleTubeController tube)
    {
        Audio.Play(LiquidSortArt.Tap);
        if (selectedTube is null)
        {
            selectedTube = tube;
            tube.Lift(up: true);
        }
        else if (selectedTube == tube)
        {
            tube.Lift(up: false);
            selectedTube = null;
        }
        else
        {
            selectedTube.PourColor(tube);
            if (selectedTube.isrotating)
                Audio.Play(LiquidSortArt.Pour);
            selectedTube = null;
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

    public void RemoveEmpty() => EmptyTubes--;

    public void RemoveFull() => FullTubes--;

    protected override void OnStart()
    {
        Time.Scale = 1;
        islevelStart = true;
        // A level sorted while it was starting is won as soon as the start is over.
        After(
            StartSeconds,
            () =>
            {
                islevelStart = false;
                CheckWin();
            }
        );
        selectedTube = null;
        (EmptyTubes, FullTubes, isGameOver) = (0, 0, false);
    }

    private void CheckWin()
    {
        if (islevelStart || EmptyTubes + FullTubes != _tubesInGame.Count || isGameOver)
            return;
        isGameOver = true;
        Audio.Play(LiquidSortArt.Won);
        Win.Show(won: true);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
        levelHandler.pause();
    }
}

namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>
/// Lifts and pours the tapped tubes as the rules allow, counts the empty and the full ones as they show, and declares the
/// win.
/// </summary>
public sealed class LiquidSortGame(LiquidSortLevels levelHandler, ResultPanel win, SortRules rules) : Component
{
    /// <summary>How long after the start no win is declared, while the tubes count themselves.</summary>
    public const float StartSeconds = 2;

    private readonly List<Tube> _tubesInGame = [];

    public int EmptyTubes { get; private set; }
    public int FullTubes { get; private set; }
    public IReadOnlyList<Tube> TubesInGame => _tubesInGame;
    public Tube? SelectedTube { get; private set; }
    public bool IsLevelStarted { get; private set; }
    public bool IsGameOver { get; private set; }
    public ResultPanel Win { get; } = win;

    /// <summary>The level as it stands once the pours begun have ended; the tubes show it a unit at a time.</summary>
    public SortRules Rules { get; } = rules;

    public void Register(Tube tube) => _tubesInGame.Add(tube);

    public bool IsPouringInto(Tube tube) => _tubesInGame.Any(other => other.IsRotating && other.NextTube == tube);

    public void TubeClicked(Tube tube)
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
        SelectedTube = null;
        (EmptyTubes, FullTubes, IsGameOver) = (0, 0, false);
    }

    private void CheckWin()
    {
        if (IsLevelStarted || EmptyTubes + FullTubes != _tubesInGame.Count || IsGameOver)
            return;
        IsGameOver = true;
        Audio.Play(LiquidSortArt.Won);
        Win.Show(won: true);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
        levelHandler.Pause();
    }
}

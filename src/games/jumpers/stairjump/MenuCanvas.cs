/*
 * Carries the game manager's events to the panels of the plain jumper. OnStart fills the side
 * panel once; from then on each point or diamond event updates its label and the copy held here,
 * and the end event opens the result panel with the last Point received. Pressing start on the
 * menu raises the transition-out pair of events, one second apart, for others to animate by.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Fills the side panel, opens the game-over panel, and raises the canvas's transitions.</summary>
public sealed class MenuCanvas(
    StairJumpParts parts,
    GameStartPanel mainBase,
    GameSidePanel gameBase,
    GameOverPanel results
) : StairJumpComponent(parts)
{
    private const int ScoreLabel = 0;
    private const int BestLabel = 1;
    private const int LastLabel = 2;
    private const int DiamondLabel = 3;
    private const float TransitionSeconds = 1;

    public event Action? OnAnimationTransitionInStart;
    public event Action? OnAnimationTransitionInEnd;
    public event Action? OnAnimationTransitionOutStart;
    public event Action? OnAnimationTransitionOutEnd;

    public GameSidePanel GameBase => gameBase;
    public GameOverPanel Results => results;
    public int Point { get; private set; }
    public int Diamonds { get; private set; }

    public void SetPointText(int point)
    {
        Point = point;
        gameBase.SetValueText(ScoreLabel, point);
        // The best label moves along once this run passes the stored best: with a best of 40, a
        // score of 40 leaves it and 41 shows 41.
        if (point > GameManager.Score.Best)
            gameBase.SetValueText(BestLabel, point);
    }

    public void SetBestScoreText(int p) => gameBase.SetValueText(BestLabel, p);

    public void SetDiamondText(int diamond)
    {
        Diamonds = diamond;
        gameBase.SetValueText(DiamondLabel, diamond);
    }

    public void OnGameOverEnded() => results.OpenOverPanel(Point, true, GameOverPanel.Outcome.KeepGoing);

    public void RaiseTransitionInStart() => OnAnimationTransitionInStart?.Invoke();

    public void RaiseTransitionInEnd() => OnAnimationTransitionInEnd?.Invoke();

    public void RaiseTransitionOutStart() => OnAnimationTransitionOutStart?.Invoke();

    public void RaiseTransitionOutEnd() => OnAnimationTransitionOutEnd?.Invoke();

    protected override void OnCreate() => mainBase.OnStartGame += PlayOpening;

    protected override void OnEnable()
    {
        // These three are paired with OnDisable, so that turning the component off and on again
        // does not handle an event twice.
        GameManager.OnSetPoint += SetPointText;
        GameManager.OnSetDiamond += SetDiamondText;
        GameManager.OnGameOverEnded += OnGameOverEnded;
    }

    protected override void OnDisable()
    {
        GameManager.OnSetPoint -= SetPointText;
        GameManager.OnSetDiamond -= SetDiamondText;
        GameManager.OnGameOverEnded -= OnGameOverEnded;
    }

    protected override void OnStart()
    {
        // The best goes in first and the score of 0 after it, which leaves the best label alone
        // because 0 does not exceed a stored best of 0 or more.
        SetBestScoreText(GameManager.Score.Best);
        SetPointText(0);
        gameBase.SetValueText(LastLabel, GameManager.Score.Last);
        SetDiamondText(GameManager.Diamonds);
    }

    /// <summary>The canvas's opening as the menu gives way: the view zooms in, the player spins in, the hints slide in.</summary>
    private void PlayOpening()
    {
        RaiseTransitionOutStart();
        // The end event comes after a fixed second, not when the listeners report that they have
        // finished, so their animations have to fit that time.
        After(TransitionSeconds, RaiseTransitionOutEnd);
    }
}

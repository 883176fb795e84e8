/*
 * Links SJGameManager to the three panels. Its point and diamond events are copied here and
 * written to the side panel, and its end event opens the result panel with the copied score. The
 * start menu's event runs PlayOpening, whose first event sets off the camera's zoom and the
 * player's entrance; both unsubscribe themselves once it has reached them.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>Fills the side panel, opens the game-over panel, and raises the canvas's transitions.</summary>
public sealed class SJCanvasManager(UIComMain mainBase, UIComGame gameBase, UIComOver settlement) : SJVemoBehaviorHelper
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

    public UIComGame GameBase => gameBase;
    public UIComOver Settlement => settlement;
    public int point { get; private set; }
    public int diamond { get; private set; }

    public void SetPointText(int point)
    {
        // The copy is what OnGameOverEnded hands to the result panel, so it has to be set with
        // every change of the label.
        this.point = point;
        gameBase.SetValueText(ScoreLabel, point);
        // SCORE.best is read once when the score object is made, so this compares with the best
        // from before the run: at 40, a score of 41 is the first to change the label.
        if (point > gameManager.SCORE.best)
            gameBase.SetValueText(BestLabel, point);
    }

    public void SetBestScoreText(int p) => gameBase.SetValueText(BestLabel, p);

    public void SetDiamondText(int diamond)
    {
        this.diamond = diamond;
        gameBase.SetValueText(DiamondLabel, diamond);
    }

    public void OnGameOverEnded() => settlement.OpenOverPanel(point, true, UIComOver.GameType.Persevering);

    public void _AnimationTransitionInStart() => OnAnimationTransitionInStart?.Invoke();

    public void _AnimationTransitionInEnd() => OnAnimationTransitionInEnd?.Invoke();

    public void _AnimationTransitionOutStart() => OnAnimationTransitionOutStart?.Invoke();

    public void _AnimationTransitionOutEnd() => OnAnimationTransitionOutEnd?.Invoke();

    protected override void OnCreate() => mainBase.OnStartGame += PlayOpening;

    protected override void OnEnable()
    {
        gameManager.OnSetPoint += SetPointText;
        gameManager.OnSetDiamond += SetDiamondText;
        gameManager.OnGameOverEnded += OnGameOverEnded;
    }

    protected override void OnDisable()
    {
        // The game manager may already be gone when this is disabled, so it is looked up without
        // being required; with no manager there is nothing to unsubscribe from.
        if (Existing<SJGameManager>() is not { } game)
            return;
        game.OnSetPoint -= SetPointText;
        game.OnSetDiamond -= SetDiamondText;
        game.OnGameOverEnded -= OnGameOverEnded;
    }

    protected override void OnStart()
    {
        SetBestScoreText(gameManager.SCORE.best);
        SetPointText(0);
        gameBase.SetValueText(LastLabel, gameManager.SCORE.last);
        // Reading the diamond count also repairs a negative stored value, which raises
        // OnSetDiamond before the label is set here.
        SetDiamondText(gameManager.diamond);
    }

    /// <summary>The canvas's opening as the menu gives way: the view zooms in, the player spins in, the hints slide in.</summary>
    private void PlayOpening()
    {
        _AnimationTransitionOutStart();
        After(TransitionSeconds, _AnimationTransitionOutEnd);
    }
}

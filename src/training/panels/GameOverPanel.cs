namespace Lumora.Training;

/// <summary>The shared game-over panel, which also keeps the scene's best score.</summary>
public sealed class GameOverPanel : Component
{
    private const string BestKey = "BestScore";
    private const float GrowSeconds = 0.5f;

    private readonly Dialog _dialog;
    private bool _isLoadScene;

    private GameOverPanel()
    {
        WithPrompt = Ui.Column(
                Prompt(Outcome.NewRecord, Mascot.Cheering, "新纪录！"),
                Prompt(Outcome.PassLevel, Mascot.Waving, "过关啦！"),
                Prompt(Outcome.FailLevel, Mascot.Sad, "挑战失败"),
                Prompt(Outcome.KeepGoing, Mascot.Pointing, "再接再厉")
            )
            .Named(nameof(WithPrompt));
        TextScore = GamePanels.ScoreLabel();
        TextBest = GamePanels.BestLabel();
        _dialog = Ui.Dialog(
            "",
            WithPrompt,
            GamePanels.ScoreBoard(TextScore, TextBest),
            GamePanels.MainButton("继续游戏", ButtonContinueGame, Icons.Play)
        );
    }

    public event Action? OnContinueGame;

    /// <summary>The prompt at the top of the panel.</summary>
    public enum Outcome
    {
        NewRecord,
        PassLevel,
        FailLevel,
        KeepGoing,
    }

    /// <summary>Its children are the prompts, named after the values of <see cref="Outcome"/>.</summary>
    public Node WithPrompt { get; }
    public Label TextBest { get; }
    public Label TextScore { get; }
    public bool IsOpen => Node.Active;

    public static GameOverPanel Create(Action? onContinueGame = null)
    {
        var panel = GamePanels.InSceneLook(() => new GameOverPanel());
        panel.OnContinueGame += onContinueGame;
        GamePanels.Canvas(
            GamePanels.ResultOrder,
            Ui.Group(panel._dialog).Named(nameof(GameOverPanel)).Hidden().Add(panel)
        );
        return panel;
    }

    /// <param name="reloadsScene">Whether the continue button reloads the scene, rather than only hiding the panel.</param>
    /// <param name="gameType">Gives way to <see cref="Outcome.NewRecord"/> when the score beats the best.</param>
    public void OpenOverPanel(int score, bool reloadsScene, Outcome gameType)
    {
        Node.Active = true;
        this.KillTweens();
        this.Scaled(0).TweenScale(1, GrowSeconds).Unscaled();
        _isLoadScene = reloadsScene;

        var best = new BestScore(GameScenes.Name + BestKey, BestScore.AsciiColon);
        if (best.Raise(score))
            gameType = Outcome.NewRecord;
        TextScore.Text = $"{score}";
        TextBest.Text = best.Text;
        foreach (var prompt in WithPrompt.Children)
            prompt.Active = prompt.Name == gameType.ToString();
    }

    public void ButtonContinueGame()
    {
        if (_isLoadScene)
            GameScenes.Restart();
        else
            Node.Active = false;
        OnContinueGame?.Invoke();
    }

    private static Node Prompt(Outcome type, Sprite mascot, string text) =>
        Ui.Column(0, GamePanels.Piko(mascot), Ui.Title(text)).Named(type.ToString());
}

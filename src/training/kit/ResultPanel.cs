/*
 * Builds a game-over dialog once and refills it for each result. Fill sets the texts, picture,
 * buttons and star count; Open shows the dialog and pops in as many stars as Fill left, so Fill
 * has to come first. Show does both in that order, while a game may also call them apart.
 */
namespace Lumora.Training;

/// <summary>A game's own game-over panel. It shows what it is given and stores nothing; see <see cref="GamePanels.Result"/>.</summary>
public sealed class ResultPanel : Component
{
    private const float StarSeconds = 0.25f;

    private readonly Image _mascot = GamePanels.Piko(Mascot.Cheering);
    /// <summary>
    /// Read once as the panel is made, so later calls to Fill keep to the look it was built in.
    /// </summary>
    private readonly bool _isDark = Ui.Look.IsDark;
    private readonly bool _hasNext;
    private readonly Node _board;

    internal ResultPanel(Action restart, Action menu, Action? next)
    {
        _hasNext = next is not null;
        // Score, Best and Stars are made by initialisers, which run before this body, so they are
        // ready to be placed.
        _board = GamePanels.ScoreBoard(Score, Best);
        MenuButton = Ui.Button("菜单", menu, Icons.Menu);
        RestartButton = Ui.Button("再玩一次", restart, Icons.Restart, Theme.Orange);
        NextButton = Ui.Button("下一关", next, Icons.Next, Theme.Orange);
        Buttons = Ui.Row(MenuButton, RestartButton, NextButton);
        Dialog = Ui.Dialog("游戏结束", _mascot, Stars, _board, Buttons);
        Dialog.Panel.Spaced(Theme.Gap);
    }

    public Dialog Dialog { get; }
    public Label Score { get; } = GamePanels.ScoreLabel();
    public Label Best { get; } = GamePanels.BestLabel();
    public StarRow Stars { get; } = Ui.Stars(0);

    /// <summary>The row of buttons, for a game that has another.</summary>
    public Node Buttons { get; }
    public PushButton MenuButton { get; }
    public PushButton RestartButton { get; }
    public PushButton NextButton { get; }
    public bool IsOpen => Dialog.IsOpen;

    public void Show(int score, int best, bool? won = null, string? title = null, int? stars = null) =>
        Show($"{score}", $"历史最佳:{best}", won, title, stars);

    /// <summary>Fills the panel and opens it.</summary>
    /// <inheritdoc cref="Fill"/>
    public void Show(
        string? score = null,
        string? best = null,
        bool? won = null,
        string? title = null,
        int? stars = null
    )
    {
        Fill(score, best, won, title, stars);
        Open();
    }

    /// <summary>Sets what it shows, without opening it. What is null is left out.</summary>
    /// <param name="won">Null for a game that only ends.</param>
    public void Fill(
        string? score = null,
        string? best = null,
        bool? won = null,
        string? title = null,
        int? stars = null
    )
    {
        // The outcome picks heading and pose together, but a given title replaces only the
        // heading: a win under its own title still cheers.
        var (heading, pose) = won switch
        {
            true => ("过关啦！", Mascot.Cheering),
            false => ("再接再厉", Mascot.Sad),
            null => ("游戏结束", Mascot.Waving),
        };
        Dialog.Title.Text = title ?? heading;
        _mascot.Sprite = _isDark ? Draw.Grey(pose) : pose;
        (Score.Text, Score.Node.Active) = (score ?? "", score is not null);
        (Best.Text, Best.Node.Active) = (best ?? "", best is not null);
        // Either text is enough: with a null score and a best of 7, the board stays and shows the
        // best alone.
        _board.Active = (score ?? best) is not null;
        NextButton.Node.Active = _hasNext && won == true;
        // Relies on the state just set above: restart is orange alone, and blue when the orange
        // next button stands beside it.
        RestartButton.Color = NextButton.Node.Active ? Theme.Blue : Theme.Orange;
        (Stars.Count, Stars.Node.Active) = (stars ?? 0, stars is not null);
    }

    public void Open()
    {
        Dialog.Open();
        // Each star waits for the one before: three start at 0, 0.25 and 0.5 seconds, and the last
        // ends at 0.75.
        for (var i = 0; i < Stars.Count; i++)
        {
            var star = Stars.Stars[i];
            // A tween left from an earlier opening would compete with the new one for the star's
            // scale.
            star.KillTweens();
            star.Scaled(0).TweenScale(1, StarSeconds).Delayed(i * StarSeconds).Eased(Ease.OutBack).Unscaled();
        }
    }

    public void Close() => Dialog.Close();
}

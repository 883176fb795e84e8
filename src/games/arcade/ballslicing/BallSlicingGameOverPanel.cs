/*
 * Create builds the panel and puts this component on the panel's own node, so Show can switch the
 * whole panel on by activating that node; the game controller hides it until the round ends.
 */
using System.Globalization;

namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>The game-over panel: the final score and the best of the mode.</summary>
public sealed class BallSlicingGameOverPanel(Label score, Label best) : Component
{
    public void Show(int finalScore, int highest)
    {
        score.Text = finalScore.ToString(CultureInfo.InvariantCulture);
        best.Text = $"历史最佳：{highest.ToString(CultureInfo.InvariantCulture)}";
        Node.Active = true;
        // Starts small on every call, so the pop to full size replays.
        Node.LocalScale = new(0.6f);
        Node.TweenScale(Vector3.One, 0.35f).Eased(Ease.OutBack);
    }

    public static BallSlicingGameOverPanel Create()
    {
        var score = Ui.Label("0", 96, Theme.Orange);
        var best = Ui.Label("历史最佳：0", 40);
        var panel = Ui.Panel(Ui.Title("游戏结束"), Ui.Row(Ui.Label("得分", 48), score), best).Sized(640, 380);
        return panel.Node.Add(new BallSlicingGameOverPanel(score, best));
    }
}

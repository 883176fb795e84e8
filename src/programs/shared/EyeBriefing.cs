namespace Lumora.Programs;

/// <summary>The menu of a one-eye strabismus program, and the instructions for the eye that follow it.</summary>
public sealed class EyeBriefing
{
    /// <summary>In the order of a plan's numbers for them.</summary>
    public static readonly IReadOnlyList<TrainedEye> Eyes = [TrainedEye.Left, TrainedEye.Right];

    private readonly Node[] _pages;
    private readonly Node[] _eyeTips = [.. Eyes.Select(eye => ProgramUi.EyeTip(eye, GameFlow.IsVr).Node)];

    public EyeBriefing(Sprite setting, IEnumerable<IHasNode?> choices, Action next, IHasNode tip, Action start)
    {
        _pages =
        [
            ProgramPages.Menu(setting, [.. choices, ProgramPages.NextButton(next)]),
            ProgramPages.Instructions(setting, ShowMenu, start, [.. _eyeTips, tip]),
        ];
        Node = Ui.Group(_pages);
    }

    public Node Node { get; }

    public void ShowMenu() => ProgramPages.ShowOnly(_pages, 0);

    /// <summary>Stays on the menu, and returns false, when the plan left the eye open and nobody chose one.</summary>
    public bool ShowInstructions(int eye)
    {
        if (eye < 0 || eye >= Eyes.Count)
        {
            Log.Error($"Eye数据出错:{eye}");
            StatusTip.Show("请先回到斜视专项，选择要训练的眼睛");
            return false;
        }
        ProgramPages.ShowOnly(_eyeTips, eye);
        ProgramPages.ShowOnly(_pages, 1);
        return true;
    }
}

/*
 * Fetches the user's strabismus plan, keeps it in the shared StrabismusManager and opens a panel
 * if the plan leaves something to settle. The eye picked on the second panel goes to the same
 * manager. ModuleListView starts the request and calls KeepInFront once the course list has
 * opened, because the two replies can come in either order.
 */
namespace Lumora.Screens.Courses;

/// <summary>The strabismus special module's panels: the notice that there is no plan, and the choice of the eye.</summary>
internal sealed class StrabismusSpecialModuleView
{
    private static readonly Vector2 CardSize = new(400, 400);

    private readonly StrabismusManager _plans;

    /// <param name="plans">The user's strabismus plan and chosen eye, which the programs read.</param>
    public StrabismusSpecialModuleView(StrabismusManager plans)
    {
        _plans = plans;
        NoClassPanel = Ui.Dialog(
                "还没有训练方案",
                Ui.Picture(Mascot.Thinking, 260),
                Ui.Label("练哪只眼、朝哪个方向，\n请家长先问问医生或老师"),
                ServiceContact.Button(colour: Theme.Orange)
            )
            .AsPanel("NoClassPanel");
        // Each card's picture covers the other eye: the choice of the left eye shows the right one
        // covered.
        SelectEyePanel = Ui.Dialog(
                "今天练哪只眼睛？",
                Ui.Row(
                    40,
                    Choice("左眼", Mascot.RightEyeCovered, Theme.Blue, StrabismusConfig.LeftEye),
                    Choice("右眼", Mascot.LeftEyeCovered, Theme.Green, StrabismusConfig.RightEye)
                ),
                Ui.Label("请按医生的建议选择", Theme.SmallText, Theme.SoftInk)
            )
            .AsPanel("SelectEyePanel");
    }

    public Node NoClassPanel { get; }
    public Node SelectEyePanel { get; }

    public void GetStrabismusConfig() =>
        Backend.Post(
            "获取斜视信息",
            ApiPaths.StrabismusConfig,
            null,
            (StrabismusConfig.StrabismusTrainResult plan) =>
            {
                // Kept before a panel can open, so the manager has the plan by the time an eye is
                // picked.
                _plans.InitStrabismusTrainConfig(plan);
                StrabismusInit(plan);
            }
        );

    /// <summary>The plan may arrive before the course list, which would then open over its panel.</summary>
    public void KeepInFront()
    {
        // Closing and reopening moves an open panel to the top of the stack. If the plan has not
        // arrived, neither is active, and StrabismusInit opens one later, over the course list.
        foreach (var panel in new[] { NoClassPanel, SelectEyePanel }.Where(panel => panel.Active))
        {
            PanelStack.Close(panel);
            PanelStack.Open(panel);
        }
    }

    /// <summary>
    /// Opens one panel at most. A plan that already names one eye needs no question, so nothing
    /// opens.
    /// </summary>
    private void StrabismusInit(StrabismusConfig.StrabismusTrainResult plan)
    {
        if (!plan.IsConfig)
            PanelStack.Open(NoClassPanel);
        else if (plan.EyeSelect == StrabismusConfig.EitherEye)
            PanelStack.Open(SelectEyePanel);
    }

    private Button Choice(string caption, Sprite pose, Color colour, int eye) =>
        TileCard.Create(caption, Ui.Picture(pose, 260), colour, CardSize, () => EyeSelectButtonOnClick(eye));

    /// <summary>
    /// Receives LeftEye or RightEye from StrabismusConfig, as given to the card, and not the card's
    /// position.
    /// </summary>
    private void EyeSelectButtonOnClick(int eyeIndex)
    {
        _plans.SetEyeSelect(eyeIndex);
        PanelStack.Close(SelectEyePanel);
    }
}

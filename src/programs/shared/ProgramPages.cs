namespace Lumora.Programs;

/// <summary>The two pages before most programs: the course's menu, and the instructions.</summary>
public static class ProgramPages
{
    /// <summary>The course's title and how-to line over its choices and buttons.</summary>
    public static Node Menu(Sprite setting, params IEnumerable<IHasNode?> rows) =>
        ProgramUi
            .Page(SceneTable.ActiveEntry?.Title ?? "", setting, [GamePanels.HowTo(HowToInTwoLines()), .. rows])
            .Named("Main");

    public static PushButton NextButton(Action action) => Ui.Button("下一步", action, Icons.Forward, Theme.Orange);

    /// <summary>A hidden page of tips, which ends with the advice to rest. The option goes under them.</summary>
    public static Node Instructions(
        Sprite setting,
        Action back,
        Action start,
        IEnumerable<IHasNode?> tips,
        IHasNode? option = null
    ) =>
        ProgramUi
            .Page(
                "这样练",
                setting,
                Ui.Row([.. tips, ProgramUi.Tip("眼睛不舒服\n就停下来休息", Mascot.Sleeping)]),
                option,
                Ui.Row(ProgramUi.PreviousButton(back), ProgramUi.StartButton(start))
            )
            .Named("Instructions")
            .Hidden();

    /// <summary>Shows one of the nodes, and hides the others.</summary>
    public static void ShowOnly(IReadOnlyList<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = i == index;
    }

    /// <summary>Shows a page, and hides its siblings.</summary>
    public static void ShowAlone(Node page)
    {
        foreach (var other in page.Parent!.Children)
            other.Active = other == page;
    }

    public static void Reload() => GameScenes.Restart();

    /// <summary>Broken after its last comma, rather than in the middle of a word.</summary>
    private static string? HowToInTwoLines() =>
        SceneTable.ActiveEntry?.Course?.HowTo is { } text && text.LastIndexOf('，') is > 0 and var comma
            ? text.Insert(comma + 1, "\n")
            : null;
}

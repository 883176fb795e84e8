/*
 * Builds a hidden dialog with a row of tabs above the pages of advice. Tabs and pages are both
 * made from Notes in the same order, so a tab's index finds its page, and a new entry in Notes
 * adds one of each.
 */
namespace Lumora.Screens.Myopia;

/// <summary>Three tabs of advice: on the light-wave course, on sight, and on warming the eyes.</summary>
internal static class MyopiaAdviceView
{
    private static readonly (string Tab, string Picture, string Text)[] Notes =
    [
        (
            "光波训练",
            "rainbow",
            "头不动，眼睛跟着光慢慢移动。\n房间里要开着灯，屏幕不要太亮。\n觉得晃眼或头晕，马上停下来。"
        ),
        (
            "保护视力",
            "national-park",
            "每天到户外活动两个小时。\n看近处20分钟，就看看远处。\n训练不能治好近视，请定期复查。"
        ),
        ("温敷放松", "relieved-face", "洗净小手，搓得暖暖的。\n闭上眼睛，用手心轻轻盖住。\n眼睛红肿或疼痛时不要温敷。"),
    ];

    /// <summary>The hidden panel.</summary>
    public static Node Create()
    {
        // Made into an array at once: a lazy query would build new nodes on each pass, and the
        // toggle would act on panels that are not in the dialog.
        Node[] panels = [.. Notes.Select(note => Panel(note.Picture, note.Text))];
        void ToggleValueChange(int tab)
        {
            foreach (var (index, panel) in panels.Index())
                panel.Active = index == tab;
        }
        // Leaves only the first page visible before any tab is tapped.
        ToggleValueChange(0);
        var tabs = Ui.Tabs(Notes.Select(note => note.Tab), ToggleValueChange, colour: Theme.Green);
        return Ui.Dialog("护眼知识", [tabs, .. panels]).AsPanel("PatentView");
    }

    private static Node Panel(string picture, string text)
    {
        var advice = Ui.Paragraph(text, 760, 48);
        advice.LineSpacing = 1.4f;
        return Ui.Row(48, Ui.Picture(picture, 260), advice).Tall(360);
    }
}

/*
 * Lays out the expansion courses as a row of types over a scrolling grid of cards. The constructor
 * builds the page without courses, and InitAmblyopiaExpand takes the reply and makes a checkbox
 * for each type. Switching a type on runs SetTypeItem, which refills the cards, shows or hides the
 * empty notice and rewinds the scroll. The first type is switched on by code, so the grid fills by
 * the same path as a tap.
 */
using static Lumora.Api.AmblyopiaExpandConfig;

namespace Lumora.Screens.Expand;

/// <summary>The course types along the top of a sheet, and the chosen type's cards below them.</summary>
internal sealed class AmblyopiaExpandView
{
    private const string HelpShownKey = "AmblyopiaExpandButHelp";
    private const int Columns = 3;
    private const float TypesHeight = 150;
    private const float RewindSeconds = 1;

    private readonly RowLayout _types = Ui.Row(40).Tall(TypesHeight).Anchored(Anchor.Top, 0, -Theme.Gap);
    private readonly GridLayout _grid = Ui.Grid(Columns).Spaced(40).Aligned(Anchor.Top);
    private readonly Node _empty = EmptyState.Create("这里还没有课程");
    private readonly Node _help = HelpPanel();
    private readonly ItemList<AmblyopiaCourseItem> _cards;
    private readonly ScrollView _scroll;

    /// <param name="stores">Where a card keeps the course it opens, for the player.</param>
    public AmblyopiaExpandView(ScreenStores stores)
    {
        _cards = new(_grid, () => AmblyopiaCourseItem.Create(stores));
        // One inset is larger by TypesHeight, which keeps the cards clear of the row of types.
        _scroll = Ui.Scroll(_grid).Stretched(new(Theme.Gap, Theme.Gap, Theme.Gap, TypesHeight + Theme.Gap));
        Page.Create(
            Zone.Amblyopia.Backdrop(),
            Page.Header(
                "拓展课程",
                Navigation.BackToStart,
                ServiceContact.Chip(),
                Page.Chip("帮助", "light-bulb", () => PanelStack.Open(_help))
            ),
            Page.Sheet(_types, _scroll, _empty),
            _help
        );
    }

    public void InitAmblyopiaExpand(CourseWebResult result)
    {
        // The help opens by itself once. While the declaration is not accepted the key is not
        // written, so a later reply tries again.
        if (!Prefs.Has(HelpShownKey) && SoftwareDeclaration.IsAccepted)
        {
            PanelStack.Open(_help);
            Prefs.SetInt(HelpShownKey, 1);
        }
        // The old checkboxes go and a new group is made, so a second reply replaces the types
        // instead of adding to them.
        _types.Node.DestroyChildren();
        var group = new ToggleGroup();
        foreach (var type in result.ModuleList)
            Node.Build(() =>
                Ui.Checkbox(type.Name, changed: isOn => SetTypeItem(isOn, type), group: group).Under(_types)
            );
        // With no types nothing is switched on, and SetTypeItem does not run.
        if (group.Toggles is [var first, ..])
            first.IsOn = true;
    }

    private static Node HelpPanel()
    {
        Node Step(string picture, string text) => Ui.Column(Ui.Picture(picture, 200), Ui.Label(text)).Wide(380);
        return Ui.Dialog(
                "拓展课程怎么玩",
                Ui.Row(
                    Step("books", "先选一个种类，\n再点开始训练"),
                    Step("eyes", "仔细看，\n用鼠标点一点"),
                    Step("alarm-clock", "玩十分钟，\n就休息一下")
                ),
                Ui.Label("拓展课程不会记入训练记录", Theme.SmallText, Theme.SoftInk)
            )
            .AsPanel("HelpPanel");
    }

    private void SetTypeItem(bool isOn, CourseWeb type)
    {
        // A checkbox also reports being switched off, and only the one coming on may fill the
        // grid.
        if (!isOn)
            return;
        // Has to come before Fill, since InitItem replaces the address by which each old cover is
        // let go.
        foreach (var card in _cards.Items)
            card.ClearTexture();
        _cards.Fill(type.CourseList, (card, course) => card.InitItem(course));
        _empty.Active = type.CourseList.Count == 0;
        // A rewind still running from an earlier choice would go on writing the same offset as the
        // new one.
        _scroll.KillTweens();
        _scroll.TweenValue(_scroll.Offset.Y, 0, RewindSeconds, y => _scroll.Offset = new(0, y));
    }
}

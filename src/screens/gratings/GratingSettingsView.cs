/*
 * Shows the gratings in pages of reused rows and previews the one that is tapped.
 * InitGratingSettingsPanel runs after the reply has been stored, sets the buttons for the mode and
 * shows the reply's list; a tab later swaps in one kind. Both ways pass through
 * GratingListRefresh, which sets _shown and returns to the first page, and ShowPage, which fills
 * the rows. A tap only changes ChosenGrating and the preview, while the mode buttons do the
 * sending.
 */
namespace Lumora.Screens.Gratings;

/// <summary>The paged list and the mode buttons, on a sheet that leaves half the screen to the grating.</summary>
internal sealed class GratingSettingsView : Component
{
    private const int PageSize = 5;
    private const float Width = 920;
    private const float RowGap = 8;

    private readonly GratingManager _rasterManager;
    private readonly GratingSettingsItem[] _slots;
    private readonly Node _empty = EmptyState.Create("暂未检索到光栅");
    private readonly Label _textPageNumber = Ui.Label("").Wide(200);
    private readonly Label _textGratingMode = Ui.Label("", Theme.SmallText, Theme.SoftInk);
    private readonly Node _buttonAuto = Ui.Button("改回自动", GratingSettingsManual.ButtonAuto, Icons.Shuffle).Hidden();
    private readonly Node _buttonSave = Ui.Button(
            "保存光栅",
            GratingSettingsManual.ButtonSave,
            Icons.Check,
            Theme.Orange
        )
        .Hidden();
    private readonly Node _buttonCancel = Ui.Button(
            "改为手动",
            GratingSettingsManual.ButtonCancel,
            Icons.Pencil,
            Theme.Orange
        )
        .Hidden();
    private IReadOnlyList<GratingSettingsConfig.GratingList> _shown = [];
    private int _page;

    private readonly GratingSettingsManager _kept;

    private GratingSettingsView(GratingManager rasterManager, GratingSettingsManager kept)
    {
        (_rasterManager, _kept) = (rasterManager, kept);
        // The rows are made once, one for each place on a page, and turning a page changes only
        // what they show.
        _slots = [.. Enumerable.Range(0, PageSize).Select(_ => GratingSettingsItem.Create(Width, OnClickGratingItem))];
    }

    private GratingSettingsManager Manager => _kept;
    /// <summary>
    /// Rounds up: 11 gratings give (11 + 4) / 5 = 3 pages, 5 give 1 and none give 0.
    /// </summary>
    private int PageCount => (_shown.Count + PageSize - 1) / PageSize;

    /// <param name="kept">Where the list of gratings is kept for the run.</param>
    public static GratingSettingsView Create(GratingManager rasterManager, GratingSettingsManager kept, Action openHelp)
    {
        var view = new GratingSettingsView(rasterManager, kept);
        return view.BuildSheet(openHelp).Node.Add(view);
    }

    public void InitGratingSettingsPanel()
    {
        // Manual mode offers saving and the way back to automatic; automatic mode offers only the
        // way out of it.
        var isManual = Manager.GratingListResult.WhetherManual;
        (_buttonAuto.Active, _buttonSave.Active, _buttonCancel.Active) = (isManual, isManual, !isManual);
        _rasterManager.InitGrating();
        _textGratingMode.Text = isManual ? "当前为手动光栅模式" : "当前为自动光栅模式";
        // Takes the reply's own list and not OfKind(0), so an empty reply brings up the empty
        // notice even when the manager still holds earlier gratings.
        GratingListRefresh(Manager.GratingListResult.GratingList);
    }

    private RoundedBox BuildSheet(Action openHelp)
    {
        var header = Ui.Row(
            Ui.IconButton(Icons.Back, Navigation.BackToStart).Named("Back"),
            Ui.Title("光栅设置", Theme.LargeText),
            Ui.Spacer(),
            _textGratingMode,
            Ui.IconButton(Icons.Help, openHelp, Theme.Green, Theme.SmallestControl).Named("Help")
        );
        // The height is fixed at 5 * (92 + 8) = 500, so a page with fewer rows does not pull the
        // arrows up.
        var rows = Ui.Column(RowGap, [.. _slots, _empty.Anchored(Anchor.Center)])
            .Sized(Width, PageSize * (GratingSettingsItem.Height + RowGap))
            .Aligned(Anchor.Top);
        var arrows = Ui.Row(
            Ui.IconButton(Icons.Back, () => ButtonArrow(next: false), size: Theme.SmallestControl).Named("Previous"),
            _textPageNumber,
            Ui.IconButton(Icons.Forward, () => ButtonArrow(next: true), size: Theme.SmallestControl).Named("Next")
        );
        var tabs = Ui.Tabs(GratingSettingsManager.Kinds, GratingTypeToggle);
        // Each tab's node is named by its kind's number, from 0.
        foreach (var (kind, tab) in tabs.Tabs.Index())
            tab.Named($"{kind}");
        return Ui.Panel(
                header.Wide(Width),
                tabs,
                rows,
                arrows,
                Ui.Row(_buttonAuto, _buttonSave, _buttonCancel).Tall(Theme.ControlHeight)
            )
            .Named("SetRaster")
            .Spaced(16)
            .Padded(36, 28)
            .Anchored(Anchor.Left, Theme.Margin);
    }

    private void GratingTypeToggle(int kind) => GratingListRefresh(Manager.OfKind(kind));

    private void GratingListRefresh(IReadOnlyList<GratingSettingsConfig.GratingList> gratings)
    {
        (_shown, _empty.Active) = (gratings, gratings.Count == 0);
        ShowPage(0);
    }

    private void ButtonArrow(bool next)
    {
        // An empty list has to stop here, since PageCount would be 0 in the remainder below.
        // Otherwise the pages wrap: of 3, back from page 0 gives (0 + 3 - 1) % 3 = 2, and on from
        // page 2 gives 6 % 3 = 0. Adding PageCount keeps the number from going below zero.
        if (_shown.Count == 0)
            StatusTip.Show("暂未检索到光栅！");
        else
            ShowPage((_page + PageCount + (next ? 1 : -1)) % PageCount);
    }

    private void ShowPage(int page)
    {
        (_page, _textPageNumber.Text) = (page, $"{page + 1}/{PageCount}");
        foreach (var (row, slot) in _slots.Index())
        {
            // Past the end this is null and the row is hidden: with 11 gratings, page 2 fills row
            // 0 from index 10 and hides the other four.
            var grating = _shown.ElementAtOrDefault(page * PageSize + row);
            slot.Node.Active = grating is not null;
            if (grating is not null)
                slot.InitGratingItem(grating);
        }
    }

    private void OnClickGratingItem(GratingSettingsItem item)
    {
        // InitGrating takes no argument, so the choice is stored before it is called.
        ChosenGrating.Current.Choose(item.Config.Id, item.Config.Name);
        _rasterManager.InitGrating();
        // All rows are set, which takes the mark off the earlier one. Turning the page drops the
        // mark too, but leaves the chosen grating as it is.
        foreach (var slot in _slots)
            slot.SetTextOnClick(slot == item);
    }
}

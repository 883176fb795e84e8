/*
 * Lists the star-balance changes of one month in a dialog, with drop-downs for year and month and
 * tabs for the groups in the reply. Opening the panel restores the saved choice and sends one
 * request; a new choice in either drop-down is saved and sends another. The reply sets the remark
 * and fills the tabs, and a group then fills the list.
 */
using Lumora.Screens.Stars;
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Screens.Tasks;

/// <summary>Every change of the star balance in a chosen month.</summary>
internal sealed class TaskRecords : IHasNode
{
    private const string YearKey = "StarCollectListYear";
    private const string MonthKey = "StarCollectListMonth";
    /// <summary>
    /// Added to the year drop-down's index to give the year asked for, so index 1 asks for 2026.
    /// The saved preference is the index, so a change here shifts what a stored choice means.
    /// </summary>
    private const int FirstYear = 2025;
    private const float Width = 1440;
    private const float ListHeight = 540;

    private readonly Label _textRemark = Ui.Label("", 36, Theme.SoftInk).Sized(Width, 52);
    private readonly ChoiceTabs _groups = ChoiceTabs.InRow(Theme.Blue);
    private readonly ColumnLayout _records = Ui.Column(12).Aligned(Anchor.Top).Padded(Theme.Gap, 0);
    private readonly Node _noData = StarUi.Empty("这个月还没有记录");
    private readonly Dropdown _year;
    private readonly Dropdown _month;
    private readonly ScrollView _list;
    private readonly Dialog _dialog;

    public TaskRecords()
    {
        _year = YearList.Create(FirstYear, index => Choose(YearKey, index));
        _month = Ui.Dropdown(
                Enumerable.Range(1, 12).Select(month => $"{month}月"),
                0,
                index => Choose(MonthKey, index),
                220
            )
            .Named("Month");
        _list = Ui.Scroll(_records, Width, ListHeight).With(_noData);
        _dialog = Ui.Dialog(
                "星星记录",
                Ui.Row(_groups, Ui.Spacer(), _year, _month).Wide(Width).Padded(Theme.Gap, 0),
                _list,
                _textRemark
            )
            .AsPanel("Records");
    }

    public Node Node => _dialog.Node;

    public void OpenPanel()
    {
        PanelStack.Open(_dialog);
        // Both choices are restored before the single request below, which reads them. With
        // nothing saved, the year stays as it is and the month is the current one as a zero-based
        // index: July gives 6.
        _year.SetQuietly(Prefs.GetInt(YearKey, _year.Value));
        _month.SetQuietly(Prefs.GetInt(MonthKey, Time.Now.Month - 1));
        PostStarRecords();
    }

    private void Choose(string key, int index)
    {
        Prefs.SetInt(key, index);
        PostStarRecords();
    }

    private void PostStarRecords()
    {
        var month = new StarRecordsRequest { Year = $"{_year.Value + FirstYear}", Month = $"{_month.Value + 1}" };
        Backend.Post<StarRecordsResult>("星星记录", ApiPaths.StarRecords, month, InitPanel);
    }

    private void InitPanel(StarRecordsResult result)
    {
        _textRemark.Text = result.Remark;
        // With no groups to choose from, a fresh one is put in so that the last month's records do
        // not stay in the list.
        if (result.Type.Count == 0)
            SetTaskTypeItem(new());
        // The index kept from another month could lie beyond the new groups.
        _groups.Selected = 0;
        _groups.Fill(result.Type, group => (group.Name, false), SetTaskTypeItem);
    }

    private void SetTaskTypeItem(DailyTraining group)
    {
        _noData.Active = group.Trains.Count == 0;
        _records.Refill(group.Trains, (record, _) => TaskStarRecordItem.Create(record, Width - 2 * Theme.Gap));
        // A scroll position from the last group means nothing in this one, so the list goes back
        // to its start.
        _list.Offset = Vector2.Zero;
    }
}

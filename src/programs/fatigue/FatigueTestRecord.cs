/*
 * Lists the fatigue results of a chosen month and opens any of them in a details dialog.
 * OpenRecord sets the month and asks the backend, and the reply runs CreateRecordItem, which keeps
 * the list, opens the sheet and builds a row for each test. One card serves all the rows and is
 * refilled at each press.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Api.FatigueTestConfig;

namespace Lumora.Programs.Fatigue;

/// <summary>The list of a month's fatigue results, each with its card.</summary>
public sealed class FatigueTestRecord
{
    private readonly RecordSheet _sheet;
    private readonly FatigueCard _card = new();
    private readonly Dialog _details;
    private readonly SetActiveRequest _panels;
    private readonly FatigueTestManager _kept;

    /// <param name="kept">Where the month's results are kept for the run.</param>
    public FatigueTestRecord(SetActiveRequest panels, FatigueTestManager kept)
    {
        (_panels, _kept) = (panels, kept);
        _sheet = new("视疲劳检测记录", DropdownRecord, DropdownRecord, panels);
        // The lambda reads the field only when the close button is pressed, by which time it has
        // been assigned.
        _details = Ui.Dialog("检测详情", _card).WithCloseButton(() => _panels.CloseObject(_details!)).Hidden();
        // One step above the usual dialog order, so that the details are drawn over such a dialog.
        _details.Node.Require<Canvas>().SortingOrder = Dialog.SortingOrder + 1;
    }

    public void OpenRecord()
    {
        // Must come first, since the request takes its year and month from the sheet.
        _sheet.ChooseThisMonth();
        DropdownRecord();
    }

    private void DropdownRecord() =>
        Backend.Post<List<SaveVisionCaseRequest>>(
            "获取微视疲劳检测列表",
            ApiPaths.MyopiaFatigueTestList,
            new MyopiaFatigueTestListRequest { Year = _sheet.Year, Month = _sheet.Month },
            CreateRecordItem
        );

    /// <summary>
    /// The sheet opens only here, so nothing appears before the reply. The new list replaces the
    /// kept one.
    /// </summary>
    private void CreateRecordItem(List<SaveVisionCaseRequest> tests)
    {
        var manager = _kept;
        manager.MyopiaFatigueTestList = tests;
        _sheet.Open();
        _sheet.Fill(manager.MyopiaFatigueTestList, FatigueTestItem);
    }

    private Node FatigueTestItem(SaveVisionCaseRequest test)
    {
        Node Eye(string eye, int result) =>
            Ui.Row(16, Ui.Label(eye + FatigueProfile.GlassText(test.IsGlasses), bold: false), Ui.Label($"{result}", 52))
                .Wide(280);
        return RecordSheet.Row(
            RecordSheet.Cell(test.CreateTimeStr, 400),
            Eye("左眼", test.LeftEye),
            Eye("右眼", test.RightEye),
            Ui.Spacer(),
            Ui.Button("详情", () => ButtonShowDetails(test), Icons.Search).Tall(Theme.SmallestControl)
        );
    }

    private void ButtonShowDetails(SaveVisionCaseRequest test)
    {
        _card.Show(test, test.CreateTime, isFresh: false);
        _panels.OpenObject(_details);
    }
}

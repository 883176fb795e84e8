/*
 * Fetches one month's acuity results and lists them in a record sheet. OpenRecord selects the
 * current month and sends the request; the sheet's own callbacks send it again for the year and
 * month it then holds. Each reply lands in Show, which replaces the results in the shared manager
 * before it fills the sheet from them.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Api.VisualTestConfig;

namespace Lumora.Programs.Acuity;

/// <summary>The list of a month's acuity results.</summary>
public sealed class VisualTestRecord
{
    private readonly RecordSheet _sheet;
    private readonly VisualTestManager _kept;

    /// <param name="panels">The shell's panel stack, through which the back key closes the sheet.</param>
    /// <param name="kept">Where the month's results are kept for the run.</param>
    public VisualTestRecord(SetActiveRequest panels, VisualTestManager kept) =>
        (_sheet, _kept) = (new("视力检测记录", DropdownRecord, DropdownRecord, panels), kept);

    /// <summary>
    /// The month is set first because the request reads it from the sheet.
    /// </summary>
    public void OpenRecord()
    {
        _sheet.ChooseThisMonth();
        DropdownRecord();
    }

    private void DropdownRecord() =>
        Backend.Post<List<EyeResult>>(
            "获取视力检测列表",
            ApiPaths.VisionVisualTestList,
            new VisualTestTimeData { Year = _sheet.Year, Month = _sheet.Month },
            Show
        );

    /// <summary>
    /// The sheet opens here, with the reply, and not when the request is sent.
    /// </summary>
    private void Show(List<EyeResult> tests)
    {
        var manager = _kept;
        manager.VisualTestDataList = tests;
        _sheet.Open();
        _sheet.Fill(manager.VisualTestDataList, VisualTestRecordItem);
    }

    /// <summary>
    /// An IsUp other than 1, 0 or -1 gives no pill, so the row shows no trend.
    /// </summary>
    private static Node VisualTestRecordItem(EyeResult test) =>
        RecordSheet.Row(
            RecordSheet.Cell(test.CreateTimeStr, 500),
            RecordSheet.Cell(TestWidgets.EyeName(test.TestEye != LeftEye), 220),
            RecordSheet.Cell(VisualTestData.Format(test.VisionMark), 200),
            Ui.Spacer(),
            test.IsUp switch
            {
                1 => Ui.Pill("上升", Icons.ArrowUp, Theme.Green),
                0 => Ui.Pill("持平", Icons.Minus, Theme.Blue),
                -1 => Ui.Pill("下降", Icons.ArrowDown, Theme.Red),
                _ => null,
            }
        );
}

using Lumora.Programs.EyeTests;
using static Lumora.Api.AstigmatismTestConfig;

namespace Lumora.Programs.AstigmatismTest;

/// <summary>The list of a month's answers. It opens on the month that was last chosen, at first on this one.</summary>
public sealed class AstigmatismTestRecord
{
    private const string YearKey = "AstiSelfTestYear";
    private const string MonthKey = "AstiSelfTestMonth";

    private readonly RecordSheet _sheet;
    private readonly AstigmatismTestManager _kept;

    /// <param name="panels">The shell's panel stack, through which the back key closes the sheet.</param>
    /// <param name="kept">Where the month's answers are kept for the run.</param>
    public AstigmatismTestRecord(SetActiveRequest panels, AstigmatismTestManager kept)
    {
        _kept = kept;
        _sheet = new(
            "散光自测记录",
            () => Choose(YearKey, _sheet!.DropdownYear),
            () => Choose(MonthKey, _sheet!.DropdownMonth),
            panels
        );
    }

    public void OpenRecordPanel()
    {
        _sheet.ChooseThisMonth();
        _sheet.DropdownYear.SetQuietly(Prefs.GetInt(YearKey, _sheet.DropdownYear.Value));
        _sheet.DropdownMonth.SetQuietly(Prefs.GetInt(MonthKey, _sheet.DropdownMonth.Value));
        GetRecordData(isFirst: true);
    }

    private void Choose(string key, Dropdown dropdown)
    {
        Prefs.SetInt(key, dropdown.Value);
        GetRecordData(isFirst: false);
    }

    private void GetRecordData(bool isFirst) =>
        Backend.Post<List<AstigmatismTestUserResult>>(
            "获取散光自测记录",
            ApiPaths.AstigmatismTestList,
            new AstigmatismTestQueryRequest { Year = $"{_sheet.Year}", Month = $"{_sheet.Month}" },
            results =>
            {
                _kept.UserResults = results;
                CreateList();
                if (isFirst)
                    _sheet.Open();
            }
        );

    private void CreateList() =>
        _sheet.Fill(
            _kept.UserResults,
            test =>
                RecordSheet.Row(
                    RecordSheet.Cell(test.CreateTime, 440),
                    RecordSheet.Cell(test.Eye, 160),
                    RecordSheet.Cell(test.Result, 660)
                )
        );
}

using Lumora.Programs.EyeTests;
using static Lumora.Api.AstigmatismTestConfig;

namespace Lumora.Programs.AstigmatismTest;

/// <summary>The list of a month's answers. It opens on the month that was last chosen, at first on this one.</summary>
public sealed class AstigmatismTestRecord
{
    private const string YearKey = "AstiSelfTestYear";
    private const string MonthKey = "AstiSelfTestMonth";

    private readonly RecordSheet _sheet;

    public AstigmatismTestRecord() =>
        _sheet = new(
            "散光自测记录",
            () => Choose(YearKey, _sheet!.DropdownYear),
            () => Choose(MonthKey, _sheet!.DropdownMonth)
        );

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
                AstigmatismTestManager.Instance.UserResults = results;
                CreateList();
                if (isFirst)
                    _sheet.Open();
            }
        );

    private void CreateList() =>
        _sheet.Fill(
            AstigmatismTestManager.Instance.UserResults,
            test =>
                RecordSheet.Row(
                    RecordSheet.Cell(test.CreateTime, 440),
                    RecordSheet.Cell(test.Eye, 160),
                    RecordSheet.Cell(test.Result, 660)
                )
        );
}

/*
 * Shows the caller's acuity tests as an archive, newest day first, and as a chart of one year,
 * oldest day first. Both start from TestsOf, whose query leaves at most one test for each eye and
 * day: beside MAX(id), SQLite takes the mark from the row with that highest id. Grouping,
 * reversing and the search for an earlier test all rely on its order by day and then eye. A
 * guest's null id equals no user_id, which leaves both views empty.
 */
using static Lumora.Api.VisionArchiveConfig;
using static Lumora.Api.VisualTestConfig;

namespace Lumora.Server;

/// <summary>
/// The caller's own acuity tests, day by day; of an eye's tests on one day the last counts. A test belongs to no zone,
/// so every zone's archive is the same. A guest's is empty.
/// </summary>
internal sealed class ArchiveEndpoints : IEndpointGroup
{
    private const string Caution = "这是在家自测的结果，不能代替医生的检查。";

    public void Map(Routes routes)
    {
        // The body's content is not used, yet it must still parse, or the request is refused
        // before Archive runs.
        routes.Anyone<ArchivesRequest>(ApiPaths.MyArchives, (call, _) => Archive(call));
        routes.Anyone<AnalysisRequest>(ApiPaths.VisionAnalysis, Chart);
    }

    /// <summary>
    /// Reverse turns the order of the days only; within a day the left eye still comes first. A
    /// test without a card path adds its sentence but no picture.
    /// </summary>
    private static ArchivesResult Archive(ApiCall call)
    {
        var tests = TestsOf(call);
        return new()
        {
            Data =
            [
                .. tests
                    .GroupBy(test => test.Day)
                    .Reverse()
                    .Select(day => new Archives
                    {
                        CheckTime = $"{day.Key:O}",
                        TeacherComment = string.Join('\n', [.. day.Select(test => Describe(test, tests)), Caution]),
                        CaseImageList =
                        [
                            .. day.Select(test => AcuityCards.PathOf(test.Eye, test.Mark))
                                .OfType<string>()
                                .Select(call.Url),
                        ],
                    }),
            ],
        };
    }

    /// <summary>
    /// An eye not tested on a charted day gets 0, so a day with only a left mark of 4.8 gives 4.8
    /// and 0.
    /// </summary>
    private static AnalysisResult Chart(ApiCall call, AnalysisRequest request) =>
        new()
        {
            Data =
            [
                .. TestsOf(call)
                    .Where(test => test.Day.Year == request.Year)
                    .GroupBy(test => test.Day)
                    .Select(day => new Analysis
                    {
                        Dates = $"{day.Key.Month}月{day.Key.Day}日",
                        LeftEyeData = day.FirstOrDefault(test => test.Eye == LeftEye)?.Mark ?? 0,
                        RightEyeData = day.FirstOrDefault(test => test.Eye == RightEye)?.Mark ?? 0,
                    }),
            ],
        };

    private static string Describe(Test test, List<Test> tests)
    {
        // The list runs oldest first, so the search from its end meets the nearest earlier day:
        // with tests of one eye on the 1st, 5th and 9th, the 9th is compared with the 5th.
        var before = tests.FindLast(other => other.Eye == test.Eye && other.Day < test.Day);
        var comparison = before is null ? "第一次检测" : $"上次是 {AcuityCards.Format(before.Mark)}";
        return $"{AcuityCards.EyeName(test.Eye)} {AcuityCards.Format(test.Mark)}，{comparison}。";
    }

    /// <summary>Oldest first, and the left eye before the right.</summary>
    private static List<Test> TestsOf(ApiCall call) =>
        call.Db.Query(
            $"""
            SELECT date(tested_at) AS day, eye, mark, MAX(id) FROM acuity_tests
            WHERE user_id = {call.UserOrNull?.Id} GROUP BY day, eye ORDER BY day, eye
            """,
            row => new Test(row.Get<DateOnly>("day"), row.Get<int>("eye"), (float)row.Get<double>("mark"))
        );

    private sealed record Test(DateOnly Day, int Eye, float Mark);
}

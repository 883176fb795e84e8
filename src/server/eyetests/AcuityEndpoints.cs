/*
 * Stores each result of the E-chart test and lists those of a month, newest first. Save works out
 * the trend once, against the latest earlier result of the same user and eye, and stores it with
 * the row; List only reads it back. Rows are told apart by month through the text of tested_at,
 * which TestTimes both writes and matches.
 */
using static Lumora.Api.VisualTestConfig;

namespace Lumora.Server;

/// <summary>Keeps the results of the E-chart test, each with how it compares to that eye's result before.</summary>
internal sealed class AcuityEndpoints : IEndpointGroup
{
    private const float BestAcuity = 2;

    public Schema Schema { get; } =
        new(
            "acuity",
            $"""
            CREATE TABLE acuity_tests (
                id INTEGER PRIMARY KEY,
                {Schema.UserId},
                eye INTEGER NOT NULL,
                mark REAL NOT NULL,
                trend INTEGER NOT NULL,
                tested_at TEXT NOT NULL);
            CREATE INDEX acuity_tests_by_time ON acuity_tests (user_id, tested_at);
            """
        );

    public void Map(Routes routes)
    {
        routes.User<EyeResult>(ApiPaths.SaveVisionVisualTest, Save);
        routes.User<VisualTestTimeData>(ApiPaths.VisionVisualTestList, List);
    }

    private static object? Save(ApiCall call, EyeResult test)
    {
        // The pattern fails for an unknown eye, for a mark of zero or less or above the best, and
        // for NaN, which compares false with everything.
        if (test is not { TestEye: LeftEye or RightEye, VisionMark: > 0 and <= BestAcuity })
            throw new Refusal("检测结果不正确");
        // Rounded before it is compared and stored, so that differences beyond the second decimal
        // make no trend: 0.801 after 0.8 counts as unchanged.
        var mark = Math.Round((double)test.VisionMark, 2);
        var before = call.Db.Query(
            $"SELECT mark FROM acuity_tests WHERE user_id = {call.User.Id} AND eye = {test.TestEye} ORDER BY id DESC LIMIT 1",
            row => row.Get<double>(0)
        );
        // There is at most one earlier mark. Without one the mark is compared with itself and the
        // trend is 0; 0.8 after 0.6 gives 1, and 0.6 after 0.8 gives -1. The query has to run
        // before the insert, or it would find the new row.
        var trend = Math.Sign(mark - before.FirstOrDefault(mark));
        call.TakeTurn("eye test", call.Limits.EyeTests);
        // NULL lets the database assign the id, by which the lookup above finds the latest result.
        // The other values follow the column order of the table.
        call.Db.Execute(
            $"INSERT INTO acuity_tests VALUES (NULL, {call.User.Id}, {test.TestEye}, {mark}, {trend}, {TestTimes.Stamp(call)})"
        );
        return null;
    }

    private static object List(ApiCall call, VisualTestTimeData query) =>
        call.Db.Query(
            $"""
            SELECT * FROM acuity_tests
            WHERE user_id = {call.User.Id} AND tested_at LIKE {TestTimes.Within(
                query.Year,
                query.Month
            )} ORDER BY id DESC
            """,
            row => new EyeResult
            {
                TestEye = row.Get<int>("eye"),
                VisionMark = (float)row.Get<double>("mark"),
                IsUp = row.Get<int>("trend"),
                CreateTimeStr = TestTimes.WithoutSeconds(row.Text("tested_at")),
            }
        );
}

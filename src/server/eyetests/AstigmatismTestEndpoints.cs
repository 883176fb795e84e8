/*
 * Stores the answers of the astigmatism self-test, one row for each eye tested, and lists a user's
 * answers for a month, newest first. Save checks the answer, takes a turn under the limit for eye
 * tests and only then writes. The time is the server's stamp, as text, and List selects the month
 * by matching that text.
 */
using static Lumora.Api.AstigmatismTestConfig;

namespace Lumora.Server;

/// <summary>Keeps the answers of the astigmatism self-test.</summary>
internal sealed class AstigmatismTestEndpoints : IEndpointGroup
{
    /// <summary>
    /// The eye is text here, unlike in acuity_tests, and goes in and out as the client's own
    /// constants. Save inserts by position, so a column added or moved here needs the same change
    /// there.
    /// </summary>
    public Schema Schema { get; } =
        new(
            "astigmatism_tests",
            $"""
            CREATE TABLE astigmatism_tests (
                id INTEGER PRIMARY KEY,
                {Schema.UserId},
                eye TEXT NOT NULL,
                answer TEXT NOT NULL,
                tested_at TEXT NOT NULL);
            CREATE INDEX astigmatism_tests_by_time ON astigmatism_tests (user_id, tested_at);
            """
        );

    public void Map(Routes routes)
    {
        routes.User<AstigmatismTestSaveRequest>(ApiPaths.AstigmatismTestSave, Save);
        routes.User<AstigmatismTestQueryRequest>(ApiPaths.AstigmatismTestList, List);
    }

    private static object? Save(ApiCall call, AstigmatismTestSaveRequest test)
    {
        // A null answer fails the length pattern just as an empty one does, so the length check
        // below gets a text.
        if (test is not { Eye: LeftEye or RightEye, Result.Length: > 0 })
            throw new Refusal("检测结果不正确");
        TextLimits.Check(TextLimits.Sentences, "检测结果太长了", test.Result);
        // Taken after the checks, so a refused answer does not use up a turn. The acuity and
        // fatigue tests take theirs under the same name and limit.
        call.TakeTurn("eye test", call.Limits.EyeTests);
        call.Db.Execute(
            $"INSERT INTO astigmatism_tests VALUES (NULL, {call.User.Id}, {test.Eye}, {test.Result}, {TestTimes.Stamp(call)})"
        );
        return null;
    }

    private static object List(ApiCall call, AstigmatismTestQueryRequest query)
    {
        // The year and month arrive as text in this request. What is not a number, null included,
        // becomes 0 and is passed on to TestTimes.Within instead of being refused here: "7" gives
        // 7 and "" gives 0.
        static int Number(string text) => int.TryParse(text, out var number) ? number : 0;
        var month = TestTimes.Within(Number(query.Year), Number(query.Month));
        return call.Db.Query(
            $"SELECT * FROM astigmatism_tests WHERE user_id = {call.User.Id} AND tested_at LIKE {month} ORDER BY id DESC",
            row => new AstigmatismTestUserResult
            {
                CreateTime = TestTimes.WithoutSeconds(row.Text("tested_at")),
                Eye = row.Text("eye"),
                Result = row.Text("answer"),
            }
        );
    }
}

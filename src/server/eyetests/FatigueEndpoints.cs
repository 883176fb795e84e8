using static Lumora.Api.FatigueTestConfig;

namespace Lumora.Server;

/// <summary>Keeps the result cards of the visual fatigue test.</summary>
internal sealed class FatigueEndpoints : IEndpointGroup
{
    public Schema Schema { get; } =
        new(
            "fatigue",
            $"""
            CREATE TABLE fatigue_tests (
                id INTEGER PRIMARY KEY,
                {Schema.UserId},
                age INTEGER NOT NULL,
                gender INTEGER NOT NULL,
                right_eye INTEGER NOT NULL,
                left_eye INTEGER NOT NULL,
                glasses INTEGER NOT NULL,
                distance TEXT NOT NULL,
                brightness TEXT NOT NULL,
                start_number INTEGER NOT NULL,
                advice TEXT NOT NULL,
                tested_at TEXT NOT NULL);
            CREATE INDEX fatigue_tests_by_time ON fatigue_tests (user_id, tested_at);
            """
        );

    public void Map(Routes routes)
    {
        routes.User<SaveVisionCasePlugin>(ApiPaths.SaveMyopiaFatigueTest, Save);
        routes.User<MyopiaFatigueTestListPlugin>(ApiPaths.MyopiaFatigueTestList, List);
    }

    private static object? Save(ApiCall call, SaveVisionCasePlugin test)
    {
        if (test is not { rightEye: > 0, leftEye: > 0 })
            throw new Refusal("检测结果不正确");
        TextLimits.Check(TextLimits.Short, "检测结果太长了", test.testCm, test.brightness);
        TextLimits.Check(TextLimits.Sentences, "检测结果太长了", test.advice);
        call.TakeTurn("eye test", call.Limits.EyeTests);
        call.Db.Execute(
            $"""
            INSERT INTO fatigue_tests VALUES (
                NULL, {call.User.Id}, {test.age}, {test.gender}, {test.rightEye}, {test.leftEye}, {test.isGlasses},
                {test.testCm}, {test.brightness}, {test.startNum}, {test.advice}, {TestTimes.Stamp(call)})
            """
        );
        return null;
    }

    private static object List(ApiCall call, MyopiaFatigueTestListPlugin query) =>
        call.Db.Query(
            $"""
            SELECT * FROM fatigue_tests
            WHERE user_id = {call.User.Id} AND tested_at LIKE {TestTimes.Within(
                query.year,
                query.month
            )} ORDER BY id DESC
            """,
            row => new SaveVisionCasePlugin
            {
                age = row.Get<int>("age"),
                gender = row.Get<int>("gender"),
                rightEye = row.Get<int>("right_eye"),
                leftEye = row.Get<int>("left_eye"),
                isGlasses = row.Get<int>("glasses"),
                testCm = row.Text("distance"),
                brightness = row.Text("brightness"),
                startNum = row.Get<int>("start_number"),
                advice = row.Text("advice"),
                createTime = row.Text("tested_at"),
                createTimeStr = TestTimes.WithoutSeconds(row.Text("tested_at")),
            }
        );
}

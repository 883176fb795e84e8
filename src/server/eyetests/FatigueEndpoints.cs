/*
 * Stores the result cards of the fatigue test and gives back those of a month, newest first. A
 * card is kept whole, advice included, and nothing is computed from it on the server. The same
 * request type serves for saving and for the rows of the list, so a new field on the card needs a
 * column, a value in the insert and a line in the reader.
 */
using static Lumora.Api.FatigueTestConfig;

namespace Lumora.Server;

/// <summary>Keeps the result cards of the visual fatigue test.</summary>
internal sealed class FatigueEndpoints : IEndpointGroup
{
    /// <summary>
    /// The columns stand in the order in which Save lists its values, since its insert names none.
    /// The index leads with the user and then the time, the two things List filters by.
    /// </summary>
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
        routes.User<SaveVisionCaseRequest>(ApiPaths.SaveMyopiaFatigueTest, Save);
        routes.User<MyopiaFatigueTestListRequest>(ApiPaths.MyopiaFatigueTestList, List);
    }

    private static object? Save(ApiCall call, SaveVisionCaseRequest test)
    {
        // Both eyes need a number above zero, so a card on which either was left at 0 is refused.
        if (test is not { RightEye: > 0, LeftEye: > 0 })
            throw new Refusal("检测结果不正确");
        // The distance and the brightness are held to the limit for short texts, the advice to the
        // one for sentences. Both checks come before the turn is taken, so a card that is too long
        // costs the user none.
        TextLimits.Check(TextLimits.Short, "检测结果太长了", test.TestCm, test.Brightness);
        TextLimits.Check(TextLimits.Sentences, "检测结果太长了", test.Advice);
        call.TakeTurn("eye test", call.Limits.EyeTests);
        // The time comes from the server's stamp; a CreateTime or CreateTimeStr that the client
        // sends along is ignored.
        call.Db.Execute(
            $"""
            INSERT INTO fatigue_tests VALUES (
                NULL, {call.User.Id}, {test.Age}, {test.Gender}, {test.RightEye}, {test.LeftEye}, {test.IsGlasses},
                {test.TestCm}, {test.Brightness}, {test.StartNum}, {test.Advice}, {TestTimes.Stamp(call)})
            """
        );
        return null;
    }

    /// <summary>
    /// Ordered by id, so cards come in the reverse of the order in which they were saved, even when
    /// two share a time. Both time fields are filled from the one stored stamp: CreateTime with the
    /// full text, CreateTimeStr with the seconds cut off. Everything else returns as it was saved.
    /// </summary>
    private static object List(ApiCall call, MyopiaFatigueTestListRequest query) =>
        call.Db.Query(
            $"""
            SELECT * FROM fatigue_tests
            WHERE user_id = {call.User.Id} AND tested_at LIKE {TestTimes.Within(
                query.Year,
                query.Month
            )} ORDER BY id DESC
            """,
            row => new SaveVisionCaseRequest
            {
                Age = row.Get<int>("age"),
                Gender = row.Get<int>("gender"),
                RightEye = row.Get<int>("right_eye"),
                LeftEye = row.Get<int>("left_eye"),
                IsGlasses = row.Get<int>("glasses"),
                TestCm = row.Text("distance"),
                Brightness = row.Text("brightness"),
                StartNum = row.Get<int>("start_number"),
                Advice = row.Text("advice"),
                CreateTime = row.Text("tested_at"),
                CreateTimeStr = TestTimes.WithoutSeconds(row.Text("tested_at")),
            }
        );
}

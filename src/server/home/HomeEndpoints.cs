/*
 * Answers the home page with the user's profile and two flags, and stores the questionnaire's
 * answer. Both flags are read from the tables declared here, which hold at most one row a user, so
 * a saved answer is what turns IsPopUp off from then on.
 */
using static Lumora.Api.HomePageConfig;

namespace Lumora.Server;

/// <summary>The home page: it welcomes a user once, and asks its questionnaire until that is answered.</summary>
internal sealed class HomeEndpoints : IEndpointGroup
{
    private const int MaxAnswerLength = 100;

    public Schema Schema { get; } =
        new(
            "home",
            $"""
            CREATE TABLE welcomed_users ({Schema.UserId} UNIQUE);
            CREATE TABLE vision_cases (
                {Schema.UserId} UNIQUE, type TEXT NOT NULL, problem TEXT NOT NULL, answered_at INTEGER NOT NULL);
            """
        );

    public void Map(Routes routes)
    {
        routes.User(ApiPaths.UserHome, Home);
        routes.User<SaveVisionCaseRequest>(ApiPaths.SaveVisionCase, SaveAnswer);
    }

    /// <summary>
    /// Reading the page also writes: the insert counts one row on a user's first call and none once
    /// the unique user_id is there, so IsNewUser does not come back true.
    /// </summary>
    private static UserHomeResult Home(ApiCall call) =>
        new()
        {
            Id = call.User.Id.ToString(),
            NickName = call.User.NickName,
            Phone = call.User.Phone,
            Avatar = call.Url(call.User.AvatarPath),
            IsNewUser = call.Db.Execute($"INSERT OR IGNORE INTO welcomed_users VALUES ({call.User.Id})") > 0,
            IsPopUp = !call.Db.Any($"SELECT 1 FROM vision_cases WHERE user_id = {call.User.Id}"),
            AvatarList = [.. Avatars.Paths.Select(call.Url)],
        };

    private static object? SaveAnswer(ApiCall call, SaveVisionCaseRequest answer)
    {
        if (answer.Type.Length is 0 or > MaxAnswerLength || answer.Problem.Length > MaxAnswerLength)
            throw new Refusal("请选择视力情况");
        // The unique user_id makes a second answer replace the first. Values go in by position, in
        // the table's column order.
        call.Db.Execute(
            $"REPLACE INTO vision_cases VALUES ({call.User.Id}, {answer.Type}, {answer.Problem}, {call.Now})"
        );
        return null;
    }
}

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
        routes.User<SaveVisionCasePlugin>(ApiPaths.SaveVisionCase, SaveAnswer);
    }

    private static UserHomeResult Home(ApiCall call) =>
        new()
        {
            id = call.User.Id.ToString(),
            nickName = call.User.NickName,
            phone = call.User.Phone,
            avatar = call.Url(call.User.AvatarPath),
            isNewUser = call.Db.Execute($"INSERT OR IGNORE INTO welcomed_users VALUES ({call.User.Id})") > 0,
            isPopUp = !call.Db.Any($"SELECT 1 FROM vision_cases WHERE user_id = {call.User.Id}"),
            avatarList = [.. Avatars.Paths.Select(call.Url)],
        };

    private static object? SaveAnswer(ApiCall call, SaveVisionCasePlugin answer)
    {
        if (answer.type.Length is 0 or > MaxAnswerLength || answer.problem.Length > MaxAnswerLength)
            throw new Refusal("请选择视力情况");
        call.Db.Execute(
            $"REPLACE INTO vision_cases VALUES ({call.User.Id}, {answer.type}, {answer.problem}, {call.Now})"
        );
        return null;
    }
}

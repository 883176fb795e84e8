using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Server;

/// <summary>
/// The invitation code and its tasks. A friend's app has a server of its own, so this one never hears of a referral:
/// the tasks stay open and promise no stars, and the poster says so.
/// </summary>
internal sealed class Referral : IEndpointGroup
{
    private const string CodeLetters = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    private const int CodeLength = 6;

    private static readonly (int Friends, string Title)[] Goals =
    [
        (1, "护眼小伙伴"),
        (3, "护眼小队长"),
        (5, "护眼小大使"),
    ];

    public void Map(Routes routes) =>
        routes.UserOrGuest(
            ApiPaths.ReferUser,
            call => new ReferUserResult
            {
                Audio = call.Url(StarFiles.Explanation(TaskKinds.ReferUser)),
                InvitationCode = call.UserOrNull is { } user ? CodeOf(user) : "",
                ActivityImage = call.Url(StarFiles.ReferPoster),
                List =
                [
                    .. Goals.Select(goal => new TaskAchievementConfig.Task
                    {
                        TaskId = TaskKinds.ReferUser,
                        RuleId = $"{goal.Friends}",
                        RuleDesc = goal.Title,
                        ReferUserNumber = goal.Friends,
                    }),
                ],
            }
        );

    private static string CodeOf(User user)
    {
        var random = new Engine.RandomSource(user.CreatedAt.ToUnixTimeMilliseconds() + user.Id);
        return string.Concat(
            Enumerable.Range(0, CodeLength).Select(_ => CodeLetters[random.Range(0, CodeLetters.Length)])
        );
    }
}

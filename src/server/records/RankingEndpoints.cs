using static Lumora.Api.LoveEyeRankConfig;
using Board = (System.Collections.Generic.Dictionary<long, double> Scores, System.Func<double, string> Describe);

namespace Lumora.Server;

/// <summary>Ranks this server's accounts by stars earned, time trained or courses completed. Guests may look.</summary>
internal sealed class RankingEndpoints : IEndpointGroup
{
    private const int Places = 50;

    public void Map(Routes routes) => routes.Anyone<LoveEyeRankPlugin>(ApiPaths.LoveEyeRanking, Rank);

    private static LoveEyeRankResult Rank(ApiCall call, LoveEyeRankPlugin request)
    {
        var (scores, describe) = request.type switch
        {
            WishBoard => Stars(call),
            TrainBoard => Trainings(call, _ => true, Minutes.Of, Minutes.Text),
            WeekCourseBoard => Courses(call, (Zone)request.vsType, call.Today.Monday()),
            MonthCourseBoard => Courses(call, (Zone)request.vsType, call.Today.AddDays(1 - call.Today.Day)),
            AllCourseBoard => Courses(call, (Zone)request.vsType, DateOnly.MinValue),
            _ => throw new Refusal("没有这个榜单", Refusal.NotFound),
        };

        double Score(User user) => scores.GetValueOrDefault(user.Id);

        // Equal scores share a place.
        LoveEyeRank Row(User user) =>
            new()
            {
                name = user.PublicName(),
                img = call.Url(user.AvatarPath),
                rank = Score(user) > 0 ? $"{1 + scores.Values.Count(score => score > Score(user))}" : "未上榜",
                des = describe(Score(user)),
            };

        var ranked = Users.All(call.Db).Where(user => Score(user) > 0).OrderByDescending(Score);
        return new()
        {
            currentTime = $"{call.Today.Year}年{call.Today.Month}月{call.Today.Day}日",
            rankList = [.. ranked.Take(Places).Select(Row)],
            myRank = call.UserOrNull is { } caller ? Row(caller) : new() { name = "登录后就能上榜" },
        };
    }

    /// <summary>Spending stars costs no place.</summary>
    private static Board Stars(ApiCall call) =>
        (
            call.Db.Query(
                    $"SELECT user_id, SUM(stars) FROM star_ledger WHERE stars > 0 GROUP BY user_id",
                    row => (row.Get<long>(0), row.Get<double>(1))
                )
                .ToDictionary(),
            stars => $"{stars}颗星星"
        );

    private static Board Courses(ApiCall call, Zone zone, DateOnly since) =>
        Trainings(
            call,
            training => training.Completed && training.Zone == zone && training.Day >= since,
            trainings => trainings.Count(),
            count => $"练完{count}次"
        );

    private static Board Trainings(
        ApiCall call,
        Func<TrainingRecord, bool> counts,
        Func<IEnumerable<TrainingRecord>, double> score,
        Func<double, string> describe
    ) =>
        (
            TrainingRecords
                .All(call.Db)
                .Where(counts)
                .GroupBy(training => training.UserId)
                .ToDictionary(user => user.Key, user => score(user)),
            describe
        );
}

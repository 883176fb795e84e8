/*
 * Answers a ranking request with the top places and the caller's own row. Rank first picks a
 * Board, a pair of scores by user id and a function that words a score; everything after that is
 * the same for all boards. The list and the caller's row are both made by Row from the same
 * scores, so a caller outside the list still sees a true place.
 */
using static Lumora.Api.RankingConfig;
using Board = (System.Collections.Generic.Dictionary<long, double> Scores, System.Func<double, string> Describe);

namespace Lumora.Server;

/// <summary>
/// Ranks this server's accounts by stars earned, time trained or courses completed. Guests may look. The boards read the
/// running totals, never the records themselves.
/// </summary>
internal sealed class RankingEndpoints : IEndpointGroup
{
    private const int Places = 50;

    public void Map(Routes routes) => routes.Anyone<RankingRequest>(ApiPaths.LoveEyeRanking, Rank);

    private static RankingResult Rank(ApiCall call, RankingRequest request)
    {
        // VsType matters to the course boards only. The week counts from Monday and the month from
        // the 1st, both up to now.
        var (scores, describe) = request.Type switch
        {
            WishBoard => Stars(call),
            TrainBoard => Trainings(call),
            WeekCourseBoard => Courses(call, (Zone)request.VsType, call.Today.Monday()),
            MonthCourseBoard => Courses(call, (Zone)request.VsType, call.Today.AddDays(1 - call.Today.Day)),
            AllCourseBoard => Courses(call, (Zone)request.VsType, since: null),
            _ => throw new Refusal("没有这个榜单", Refusal.NotFound),
        };

        // A user missing from the scores counts as 0 and is shown as unplaced. Others get one more
        // than the number of higher scores on the whole board, so 10, 10 and 7 take places 1, 1
        // and 3.
        double Score(User user) => scores.GetValueOrDefault(user.Id);

        // Equal scores share a place.
        RankingEntry Row(User user) =>
            new()
            {
                Name = user.PublicName(),
                Avatar = call.Url(user.AvatarPath),
                Rank = Score(user) > 0 ? $"{1 + scores.Values.Count(score => score > Score(user))}" : "未上榜",
                Des = describe(Score(user)),
            };

        // The user id settles the order of equal scores, so the list does not shuffle between
        // requests. Cutting to 50 before the lookup keeps it to 50 user queries at most; an id
        // without a user is dropped and its place is not refilled.
        var ranked = scores
            .Where(entry => entry.Value > 0)
            .OrderByDescending(entry => entry.Value)
            .ThenBy(entry => entry.Key)
            .Take(Places)
            .Select(entry => Users.Find(call.Db, entry.Key))
            .OfType<User>();
        return new()
        {
            CurrentTime = $"{call.Today.Year}年{call.Today.Month}月{call.Today.Day}日",
            RankList = [.. ranked.Select(Row)],
            MyRank = call.UserOrNull is { } caller ? Row(caller) : new() { Name = "登录后就能上榜" },
        };
    }

    /// <summary>Spending stars costs no place.</summary>
    private static Board Stars(ApiCall call) =>
        (Scores(call, $"SELECT user_id, SUM(earned) FROM ledger_totals GROUP BY user_id"), stars => $"{stars}颗星星");

    /// <summary>
    /// Seconds are summed first and rounded once. Ranking then goes by tenths of a minute, so 600
    /// and 602 seconds both score 10 and share a place.
    /// </summary>
    private static Board Trainings(ApiCall call) =>
        (
            Scores(call, $"SELECT user_id, SUM(seconds) FROM training_totals GROUP BY user_id")
                .ToDictionary(user => user.Key, user => Minutes.Of(user.Value)),
            Minutes.Text
        );

    /// <param name="since">The first day that counts; null for all time.</param>
    private static Board Courses(ApiCall call, Zone zone, DateOnly? since) =>
        (
            since is { } first
                ? Scores(
                    call,
                    $"SELECT user_id, SUM(completed) FROM training_days WHERE zone = {zone} AND day >= {first} GROUP BY user_id"
                )
                : Scores(call, $"SELECT user_id, completed FROM training_totals WHERE zone = {zone}"),
            count => $"练完{count}次"
        );

    /// <summary>
    /// Column 0 must be the user id and column 1 the score, with one row for each user, because
    /// ToDictionary throws on a repeated key. The all-time course query does not group, so it
    /// relies on training_totals holding one row per user and zone.
    /// </summary>
    private static Dictionary<long, double> Scores(ApiCall call, FormattableString sql) =>
        call.Db.Query(sql, row => (row.Get<long>(0), row.Get<double>(1))).ToDictionary();
}

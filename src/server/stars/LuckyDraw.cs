using System.Security.Cryptography;
using System.Text;
using static Lumora.Api.TaskAchievementConfig;

namespace Lumora.Server;

/// <summary>Draws are earned by two daily tasks and keep until they are used. Every draw wins some stars.</summary>
internal sealed class LuckyDraw : IEndpointGroup
{
    private const string DrawTaskKind = "lucky_draw_task";

    public void Map(Routes routes) => routes.UserOrGuest(ApiPaths.LuckDraw, call => Board(new(call)));

    public static IEnumerable<Offer> Offers(Ledger ledger) => [NextDraw(ledger).Offer, .. DrawTasks(ledger)];

    /// <summary>The prize follows from the account and the number of the draw, so asking again never changes it.</summary>
    private static (Offer Offer, int Field) NextDraw(Ledger ledger)
    {
        var number = ledger.Count(TaskKinds.LuckyDraw) + 1;
        var account = ledger.Call.UserOrNull is { } user ? $"{user.Id}/{user.CreatedAt.ToUnixTimeMilliseconds()}" : "";
        var field = SHA256.HashData(Encoding.UTF8.GetBytes($"{account}/{number}"))[0] % StarFiles.Prizes.Count;
        return (
            new(TaskKinds.LuckyDraw, $"{number}", "幸运抽奖", StarFiles.Prizes[field], IsReached: ledger.Draws > 0)
            {
                Draws = -1,
            },
            field
        );
    }

    private static Offer[] DrawTasks(Ledger ledger)
    {
        var today = ledger.Call.Today;
        Offer OneDraw(string rule, string title, bool isReached) =>
            new(DrawTaskKind, $"{today:O}/{rule}", title, Stars: 0, isReached) { Draws = 1 };
        return
        [
            // A day's check-in can only be booked on that day.
            OneDraw("check-in", "完成今天的签到", ledger.Has(TaskKinds.DailyCheckIn, $"{today:O}")),
            OneDraw("course", "今天练完一门课程", ledger.Training.TodayCompletedCourses > 0),
        ];
    }

    private static LuckyDrawResult Board(Ledger ledger)
    {
        var (draw, field) = NextDraw(ledger);
        return new()
        {
            Audio = ledger.Call.Url(StarFiles.Explanation(TaskKinds.LuckyDraw)),
            LuckDrawCount = ledger.Draws,
            TaskId = draw.Kind,
            RuleId = draw.Rule,
            RuleDesc = $"{draw.Stars}颗星星",
            Select = field,
            List = [.. StarFiles.Prizes.Select(StarFiles.Prize).Select(ledger.Call.Url)],
            TaskList = [.. DrawTasks(ledger).Select(offer => ledger.ToTask(offer))],
        };
    }
}

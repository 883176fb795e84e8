namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>Every log that the game ships can be cleared: proved by a steady hand against the log's own programme.</summary>
public sealed class KnifeThrowLevelTests
{
    /// <summary>The angle two knives need between them not to touch: the handle's width at the rim, and a margin.</summary>
    private const float KnifeGap = 12;

    private const float Frame = 1 / 60f;
    private const float Flight = 0.12f;
    private const float Reload = 0.12f;
    private const float GiveUpAfter = 90;

    public static TheoryData<string> Logs =>
        [
            .. KnifeThrowLevels.Circles.Select(log => log.Name),
            .. KnifeThrowLevels.BossList.Select(boss => boss.BossPrefab.Name),
        ];

    [Theory]
    [MemberData(nameof(Logs))]
    public void Every_layout_of_every_log_can_be_cleared(string name)
    {
        var log = KnifeThrowLevels
            .Circles.Concat(KnifeThrowLevels.BossList.Select(boss => boss.BossPrefab))
            .Single(log => log.Name == name);
        Assert.NotEmpty(log.RandomLevels);
        foreach (var layout in log.RandomLevels)
        {
            var knives = layout.KnifeAngles.ToList();
            Assert.All(
                knives.SelectMany((a, i) => knives.Skip(i + 1).Select(b => LogSpin.Gap(a, b))),
                gap => Assert.True(gap >= KnifeGap)
            );
            Assert.True(Clears(log, knives), $"{name} cannot be cleared from knives at {string.Join(", ", knives)}");
        }
    }

    [Fact]
    public void The_ordered_stages_rise_in_quota_and_speed_and_the_first_is_gentle()
    {
        var logs = KnifeThrowLevels.Circles;
        Assert.Equal(50, logs.Count);
        Assert.All(logs, log => Assert.DoesNotContain("Knife", log.Name, StringComparison.Ordinal));
        Assert.Equal(5, logs[0].TotalKnives);
        Assert.Empty(logs[0].RandomLevels.SelectMany(layout => layout.KnifeAngles));
        Assert.True(logs[^1].TotalKnives > logs[0].TotalKnives);
        static float Speed(LogTemplate log) => MathF.Abs(log.RandomRotation[0].Degrees / log.RandomRotation[0].Seconds);
        Assert.True(Speed(logs[^1]) > 2 * Speed(logs[0]));
        Assert.Equal(5, KnifeThrowLevels.BossList.Select(boss => boss.BossName).Distinct().Count());
    }

    /// <summary>Throws whenever the point of arrival is clear; the log is cleared when its quota is stuck in time.</summary>
    private static bool Clears(LogTemplate log, List<float> knives)
    {
        var (index, start, began) = (log.RandomRotation.Count == 1 ? 0 : 1, 0f, 0f);
        var stuck = 0;
        var ready = 0f;
        for (var time = 0f; time < GiveUpAfter; time += Frame)
        {
            if (time < ready)
                continue;
            var bottom = LogSpin.BottomInLog(LogSpin.AngleAt(log.RandomRotation, index, start, time - began + Flight));
            if (knives.Any(knife => LogSpin.Gap(knife, bottom) < KnifeGap + 6))
                continue;
            knives.Add(bottom);
            if (++stuck == log.TotalKnives)
                return true;
            ready = time + Flight + Reload;
        }
        return false;
    }
}

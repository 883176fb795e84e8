namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>
/// The fifty stage logs and the five bosses. Each log is made from its own seed, harder as its index rises: more knives
/// to stick, more knives in the way, faster turning and trickier programmes. The tests prove that every layout can be
/// cleared by a steady hand with the programme it turns by.
/// </summary>
public static class KnifeThrowLevels
{
    public const int StageLogs = 50;

    /// <summary>The least angle kept between two knives or a knife and an apple laid out in advance.</summary>
    public const float LayoutGap = 24;

    private const int Layouts = 3;
    private const float SlowestTurn = 70;
    private const float FastestTurn = 230;

    private static readonly Curve Steady = Curve.Linear((0, 0), (1, 1));
    private static readonly Curve Gentle = Curve.EaseInOut;
    private static readonly Curve Surge = Curve.Smooth((0, 0), (0.7f, 0.85f), (1, 1));

    public static IReadOnlyList<LogTemplate> Circles { get; } =
    [.. Enumerable.Range(0, StageLogs).Select(index => Stage(index))];

    public static IReadOnlyList<Bosses> BossList { get; } =
    [
        Boss("饼干大王", KnifeThrowArt.BossCookie, 0),
        Boss("甜甜圈", KnifeThrowArt.BossDoughnut, 1),
        Boss("香橙轮", KnifeThrowArt.BossOrange, 2),
        Boss("奶酪轮", KnifeThrowArt.BossCheese, 3),
        Boss("石磨王", KnifeThrowArt.BossStone, 4),
    ];

    private static LogTemplate Stage(int index)
    {
        var random = new RandomSource(9100 + index);
        var hardness = index / (float)(StageLogs - 1);
        var quota = 5 + index / 8;
        var most = index < 3 ? 0 : Math.Min(1 + index / 16, 3);
        var programme = Programme(random, index < 3 ? 0 : index % 4, hardness);
        return new(
            $"Circle{index + 1}",
            quota,
            programme,
            [.. Enumerable.Range(0, Layouts).Select(_ => Layout(random, most, index < 3 ? 0.4f : 0.5f))]
        );
    }

    private static Bosses Boss(string name, Sprite picture, int index)
    {
        var random = new RandomSource(9700 + index);
        var programme = Programme(random, 1 + index % 3, 0.45f + index * 0.1f);
        return new(
            name,
            new(
                $"Boss{index + 1}",
                8 + index,
                programme,
                [.. Enumerable.Range(0, Layouts).Select(_ => Layout(random, 2, 0.8f))]
            )
            {
                BossSprite = picture,
            }
        );
    }

    /// <summary>Steady, a swing that drifts on, a stop and go, or a turn back that then catches up.</summary>
    private static List<RotationVariation> Programme(RandomSource random, int kind, float hardness)
    {
        var speed = (SlowestTurn + (FastestTurn - SlowestTurn) * hardness) * (random.Chance(0.5f) ? 1 : -1);
        var step = random.Range(1.6f, 2.6f);
        return kind switch
        {
            0 => [new(step, speed * step, Steady)],
            1 => [new(step, speed * step, Gentle), new(step * 0.6f, -speed * step * 0.35f, Gentle)],
            2 =>
            [
                new(step, speed * step, Steady),
                new(0.5f, 0, Steady),
                new(step * 0.8f, speed * 1.4f * step * 0.8f, Surge),
            ],
            _ =>
            [
                new(step, speed * step, Gentle),
                new(step * 0.7f, -speed * 1.2f * step * 0.7f, Gentle),
                new(step * 1.4f, speed * 1.3f * step * 1.4f, Surge),
            ],
        };
    }

    private static LevelVariation Layout(RandomSource random, int mostKnives, float apples)
    {
        var taken = new List<float>();
        var knives = Place(random, random.Range(Math.Max(0, mostKnives - 1), mostKnives + 1), taken);
        var fruit = Place(random, random.Range(1, 3), taken);
        return new(fruit, knives) { AppleChance = apples };
    }

    private static List<float> Place(RandomSource random, int count, List<float> taken)
    {
        var placed = new List<float>();
        for (var tries = 0; placed.Count < count && tries < 200; tries++)
        {
            var angle = MathF.Round(random.Range(0f, 360f) / 5) * 5 % 360;
            if (taken.Any(other => LogSpin.Gap(angle, other) < LayoutGap))
                continue;
            taken.Add(angle);
            placed.Add(angle);
        }
        return placed;
    }
}

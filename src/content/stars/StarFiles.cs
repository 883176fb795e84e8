/*
 * Declares the paths of the star screens' files and the recipes that make them. Other code gets a
 * path from the constants or from Icon, Explanation and Prize, and Recipes builds its outputs with
 * those same members, so the two can't drift apart. The tables of kinds, steps and prizes drive
 * the recipes: a new row brings its files with it.
 */
namespace Lumora.Content;

/// <summary>The icons, rules and sounds of the tasks screen, the album and the course park.</summary>
public sealed class StarFiles : IContentSource
{
    public const string Music = ContentPaths.AudioFolder + "Stars/Music.mp3";
    public const string ReferPoster = "/Texture/Stars/Refer.png";
    public const string AlbumRules = "/Texture/Stars/AlbumRules.png";
    public const string AlbumRulesAudio = ContentPaths.AudioFolder + "Stars/AlbumRules.mp3";
    public const string ParkRules = "/Texture/Stars/ParkRules.png";
    public const string ParkRulesAudio = ContentPaths.AudioFolder + "Stars/ParkRules.mp3";

    private const int IconSide = 128;
    private const int PrizeSide = 240;

    /// <summary>
    /// Kind becomes the file name of both the icon and the spoken explanation, so it must be unique
    /// here; Picture is drawn on the icon and Explanation is read aloud.
    /// </summary>
    private static readonly (string Kind, string Picture, string Explanation)[] Kinds =
    [
        (TaskKinds.DailyCheckIn, "spiral-calendar", "每天来签到，就能领星星"),
        (TaskKinds.DailyTraining, "bullseye", "完成今天的训练，再来领星星"),
        (TaskKinds.RegularTasks, "trophy", "坚持训练，达成目标，就有奖励"),
        (TaskKinds.NewCourseTrial, "rocket", "试一试没练过的课程，也能领星星"),
        (TaskKinds.LuckyDraw, "wrapped-gift", "做任务得到抽奖机会，每次都能抽到星星"),
        (TaskKinds.ReferUser, "love-letter", "把邀请码告诉朋友，一起爱护眼睛"),
    ];

    /// <summary>
    /// Must stay above the step arrays: static initializers run in textual order, and arrays built
    /// earlier would take in its default value instead.
    /// </summary>
    private static readonly Step Earn = new("签到和训练，都能得到星星", "glowing-star");
    private static readonly Step[] AlbumSteps =
    [
        Earn,
        new("用星星，点亮图画的碎片", "puzzle-piece"),
        new("点亮整幅图画，就能得到纪念卡", "framed-picture"),
    ];
    private static readonly Step[] ParkSteps =
    [
        Earn,
        new("选一门课程，用星星兑换", "ferris-wheel"),
        new("兑换一次，训练一次", "alarm-clock"),
    ];
    /// <summary>
    /// Shown on a poster only; the album and park steps are also read aloud.
    /// </summary>
    private static readonly Step[] ReferSteps =
    [
        new("复制你的邀请码", "love-letter"),
        new("告诉朋友，一起爱护眼睛", "two-hearts"),
        new("单机使用时，不统计推荐人数", "desktop-computer"),
    ];

    /// <summary>The stars on the nine fields of the lucky draw, each as likely as the next.</summary>
    public static IReadOnlyList<int> Prizes { get; } = [1, 5, 2, 10, 20, 8, 3, 6, 4];

    public static string Icon(string kind) => $"/Texture/Stars/{kind}.png";

    public static string Explanation(string kind) => $"{ContentPaths.AudioFolder}Stars/{kind}.mp3";

    /// <summary>
    /// Named by the amount, not by the field's place, so Prizes can be reordered freely, but a
    /// repeated amount would give two recipes for one path.
    /// </summary>
    public static string Prize(int stars) => $"/Texture/Stars/Prize{stars}.png";

    /// <summary>
    /// Poster and narration of the album and park rules come from the same step arrays, so editing
    /// a step changes what is shown and what is said together.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Recipe.Mp3(Music, () => Tunes.For("stars", Mood.Playful)),
            Poster.Png(ReferPoster, "邀请好朋友", () => ReferSteps),
            Poster.Png(AlbumRules, "怎样点亮图集", () => AlbumSteps),
            Poster.Png(ParkRules, "怎样兑换课程", () => ParkSteps),
            Recipe.Mp3(AlbumRulesAudio, () => Narration.Read(AlbumSteps.Select(step => step.Text))),
            Recipe.Mp3(ParkRulesAudio, () => Narration.Read(ParkSteps.Select(step => step.Text))),
            .. Kinds.Select(kind => Recipe.Mp3(Explanation(kind.Kind), () => Narration.Read([kind.Explanation]))),
            .. Kinds.Select(kind =>
                Recipe.Png(
                    Icon(kind.Kind),
                    IconSide,
                    IconSide,
                    pen => pen.Picture(kind.Picture, IconSide / 2f, IconSide / 2f, IconSide)
                )
            ),
            .. Prizes.Select(stars => Recipe.Png(Prize(stars), PrizeSide, PrizeSide, pen => PaintPrize(pen, stars))),
        ];

    private static void PaintPrize(Pen pen, int stars)
    {
        // The first arm that matches wins, so the thresholds must fall from top to bottom. Of the
        // present prizes, 20 gets the crown, 10 the gift, 8 the trophy, 4 to 6 the glowing star
        // and 1 to 3 the plain star.
        var picture = stars switch
        {
            >= 20 => "crown",
            >= 10 => "wrapped-gift",
            >= 8 => "trophy",
            >= 4 => "glowing-star",
            _ => "star",
        };
        pen.Picture(picture, PrizeSide / 2f, 88, 150);
        pen.Text($"{stars}颗星星", PrizeSide / 2f, 200, 46, Theme.Ink);
    }
}

/*
 * Turns one table of small games into a cover and a web page each, beside the script that they
 * share. The table's key picks the game in courses.js, and its picture names reach the game as a
 * JSON array. The same names tell WebPage which picture files to make.
 */
namespace Lumora.Content;

/// <summary>The expansion courses, with their covers and pages.</summary>
public sealed class WebCourses : IContentSource
{
    private const string Star = "glowing-star";

    /// <summary>
    /// Each course needs at least one picture, as the first goes on the cover, and a landscape that
    /// WebPage draws. The odd game needs two pictures, since it shows one among copies of another.
    /// The order counts too: a course's index is passed to its cover.
    /// </summary>
    public static IReadOnlyList<WebCourse> All { get; } =
    [
        new(
            "odd",
            "仔细看",
            "谁不一样",
            "点出不一样的那一个",
            "meadow",
            "red-apple",
            "tomato",
            "strawberry",
            "peach",
            "cherries"
        ),
        new(
            "pair",
            "仔细看",
            "找双胞胎",
            "哪种动物有两只？点一点",
            "forest",
            "panda",
            "fox",
            "frog",
            "koala",
            "lion",
            "bear",
            "cat-face",
            "dog-face"
        ),
        new("numbers", "仔细看", "数字排队", "从 1 开始，按顺序点", "school", "input-numbers"),
        new("chase", "跟着看", "追小鱼", "眼睛跟着它，点到它", "sea", "tropical-fish", "blowfish", "octopus"),
        new("peek", "跟着看", "捉迷藏", "它跳到哪里了？快点它", "forest", "rabbit-face", "hamster", "monkey-face"),
        new("breathe", "歇一歇", "气球深呼吸", "变大吸气，变小呼气", "night", "balloon"),
    ];

    internal static IEnumerable<string> Pictures => All.SelectMany(course => course.Pictures).Append(Star);

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Recipe.Embedded(PagePaths.Folder + "courses.js", "pages/data/courses.js"),
            .. All.Select((course, index) => SimpleCover.Png(course.CoverPath, course.Pictures[0], index)),
            .. All.Select(course => WebPage.Html(course.PagePath, course.Title, Body(course), course.Landscape)),
        ];

    /// <summary>
    /// The order matters: courses.js looks up the field as it loads, so its script comes after that
    /// element, and the call that starts the game comes after the script. The script also finds the
    /// score by its id.
    /// </summary>
    private static string Body(WebCourse course) =>
        $"""
            <header>
            <div>{course.HowTo}</div>
            <div><span style="width: 8vh">{WebPage.Picture(Star)}</span><span id="score">0</span></div>
            </header>
            <div id="field"></div>
            <!-- Loaded with the page, so that no round begins with blank pieces. -->
            <div hidden>{string.Concat(course.Pictures.Select(name => WebPage.Picture(name)))}</div>
            <script src="courses.js"></script>
            <script>courses.{course.Key}({ApiJson.Write(course.Pictures)});</script>
            """;
}

/*
 * Builds two web pages of the same form, a heading over a list of picture cards with a link to
 * close the page. One page's cards are fixed texts; the other's are counted from the catalogue,
 * one card to a zone. The shared page frame comes from WebPage, which also makes the picture
 * files.
 */
namespace Lumora.Content;

/// <summary>The special-team page's own web pages: the catalogue in figures, and what the app is.</summary>
internal sealed class TeamPages : IContentSource
{
    private const string CloseLink = """<a class="button" href="lumora://action?key=000">返回</a>""";

    private static readonly (string Picture, string Title, string Text)[] Promises =
    [
        ("video-game", "在游戏里练习", "五个训练专区，<br>各有自己的课程。"),
        ("spiral-calendar", "每次都有记录", "练了什么、练了多久，<br>家长随时可以查看。"),
        ("stethoscope", "请听医生的话", "训练不能代替看医生，<br>请定期复查。"),
    ];

    /// <summary>
    /// WebPage makes its picture files from this list, so a picture that a card shows has to be in
    /// it.
    /// </summary>
    public static IEnumerable<string> Pictures =>
        Promises.Select(promise => promise.Picture).Concat(Enum.GetValues<Zone>().Select(zone => zone.Animal()));

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Sheet(
                PagePaths.Brand,
                "关于 Lumora",
                Promises.Select(promise => Card(promise.Picture, promise.Title, promise.Text))
            ),
            Sheet(
                PagePaths.Dashboard,
                "每个专区有多少课程",
                Enum.GetValues<Zone>().Select(zone => Figures(catalogue, zone))
            ),
        ];

    private static string Figures(Catalogue catalogue, Zone zone)
    {
        // A zone without a module list shows only its main and its relaxation courses.
        bool IsShown(ZoneModule module) =>
            Modules.MainOf(zone) is not { } main || module.Info == main || module.Info.Name == ModuleNames.Relaxation;
        // Distinct comes before the count, so a course that sits in two shown modules counts once.
        // Park-only courses are left out.
        var courses = catalogue
            .In(zone)
            .Where(IsShown)
            .SelectMany(module => module.Courses)
            .Distinct()
            .Count(course => !course.IsParkOnly);
        return Card(zone.Animal(), zone.Title(), $"<strong>{courses}</strong> 门课程");
    }

    /// <summary>
    /// Title and text go in as markup, which is what lets the br and strong tags work. A literal
    /// &lt; must be escaped by the caller.
    /// </summary>
    private static string Card(string picture, string title, string text) =>
        $"<li>{WebPage.Picture(picture)}<h2>{title}</h2><p>{text}</p></li>";

    private static Recipe Sheet(string path, string title, IEnumerable<string> cards) =>
        WebPage.Html(
            path,
            title,
            $"""<main><h1>{title}</h1><ul class="cards">{string.Concat(cards)}</ul>{CloseLink}</main>"""
        );
}

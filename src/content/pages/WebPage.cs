/*
 * Wraps a body in the HTML that the web pages have in common, and makes the stylesheet, landscapes
 * and pictures that those pages refer to. Shared files are named relative to one folder, and a
 * base element leads each page back to it. The picture files are gathered from the lists that the
 * page sources publish, so a new picture is added there.
 */
using System.Net;

namespace Lumora.Content;

/// <summary>The frame that our web pages share, and the pictures that they may show.</summary>
internal sealed class WebPage : IContentSource
{
    private const int PictureSide = 256;
    private const int SceneWidth = 1280;
    private const int SceneHeight = 720;

    /// <summary>Every page lies one folder below the shared files, or beside them.</summary>
    public static Recipe Html(string path, string title, string body, string landscape = "meadow")
    {
        // Counts the slashes after the folder: Course/odd.html has one, which gives "../", and a
        // page right in the folder gives an empty root. The path must begin with PagePaths.Folder,
        // as its length is cut off without a check.
        var root = string.Concat(
            Enumerable.Repeat("../", path[PagePaths.Folder.Length..].Count(letter => letter == '/'))
        );
        // Only the title is encoded here. Body and landscape go in as they are, so callers hand
        // over finished markup.
        var page = $"""
            <!doctype html>
            <html lang="zh-CN">
            <head>
            <meta charset="utf-8" />
            <meta name="viewport" content="width=device-width, initial-scale=1" />
            <base href="./{root}" />
            <link rel="stylesheet" href="site.css" />
            <title>{WebUtility.HtmlEncode(title)}</title>
            </head>
            <body style="background-image: url(landscapes/{landscape}.png)">
            {body}
            </body>
            </html>
            """;
        // The whole text serves as Inputs, so a change to the title, body or landscape changes
        // them too.
        return Recipe.Text(path, page) with { Inputs = page };
    }

    public static string Picture(string name) => $"""<img src="pictures/{name}.png" alt="" />""";

    /// <summary>
    /// Union drops repeats, so a picture that several pages show gets one recipe and one path.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Recipe.Embedded(PagePaths.Folder + "site.css", "pages/data/site.css"),
            Landscape("meadow", () => Backdrops.Meadow(SceneWidth, SceneHeight)),
            Landscape("forest", () => Backdrops.Forest(SceneWidth, SceneHeight)),
            Landscape("sea", () => Backdrops.Underwater(SceneWidth, SceneHeight)),
            Landscape("night", () => Backdrops.NightSky(SceneWidth, SceneHeight)),
            Landscape("school", () => Backdrops.Classroom(SceneWidth, SceneHeight)),
            .. CartoonPages.Pictures.Union(WebCourses.Pictures).Union(TeamPages.Pictures).Select(PictureFile),
        ];

    private static Recipe Landscape(string name, Func<Sprite> backdrop) =>
        new($"{PagePaths.Folder}landscapes/{name}.png", () => backdrop().Texture.EncodePng());

    private static Recipe PictureFile(string name) =>
        Recipe.Png(
            $"{PagePaths.Folder}pictures/{name}.png",
            PictureSide,
            PictureSide,
            pen => pen.Picture(name, PictureSide / 2f, PictureSide / 2f, PictureSide)
        );
}

using System.Text;

namespace Lumora.Content;

/// <summary>The cartoon channels' start pages and episodes. An episode is a few scenes that the page acts out in turn.</summary>
internal sealed class CartoonPages : IContentSource
{
    // One scene to a line: episode, landscape, the picture that Piko meets, and the caption.
    private static readonly ILookup<string, Shot> Episodes = Encoding
        .UTF8.GetString(DataFiles.Read("pages/data/cartoons.tsv"))
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(line => line.Split('\t'))
        .ToLookup(fields => fields[0], fields => new Shot(fields[1], fields[2], fields[3]));

    public static IEnumerable<string> Pictures => Episodes.SelectMany(shots => shots).Select(shot => shot.Picture);

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Recipe.Embedded(PagePaths.Folder + "cartoon.js", "pages/data/cartoon.js"),
            .. Episodes.Select(episode => Page(episode.Key, episode)),
        ];

    private static Recipe Page(string name, IEnumerable<Shot> shots) =>
        WebPage.Html(
            $"{PagePaths.Cartoons}{name}.html",
            "动画",
            string.Concat(shots.Select(Scene)) + """<script src="cartoon.js"></script>""",
            shots.First().Landscape
        );

    private static string Scene(Shot shot) =>
        $"""
            <section class="scene" style="background-image: url(landscapes/{shot.Landscape}.png)">
            <div class="hero"><img src="piko.png" alt="Piko" /></div><div class="guest">{WebPage.Picture(
                shot.Picture
            )}</div>
            <p class="caption">{shot.Caption}</p>
            </section>
            """;

    private sealed record Shot(string Landscape, string Picture, string Caption);
}

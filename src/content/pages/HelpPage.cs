/*
 * Takes the help page from an embedded file and paints the waving mascot, centred on a 320-pixel
 * square, as a picture of its own.
 */
namespace Lumora.Content;

internal sealed class HelpPage : IContentSource
{
    private const int PictureSide = 320;

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Recipe.Embedded(ContentPaths.HelpPage, "pages/data/help.html"),
            Recipe.Png(
                "/Pages/piko.png",
                PictureSide,
                PictureSide,
                pen => pen.Sprite(Mascot.Waving, PictureSide / 2f, PictureSide / 2f, PictureSide)
            ),
        ];
}

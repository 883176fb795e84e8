/*
 * Offers one PNG recipe per hub activity, at the path that the activity itself names, with its
 * picture on the left and its title and text on a paper panel.
 */
namespace Lumora.Content;

internal sealed class ActivityBanners : IContentSource
{
    private const int Width = 1200;
    private const int Height = 675;

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        HubActivity.All.Select(activity =>
            Recipe.Png(activity.PicturePath, Width, Height, pen => Paint(pen, activity))
        );

    private static void Paint(Pen pen, HubActivity activity)
    {
        // Stays in force until the method returns, so everything painted below is cut to the
        // rounded corners.
        using var rounded = pen.ClipBox(0, 0, Width, Height, Theme.Corner);
        pen.Sprite(Backdrops.Meadow(Width, Height), Width / 2f, Height / 2f, Width);
        pen.Picture(activity.Picture, 270, 310, 400, degrees: -8);
        pen.Box(510, 130, 630, 380, Brush.Solid(Theme.Paper).Shadowed(), Theme.Corner);
        pen.Text(activity.Title, 825, 235, 96, Theme.UnderWhiteText(Theme.Orange));
        pen.Paragraph(activity.Text, 825, 390, new(560, 170), 48, Theme.Ink);
    }
}

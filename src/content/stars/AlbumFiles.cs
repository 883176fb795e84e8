/*
 * Turns each picture of AlbumBook.All into four PNG recipes: the picture and its gift card, both
 * at full size and as a thumbnail. Paint and PaintGift lay everything out in 1080 by 720 units,
 * and Png scales the pen, so both sizes share one layout. PaintGift calls Paint for the picture
 * inside its frame.
 */
namespace Lumora.Content;

/// <summary>Each album picture, and the keepsake card that completing it earns, large and as a thumbnail.</summary>
internal sealed class AlbumFiles : IContentSource
{
    private const int Width = 1080;
    private const int Height = 720;
    private const float ThumbnailScale = 1 / 3f;

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        AlbumBook
            .All.SelectMany(book => book.Pictures)
            .SelectMany(picture =>
                new[]
                {
                    Png(picture.BigPath, 1, pen => Paint(pen, picture)),
                    Png(picture.SmallPath, ThumbnailScale, pen => Paint(pen, picture)),
                    Png(picture.BigGiftPath, 1, pen => PaintGift(pen, picture)),
                    Png(picture.SmallGiftPath, ThumbnailScale, pen => PaintGift(pen, picture)),
                }
            );

    /// <summary>
    /// The scale sizes the file and the pen alike: at one third the file is 360 by 240, and a
    /// figure placed at 540 lands at 180.
    /// </summary>
    private static Recipe Png(string path, float scale, Action<Pen> paint) =>
        Recipe.Png(
            path,
            (int)(Width * scale),
            (int)(Height * scale),
            pen =>
            {
                using (pen.At(0, 0, scale))
                    paint(pen);
            }
        );

    /// <summary>
    /// Reads Figures 0 to 3, so a picture with fewer than four names fails here and a fifth would
    /// not be drawn.
    /// </summary>
    private static void Paint(Pen pen, AlbumPicture picture)
    {
        // Held until the method returns, so the backdrop and the figures are all cut to the
        // rounded corners.
        using var rounded = pen.ClipBox(0, 0, Width, Height, Theme.Corner);
        pen.Sprite(picture.Setting(Width, Height), Width / 2f, Height / 2f, Width);
        pen.Picture(picture.Figures[0], 540, 440, 430);
        pen.Picture(picture.Figures[1], 170, 560, 230);
        pen.Picture(picture.Figures[2], 910, 570, 230);
        pen.Picture(picture.Figures[3], 190, 170, 170, degrees: -10);
    }

    private static void PaintGift(Pen pen, AlbumPicture picture)
    {
        const float inset = 0.76f;
        pen.Box(0, 0, Width, Height, Brush.Vertical(Theme.Gold.Lighter(0.5f), Theme.Gold), Theme.Corner * 1.5f);
        // At 0.76 the picture is 820.8 wide with 129.6 left on either side, and ends near 579,
        // which leaves room for the title at 648.
        using (pen.At(Width * (1 - inset) / 2, 32, inset))
            Paint(pen, picture);
        pen.Mirrored(
            Width / 2f,
            () =>
            {
                pen.Picture("sparkles", 66, 120, 90);
                pen.Picture("sports-medal", 110, 600, 170, degrees: 12);
            }
        );
        pen.Text(picture.Title, Width / 2f, 648, 92, Theme.Ink);
    }
}

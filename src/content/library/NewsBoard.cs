/*
 * Paints the notices of the news board and one training reminder, all to a single layout. The News
 * table holds words and pictures, Paths gives the matching file paths in the same order, and
 * Recipes joins the two by index before Notice paints them.
 */
namespace Lumora.Content;

/// <summary>The posters of the good-news board, which tell of habits and never of patients, and the training reminder.</summary>
public sealed class NewsBoard : IContentSource
{
    public const string ReminderPath = "/Texture/News/Reminder.png";
    private const int Width = 600;
    private const int Height = 800;

    private static readonly (string Title, string Text, string Picture)[] News =
    [
        ("出去玩也护眼", "白天多到户外活动，\n对预防近视有帮助", "kite"),
        ("休息不用很久", "看近处20分钟，\n远眺20秒就是休息", "hourglass-done"),
        ("早检查早安心", "弱视发现得越早，\n越有利于治疗", "stethoscope"),
        ("坚持就有星星", "每天签到和训练，\n都能领到星星", "glowing-star"),
    ];

    /// <summary>
    /// Must stay below News, because static initialisers run from top to bottom and this one reads
    /// that table. The picture name is also the file name, so two notices with the same picture
    /// would share a path.
    /// </summary>
    public static IReadOnlyList<string> Paths { get; } = [.. News.Select(news => $"/Texture/News/{news.Picture}.png")];

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            .. News.Select((news, index) => Notice(Paths[index], index, news.Title, news.Text, news.Picture)),
            Notice(ReminderPath, 0, "每天练一练", "定一个闹钟，\n每天同一时间来训练", "alarm-clock"),
        ];

    private static Recipe Notice(string path, int number, string title, string text, string picture) =>
        Recipe.Png(
            path,
            Width,
            Height,
            pen =>
            {
                // Opened before anything is drawn and held until the painter ends, so the
                // landscape too is cut to the rounded corners.
                using var rounded = pen.ClipBox(0, 0, Width, Height, Theme.Corner * 1.5f);
                pen.Sprite(SimpleCover.Landscape(number, Width, Height), Width / 2f, Height / 2f, Width);
                pen.Circle(Width / 2f, 225, 180, Color.White.WithAlpha(0.8f));
                pen.Picture(picture, Width / 2f, 225, 270, degrees: -6);
                // Leaves a margin of 28 at the left, right and bottom: 450 + 322 = 772 of 800.
                pen.Box(28, 450, Width - 56, 322, Brush.Solid(Theme.Paper).Shadowed(), Theme.Corner);
                pen.Text(title, Width / 2f, 528, 72, Theme.UnderWhiteText(Theme.Red));
                pen.Paragraph(text, Width / 2f, 670, new(Width - 90, 160), 50, Theme.Ink);
            }
        );
}

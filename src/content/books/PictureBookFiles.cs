/*
 * Offers three recipes for each story: a PNG cover, an MP3 narration and an MP4 video. Cover and
 * video share the painting of the setting, and the video carries the same narration as the sound
 * file, so what is heard and what is seen both take their timing from the constants of Story.
 * Sound and video are composed inside delegates, so that listing the recipes does not build them.
 */
namespace Lumora.Content;

/// <summary>The cover, the narration and the video of each picture book.</summary>
internal sealed class PictureBookFiles : IContentSource
{
    private const int CoverWidth = 600;
    private const int CoverHeight = 780;
    private const int VideoWidth = 768;
    private const int VideoHeight = 432;
    private const float PopSeconds = 0.5f;

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) => Stories.All.SelectMany(Files);

    private static IEnumerable<Recipe> Files(Story story)
    {
        var paths = ContentPaths.PictureBook(story.Key);
        yield return Recipe.Png(paths.CoverPath, CoverWidth, CoverHeight, pen => PaintCover(pen, story));
        yield return Recipe.Mp3(paths.AudioPath, () => Narrate(story));
        yield return Recipe.Mp4(
            paths.VideoPath,
            () =>
                new(VideoWidth, VideoHeight, story.Seconds, (pen, time) => PaintFrame(pen, story, time))
                {
                    FramesPerSecond = 12,
                    Backdrop = pen => PaintSetting(pen, story),
                    Sound = Narrate(story),
                }
        );
    }

    /// <summary>A chime for each page and its sentence; a last chime makes the sound as long as the story.</summary>
    private static AudioClip Narrate(Story story)
    {
        var turn = Synth.Arpeggio(Instrument.MusicBox, "C5 G5", step: 0.15f).AtVolume(0.4f);
        var end = Synth.Arpeggio(Instrument.MusicBox, "G5 E5 C5", step: 0.2f).AtVolume(0.4f);
        var pages = story.Pages.Select(
            (page, index) =>
                Synth.Mix(turn, Narration.Read([page.Text]).After(Story.SentenceDelay)).After(index * Story.PageSeconds)
        );
        // Starting the last chime its own length before the end makes it finish exactly with the
        // story.
        return Synth.Mix([.. pages, end.After(story.Seconds - end.Length)]);
    }

    private static void PaintSetting(Pen pen, Story story) =>
        pen.Sprite(story.Setting((int)pen.Width, (int)pen.Height), pen.Width / 2, pen.Height / 2, pen.Width);

    private static void PaintCover(Pen pen, Story story)
    {
        // Held until the method returns, so that everything painted on the cover is cut to the
        // rounded corners.
        using var rounded = pen.ClipBox(0, 0, CoverWidth, CoverHeight, 40);
        PaintSetting(pen, story);
        pen.Box(0, 0, 36, CoverHeight, Theme.Ink.WithAlpha(0.3f));
        pen.Box(70, 56, 496, 140, Brush.Solid(Theme.Paper).Shadowed(), Theme.Corner);
        pen.Text(story.Title, 318, 126, 80, Theme.Ink);
        // Needs two figures on the first page and, below, two pages with a figure on the next to
        // last. A page's last figure is the one that the video brings in late; the hero is the one
        // before it.
        var hero = story.Pages[0].Figures[^2];
        pen.Picture(hero.Picture, 230, 540, 310, mirrored: hero.Mirrored);
        pen.Picture(story.Pages[^2].Figures[^1].Picture, 460, 380, 230);
    }

    private static void PaintFrame(Pen pen, Story story, float time)
    {
        // Held at the last page, so that a time at or past the end does not run off the list.
        var page = story.Pages[Math.Min((int)(time / Story.PageSeconds), story.Pages.Count - 1)];
        // From here on, positions and sizes are in units of the sheet, not in pixels of the video.
        using var onSheet = pen.At(0, 0, VideoWidth / Story.Sheet.X);
        for (var i = 0; i < page.Figures.Count; i++)
        {
            var figure = page.Figures[i];
            // Seconds since the figure's entrance. The last figure of a page waits SurpriseDelay
            // longer and is not painted until then.
            var age = time % Story.PageSeconds - (i == page.Figures.Count - 1 ? Story.SurpriseDelay : 0);
            if (age <= 0)
                continue;
            // Grows along a quarter of a sine wave: after 0.25 seconds the figure has about 0.71
            // of its size, from 0.5 seconds on all of it.
            var size = figure.Size * MathF.Sin(MathF.Min(1, age / PopSeconds) * MathF.PI / 2);
            var sway = Loops.Wave(time / 2 + i * 0.3f);
            pen.Picture(
                figure.Picture,
                figure.X + 24 * Loops.Wave(time / 5 + i * 0.4f),
                figure.Y - 30 + 12 * sway,
                size,
                5 * sway,
                figure.Mirrored
            );
        }
        // Painted after the figures, so that none of them covers the sentence.
        pen.Text(
            page.Text,
            Story.Sheet.X / 2,
            Story.Sheet.Y - 50,
            56,
            Brush.Solid(Theme.Ink).Outlined(Color.White, 12)
        );
    }
}

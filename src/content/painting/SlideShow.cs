/*
 * Lays steps end to end on a timeline and returns a recipe whose film paints them on demand. Film
 * first fixes when each step starts and gathers the voices and music; the paint callback then
 * looks up the step for a given time in that finished table. Several frames are painted at once
 * and out of order, so the callback only reads what it captured. The stage goes in the backdrop,
 * which is painted once.
 */
namespace Lumora.Content;

/// <summary>Instructions as a video: one step after another, over music, each read aloud if its sentence is baked.</summary>
public static class SlideShow
{
    private const int Width = 960;
    private const int Height = 540;
    private const int FramesPerSecond = 12;
    private const float EntrySeconds = 0.4f;
    private const float SecondsPerCharacter = 0.16f;
    private const float MusicVolume = 0.35f;

    public static Recipe Mp4(string path, string title, Func<IReadOnlyList<Step>> steps) =>
        Recipe.Mp4(path, () => Film(title, steps()));

    private static Film Film(string title, IReadOnlyList<Step> steps)
    {
        var starts = new float[steps.Count + 1];
        var sounds = new List<AudioClip>();
        for (var i = 0; i < steps.Count; i++)
        {
            var voice = Narration.Find(steps[i].Text);
            var telling = voice?.Length ?? steps[i].Text.Length * SecondsPerCharacter;
            // The entry time is counted twice, once before the voice starts and once after it
            // ends. Without a voice, 20 characters give 3.2 + 0.8 = 4 seconds, while 10 give 2.4
            // and the step's own 3 seconds win.
            starts[i + 1] = starts[i] + MathF.Max(steps[i].Seconds, telling + 2 * EntrySeconds);
            if (voice is not null)
                sounds.Add(voice.After(starts[i] + EntrySeconds));
        }
        var tune = Tunes.Make(Mood.Calm, seed: 1, bars: 8).AtVolume(MusicVolume);
        sounds.Add(tune.Repeated((int)MathF.Ceiling(starts[^1] / tune.Length), tune.Length));

        return new(
            Width,
            Height,
            starts[^1],
            (pen, time) =>
            {
                // The last entry of starts is the film's end and no step, so the index is capped.
                var index = Math.Min(steps.Count - 1, Array.FindLastIndex(starts, start => start <= time));
                PaintStep(pen, steps[index], time - starts[index]);
                PaintDots(pen, index, steps.Count);
            }
        )
        {
            FramesPerSecond = FramesPerSecond,
            Backdrop = pen => PaintStage(pen, title),
            Sound = Synth.Mix([.. sounds]),
        };
    }

    private static void PaintStage(Pen pen, string title)
    {
        pen.Sprite(Backdrops.Meadow(Width, Height), Width / 2f, Height / 2f, Width);
        pen.Paragraph(title, Width / 2f, 56, new(Width - 80, 70), 48, Brush.Solid(Theme.Ink).Outlined(Color.White, 9));
        pen.Box(40, 110, Width - 80, 394, Brush.Solid(Theme.Paper).Shadowed(), Theme.Corner);
    }

    private static void PaintStep(Pen pen, Step step, float time)
    {
        // Fast at first, then settling: halfway through the entry this is 1 - 0.5³ = 0.875, so the
        // drawing stands at 0.95 of its size.
        var entered = 1 - MathF.Pow(1 - MathF.Min(1, time / EntrySeconds), 3);
        using (pen.At(240, 295, 0.6f + 0.4f * entered))
            step.Paint(pen, time);
        pen.Paragraph(step.Text, 660 + 20 * (1 - entered), 295, new(440, 300), 42, Theme.Ink);
    }

    private static void PaintDots(Pen pen, int current, int count)
    {
        for (var i = 0; i < count && count > 1; i++)
            pen.Circle(Width / 2f + 30 * (i - (count - 1) / 2f), 478, 9, i == current ? Theme.Orange : Theme.Mist);
    }
}

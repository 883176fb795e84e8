/*
 * Makes a video and a soundtrack for each of three scenes, paired by the scene name that goes into
 * both paths. A video is a backdrop that gets no time, plus a painter that works out the whole
 * frame from a phase between 0 and 1, so no state passes between frames. A soundtrack lays spoken
 * sentences at even gaps over a quiet, repeated tune.
 */
namespace Lumora.Content;

/// <summary>The relaxation courses' files. Both loop, and the videos are silent since the audio plays beside them.</summary>
internal sealed class RelaxationCourses : IContentSource
{
    private const int Width = 896;
    private const int Height = 504;
    private const float VideoSeconds = 16;
    private const float AudioSeconds = 60;
    private const int FarFrames = 8;

    /// <summary>The size of each frame of the far-gazing picture against the one round it.</summary>
    private const float FrameShrink = 0.72f;

    private static readonly Vector2 Middle = new(Width / 2f, Height / 2f);

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Video("yt", PaintFarFrames, PaintFarGaze),
            Audio(
                "yt",
                Mood.Calm,
                "坐舒服，让肩膀松下来。",
                "慢慢地看向最远的地方。",
                "不用使劲，轻轻眨眨眼睛。",
                "再看远一点，让眼睛歇一歇。"
            ),
            Video("EyeCircles", PaintGarden, PaintBee),
            Audio(
                "EyeCircles",
                Mood.Playful,
                "头不要动，只转动眼睛。",
                "慢慢地，画一个大大的圆。",
                "换一个方向，再转一圈。",
                "不用使劲，轻轻眨眨眼睛。"
            ),
            Video("CalmBreath", pen => PaintSetting(pen, Backdrops.Sky), PaintBreath),
            Audio(
                "CalmBreath",
                Mood.Dreamy,
                "坐舒服，让肩膀松下来。",
                "用鼻子慢慢吸气，肚子像气球一样鼓起来。",
                "再慢慢地呼出去。",
                "想闭上眼睛，就轻轻闭上。"
            ),
        ];

    private static Recipe Video(string scene, Action<Pen> backdrop, Action<Pen, float> paint) =>
        Recipe.Mp4(
            ContentPaths.RelaxationVideo(scene),
            () =>
                new(Width, Height, VideoSeconds, (pen, time) => paint(pen, time / VideoSeconds)) { Backdrop = backdrop }
        );

    private static Recipe Audio(string scene, Mood mood, params string[] sentences) =>
        Recipe.Mp3(
            ContentPaths.RelaxationAudio(scene),
            () =>
            {
                var tune = Tunes.For(scene, mood).AtVolume(0.4f);
                // Whole repeats only: a 14 s tune gives 60 / 14 = 4.3 and plays 4 times. The
                // minimum of 1 keeps a tune of over two minutes from rounding down to none.
                var music = tune.Repeated(Math.Max(1, Maths.RoundToInt(AudioSeconds / tune.Length)), tune.Length);
                var gap = music.Length / sentences.Length;
                // With 60 s of music and four sentences the gap is 15, so they start at 1, 16, 31
                // and 46 s.
                return Synth.Mix([music, .. sentences.Select((text, i) => Narration.Read([text]).After(1 + i * gap))]);
            }
        );

    private static void PaintSetting(Pen pen, Func<int, int, Sprite> setting) =>
        pen.Sprite(setting(Width, Height), Middle.X, Middle.Y, Width);

    private static void PaintFarFrames(Pen pen)
    {
        for (var depth = 0; depth < FarFrames; depth++)
        {
            // The full 896 by 504 at depth 0, about 645 by 363 at depth 1. Going inwards matters,
            // as each frame is painted over the middle of the last.
            var size = 2 * Middle * MathF.Pow(FrameShrink, depth);
            var corner = Middle - size / 2;
            var green = Color.Hex(depth % 2 == 0 ? 0x2F9E5Bu : 0xCFF2C4u).Lighter(depth * 0.06f);
            pen.Box(corner.X, corner.Y, size.X, size.Y, green, depth == 0 ? 0 : size.Y / 10);
            if (depth % 2 == 0)
                pen.Mirrored(
                    Middle.X,
                    () => pen.Picture("deciduous-tree", corner.X + size.X * 0.07f, Middle.Y, size.X * 0.125f)
                );
        }
        pen.Picture("snow-capped-mountain", Middle.X, Middle.Y, 40);
    }

    private static void PaintFarGaze(Pen pen, float phase)
    {
        // The bird flies off for most of the loop, and rests far away for the remainder.
        var scale = MathF.Pow(FrameShrink, (FarFrames - 1) * MathF.Min(1, phase * 1.25f));
        // The exponent grows evenly, so the gold frame passes the painted ones at a steady pace.
        // From phase 0.8 the scale stays at 0.72 to the 7th, about 0.1, which is the size of the
        // innermost frame.
        using (pen.At(Middle.X, Middle.Y, scale))
        {
            pen.Box(12 - Middle.X, 12 - Middle.Y, Width - 24, Height - 24, Brush.Stroke(Theme.Gold, 14), 48);
            pen.Picture("dove", 0, -130 + 12 * Loops.Wave(8 * phase), 170);
        }
        // Outside the scaled block, so the words keep their size while the bird shrinks.
        Caption(pen, "跟着小鸟，一层一层看向远方");
    }

    private static void PaintGarden(Pen pen)
    {
        PaintSetting(pen, Backdrops.Meadow);
        // Same centre and radii as the path in PaintBee; change them together, or the bee leaves
        // the dashed line.
        pen.Ellipse(Middle.X, Middle.Y, 370, 195, Brush.Stroke(Color.White, 6, dash: 14));
        pen.Picture("sunflower", Middle.X, Middle.Y, 130);
    }

    /// <summary>
    /// The angle runs from -90 at phase 0 to 270 at 0.5 and back. The cosine slows the bee where it
    /// turns round and where the loop joins.
    /// </summary>
    private static void PaintBee(Pen pen, float phase)
    {
        // Once round, then once round the other way.
        var place = Middle + new Vector2(370, 195) * Vector2.FromAngle(-90 + 180 * (1 - MathF.Cos(MathF.Tau * phase)));
        pen.Circle(place.X, place.Y, 46, Brush.Solid(Color.White).Outlined(Theme.Orange, 5));
        pen.Picture("honeybee", place.X, place.Y, 70);
    }

    private static void PaintBreath(Pen pen, float phase)
    {
        // Two breaths to a loop, 8 s each. At phase 0.75 breath is 0.5 and fullness 1, just when
        // the caption turns from breathing in to breathing out.
        var breath = 2 * phase % 1;
        var fullness = (1 - MathF.Cos(MathF.Tau * breath)) / 2;
        pen.Circle(Middle.X, 215, 100 + 100 * fullness, Color.White.WithAlpha(0.5f));
        pen.Picture("balloon", Middle.X, 215, 150 + 190 * fullness);
        Caption(pen, breath < 0.5f ? "慢慢吸气" : "慢慢呼气");
    }

    private static void Caption(Pen pen, string text) =>
        pen.Text(text, Middle.X, Height - 44, 36, Brush.Solid(Theme.Ink).Outlined(Color.White, 8));
}

/*
 * Measures rendered audio instead of comparing it with stored samples: pitch, loudness, silence at
 * the ends, seamless looping and memory use. Clips are rendered to arrays of samples, and Strength
 * tells how much of one frequency such an array holds; the tests of pitch and key pick the
 * strongest candidate by it. Instruments and stock effects are found by reflection, so a new one
 * is tested without a change here, but a new looping effect must also be added to Loops.
 */
namespace Lumora.Art.Tests.Sound;

public sealed class SynthTests
{
    /// <summary>
    /// Loops run on without a pause, so they are taken out of the test for silent ends and held to
    /// the seam test instead.
    /// </summary>
    private static readonly AudioClip[] Loops = [Sfx.Motor, Sfx.Rotor, Sfx.Wind, Sfx.Stream];

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F#5", 739.99)]
    [InlineData("Bb3", 233.08)]
    public void EveryInstrumentIsInTune(string note, double frequency)
    {
        // The properties are static, hence the null target. Each value is cast to Instrument, so a
        // public property of another type would fail here.
        foreach (var property in typeof(Instrument).GetProperties())
            AssertPitch(frequency, Synth.Note((Instrument)property.GetValue(null)!, note));
        // Seven semitones up multiply the frequency by 2^(7/12), about 1.4983, so A4 at 440 is
        // expected near 659.
        AssertPitch(frequency * 1.4983, Synth.Tone(note, 0.5f).Pitched(7));
        AssertPitch(frequency, Synth.Sweep(note, note, 0.5f));
    }

    [Fact]
    public void StockEffectsAreAudibleUnclippedAndStartAndEndInSilence()
    {
        var shelf = typeof(Sfx).GetFields().Select(field => (AudioClip)field.GetValue(null)!).Except(Loops);
        Assert.All(
            shelf.SelectMany(clip => new[] { clip, clip.Varied(clip.Name) }),
            clip =>
            {
                var samples = clip.Render();
                Assert.InRange(samples.Max(Math.Abs), 0.12f, 0.71f);
                // The first and last samples are added up, so the two ends share one allowance of
                // 0.002.
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002f);
                // The mean must stay near zero, as a constant offset would shift the whole wave to
                // one side.
                Assert.InRange(Math.Abs(samples.Average()), 0, 0.01f);
            }
        );
    }

    [Fact]
    public void LoopsAndTunesMeetTheirOwnStart()
    {
        Assert.All(
            Loops.Concat(Enum.GetValues<Mood>().Select(mood => Tunes.Make(mood, seed: 3))),
            clip =>
            {
                var samples = clip.Render();
                // The steepest step between neighbours among the first and last 400 steps sets the
                // limit for the jump from the last sample back to the first. A seam no steeper
                // than the sound around it is not heard as a click.
                var steepest = Enumerable
                    .Range(1, 400)
                    .Max(i =>
                        Math.Max(Math.Abs(samples[i] - samples[i - 1]), Math.Abs(samples[^i] - samples[^(i + 1)]))
                    );
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
                // The last chunk is left out because it may be shorter than a second and hold too
                // little sound to judge.
                Assert.All(
                    samples.Chunk(AudioClip.SampleRate).SkipLast(1),
                    second => Assert.InRange(second.Max(), 0.01f, 0.31f)
                );
            }
        );
    }

    [Fact]
    public void ATuneIsTheSameForItsSeedAndStaysInItsKey()
    {
        var samples = Tunes.Make(Mood.Calm, 1, bars: 8).Render();
        Assert.Equal(samples, Tunes.Make(Mood.Calm, 1, bars: 8).Render());
        Assert.NotEqual(samples[..50_000], Tunes.Make(Mood.Calm, 2, bars: 8).Render()[..50_000]);

        // Strength is taken over chunks of 22050 samples and then summed, so notes struck at
        // different moments cannot cancel each other by their phase. The notes of C major
        // pentatonic must hold over twenty times the power of the five sharps.
        double Power(string[] notes) =>
            notes.Sum(note => samples.Chunk(22050).Sum(part => Strength(part, Notes.Frequency(note))));
        Assert.True(Power(["C5", "D5", "E5", "G5", "A5"]) > 20 * Power(["C#5", "D#5", "F#5", "G#5", "A#5"]));
    }

    [Fact]
    public void AVariedEffectIsInTheKeyOfItsGamesTune()
    {
        string[] games = ["fruitmerge", "hopper", "chess", "kart", "fishing", "piano"];
        var lengths = games.Select(game => Sfx.Coin.Varied(game).Length);
        Assert.True(lengths.Distinct().Count() >= 4);
        foreach (var game in games)
        {
            var tune = Tunes.For(game, Mood.Calm).Render();
            var beep = Synth.Tone("C5", 0.5f).Varied(game).Render();
            // Twelve neighbouring notes span one octave, so whatever key the beep was shifted to
            // has one candidate here.
            var key = Enumerable.Range(66, 12).MaxBy(note => Strength(beep, Notes.Frequency(note)));
            // The last bar rests on the key note.
            var close = tune[^(tune.Length / 16)..];
            // The search covers three notes on either side, 67 to 73 for a key of 70, so a louder
            // note farther off does not count.
            Assert.Equal(key, Enumerable.Range(key - 3, 7).MaxBy(note => Strength(close, Notes.Frequency(note))));
        }
    }

    [Fact]
    public void AClipMadeOfOtherClipsRendersWithoutLeavingTheirSamplesInTheHeap()
    {
        var tune = Tunes.Make(Mood.Calm, 1, bars: 8);
        var made = Synth.Mix(tune.Pitched(2).WithEcho(), Synth.Chord(Instrument.Pad, "C4 E4 G4", 6), Synth.Rush(400));
        var rendered = made.Render();
        // Counting starts after the first Render, whose array is needed for the comparison but
        // must not weigh on the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        using (var samples = made.RenderOutsideHeap())
            Assert.Equal(rendered, samples.Span.ToArray());
        // Far less than a copy of the result, which takes megabytes; the comparison's copy is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before - rendered.Length * sizeof(float);
        Assert.InRange(allocated, 0, 256 << 10);
    }

    // The strongest frequency within a semitone must lie within a tenth of one.
    private static void AssertPitch(double frequency, AudioClip clip)
    {
        var samples = clip.Render();
        var cents = Enumerable.Range(-20, 41).Select(step => step * 5);
        Assert.InRange(cents.MaxBy(off => Strength(samples, frequency * Math.Pow(2, off / 1200.0))), -10, 10);
    }

    /// <summary>
    /// The Goertzel algorithm: a two-step recurrence tuned to one frequency, whose last two states
    /// give the squared magnitude there. The result is not divided by the length, so compare
    /// strengths only between equally long stretches of sound.
    /// </summary>
    private static double Strength(float[] samples, double frequency)
    {
        var (pull, last, before) = (2 * Math.Cos(Math.Tau * frequency / AudioClip.SampleRate), 0.0, 0.0);
        foreach (var sample in samples)
            (last, before) = (sample + pull * last - before, last);
        return last * last + before * before - pull * last * before;
    }
}

/*
 * Tests sound playback by reading the mixer directly. Two made clips have known sample values, so
 * volume, position and mixing can be read off the output. Heard starts a runtime with both clips
 * fully loaded, and Listen steps one frame and reads that frame's samples. Tests that need no
 * samples use a plain runtime.
 */
namespace Lumora.Engine.Tests.Sound;

public sealed class SoundSourceTests
{
    // Its value tells how far in it is: 0 at the start, 0.5 after its two seconds.
    private static readonly AudioClip Ramp = AudioClip.FromRecipe(
        2,
        samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 0.5f * i / samples.Length;
        }
    );

    private static readonly AudioClip Steady = AudioClip.FromRecipe(2, samples => samples.Fill(0.4f));

    [Fact]
    public void KeepsUnscaledTimeWithoutMakingSamples()
    {
        using var app = new Runtime();
        var made = false;
        var source = new Node().Add(new SoundSource(AudioClip.FromRecipe(2, _ => made = true)) { Pitch = 2 });
        Time.Scale = 0;

        source.PlayAfter(0.5f);
        app.StepSeconds(1);
        // Half a second passes before the start, and the other half counts double at pitch 2: 0.5
        // * 2 = 1.
        Assert.Equal(1, source.Position, 0.01f);

        source.Pause();
        app.StepSeconds(5);
        Assert.False(source.IsPlaying);
        source.Play();
        Audio.Paused = true;
        app.StepSeconds(5);
        Assert.Equal(1, source.Position, 0.01f);

        Audio.Paused = false;
        // One second of the clip is left, which takes 0.5 s: still playing after 0.45, ended and
        // back at 0 after 0.55.
        app.StepSeconds(0.45f);
        Assert.True(source.IsPlaying);
        app.StepSeconds(0.1f);
        Assert.Equal((false, 0f, false), (source.IsPlaying, source.Position, made));
    }

    [Fact]
    public void LoopsUntilItsNodeIsSwitchedOff()
    {
        using var app = new Runtime();
        var source = new Node().Add(
            new SoundSource(Ramp)
            {
                Loop = true,
                Position = 1,
                PlayOnEnable = true,
            }
        );
        app.StepSeconds(3.5f);
        // 1 + 3.5 = 4.5, which wraps round the two-second clip to 0.5.
        Assert.Equal(0.5f, source.Position, 0.01f);

        source.Node.Active = false;
        source.PlayOnce(Steady);
        Assert.False(source.IsPlaying);
        source.Node.Active = true;
        // Switching on starts afresh from 0, neither from the set start of 1 nor from where it
        // stopped.
        Assert.Equal((true, 0f), (source.IsPlaying, source.Position));
    }

    [Fact]
    public void TheDeviceHearsVolumesSeeksAndAStopWithoutAClick()
    {
        using var app = Heard();
        var source = new Node().Add(new SoundSource(Ramp) { Volume = 0.5f, Position = 1 });
        Audio.Volume = 0.8f;
        source.Play();
        // At 1 s the ramp is at 0.25, and the volumes give 0.5 * 0.8 = 0.4. The last sample is
        // read, as a change may still be fading in at the start of the block.
        Assert.Equal(0.25f * 0.4f, Listen(app)[^1], 0.003f);

        source.Position = 1.8f;
        Assert.Equal(0.45f * 0.4f, Listen(app)[^1], 0.003f);
        source.Muted = true;
        Assert.Equal(0, Listen(app)[^1]);
        source.Muted = false;
        Listen(app);

        source.Node.DestroyNow();
        var tail = Listen(app);
        // Starts near the old level of about 0.18 and falls to 0 in steps of at most 0.005, which
        // keeps it from clicking.
        Assert.True(tail[0] > 0.15f && tail[^1] == 0);
        Assert.All(tail.Zip(tail[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.005f));
    }

    [Fact]
    public void ASeekBarWritingBackEveryFrameDoesNotDisturbTheSound()
    {
        using var app = Heard();
        var source = new Node().Add(new SoundSource(Ramp));
        source.Play();
        var last = Listen(app)[^1];
        for (var frame = 0; frame < 20; frame++)
        {
            source.Position = source.Position;
            var block = Listen(app);
            // One frame moves the ramp by 0.25 / 60, about 0.004, so a jump of a frame would
            // exceed this tolerance.
            Assert.Equal(last, block[0], 0.0001f);
            last = block[^1];
        }
    }

    [Fact]
    public void OneShotsOverlapWithoutClippingAndLongOnesEndWithTheirScene()
    {
        using var app = Heard();
        Audio.Play(Steady, 0.5f);
        Audio.Play(Steady, 0.5f);
        // The same clip twice in one frame sounds once: 0.4 * 0.5 = 0.2. The third, a frame later,
        // adds to it.
        Assert.Equal(0.2f, Listen(app)[^1], 0.001f);
        Audio.Play(Steady, 0.5f);
        Assert.Equal(0.4f, Listen(app)[^1], 0.001f);
        // Had these merged into one, the peak could be no more than 0.4 + 0.4 = 0.8. The many
        // voices instead press against the ceiling of 1.
        for (var i = 0; i < 80; i++)
            Audio.Play(Steady, pitch: 1 + i / 1000f);
        Assert.InRange(Listen(app).Max(), 0.9f, 1);

        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Assert.Equal(0, Listen(app)[^1]);
    }

    [Fact]
    public void EachOneShotThatStartsIsHeardWithItsOwnVolume()
    {
        using var app = new Runtime();
        var heard = new List<(AudioClip, float)>();
        Audio.PlayedOnce += (clip, volume) => heard.Add((clip, volume));
        var source = new Node().Add(new SoundSource(Ramp) { Volume = 0.5f });

        Audio.Play(Steady, 0.6f);
        Audio.Play(Steady, 0.6f);
        Audio.Play(Ramp, 3);
        source.PlayOnce(Steady, 0.25f);
        source.Play();

        // The repeat in the same frame is dropped, 3 is cut to 1, the source's own volume is left
        // out, and Play is not a one-shot.
        Assert.Equal([(Steady, 0.6f), (Ramp, 1f), (Steady, 0.25f)], heard);
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        using var app = Heard();
        var source = new Node().Add(new SoundSource(Ramp) { Loop = true, PlayOnEnable = true });
        var (mixer, block) = (app.Get<AudioMixer>(), new float[1470]);
        Frames(10);
        Assert.Equal(0, Allocation.LeastOf(() => Frames(100)));
        Assert.True(source.IsPlaying);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                app.Step();
                mixer.Read(block);
            }
        }
    }

    private static Runtime Heard()
    {
        var app = new Runtime();
        var samples = app.Set(new[] { Ramp.Load(), Steady.Load() });
        // Waits until loading is complete, so that no test hears a half-filled clip. After 30
        // seconds the test fails.
        Assert.True(SpinWait.SpinUntil(() => samples.All(buffer => buffer.Ready == buffer.Count), 30_000));
        app.Get<AudioMixer>().Read([]);
        return app;
    }

    private static float[] Listen(Runtime app)
    {
        app.Step();
        var block = new float[AudioMixer.SampleRate / 60 * AudioMixer.Channels];
        app.Get<AudioMixer>().Read(block);
        return block;
    }
}

namespace Lumora.Art;

/// <summary>New clips from old ones. Nothing is rendered here, so the results belong in static fields.</summary>
public static class ClipEffects
{
    private const int Echoes = 3;
    private static readonly int[] Shifts = [-5, -4, -3, -2, -1, 1, 2, 3, 4];

    /// <summary>Higher and shorter, or for a negative number lower and longer.</summary>
    public static AudioClip Pitched(this AudioClip clip, float semitones)
    {
        var speed = Notes.Pitch(semitones);
        return AudioClip
            .FromRecipe(
                clip.Length / speed,
                samples =>
                {
                    using var source = clip.RenderOutsideHeap(speed);
                    Signal.Add(samples, source.Span, 0);
                }
            )
            .Named(clip.Name);
    }

    public static AudioClip AtVolume(this AudioClip clip, float volume) => clip.Layered((0, volume));

    /// <summary>The clip after a silence.</summary>
    public static AudioClip After(this AudioClip clip, float seconds) => clip.Layered((seconds, 1));

    public static AudioClip Then(this AudioClip clip, AudioClip next) => Synth.Mix(clip, next.After(clip.Length));

    public static AudioClip Repeated(this AudioClip clip, int times, float interval) =>
        clip.Layered([.. Enumerable.Range(0, times).Select(i => (i * interval, 1f))]);

    public static AudioClip WithEcho(this AudioClip clip, float delay = 0.11f, float share = 0.3f) =>
        clip.Layered([.. Enumerable.Range(0, Echoes + 1).Select(i => (i * delay, MathF.Pow(share, i)))]);

    /// <summary>
    /// A game's own take on a stock sound. Everything varied with one name gets the same key and colour, so a game's
    /// sounds stay in tune with each other and with <see cref="Tunes.For"/> of that name.
    /// </summary>
    public static AudioClip Varied(this AudioClip clip, string game)
    {
        var moved = clip.Pitched(KeyShift(game));
        return new RandomSource(Signal.Seed(game) + 1).Range(0, 4) switch
        {
            0 => moved,
            1 => moved.WithEcho(0.07f, 0.2f),
            2 => Synth.Mix(moved.AtVolume(0.85f), moved.Pitched(12).AtVolume(0.2f)).Named(clip.Name),
            _ => Synth.Mix(moved.AtVolume(0.85f), moved.Pitched(7).AtVolume(0.18f)).Named(clip.Name),
        };
    }

    /// <summary>How many semitones a game's key lies from C.</summary>
    internal static int KeyShift(string game) => new RandomSource(Signal.Seed(game)).Pick(Shifts);

    private static AudioClip Layered(this AudioClip clip, params (float Start, float Volume)[] copies) =>
        AudioClip
            .FromRecipe(
                copies.Max(copy => copy.Start) + clip.Length,
                samples =>
                {
                    using var source = clip.RenderOutsideHeap();
                    foreach (var (start, volume) in copies)
                        Signal.Add(samples, source.Span, Signal.Count(start), volume);
                    Signal.Cap(samples, Math.Max(Synth.Ceiling, Signal.Peak(source.Span)));
                }
            )
            .Named(clip.Name);
}

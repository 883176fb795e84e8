namespace Lumora.Art;

/// <summary>Background music, composed from a seed. Every tune loops without a seam and sits below the effects.</summary>
public static class Tunes
{
    private const float Level = 0.3f;
    private const int MiddleC = 60;
    private const int UsualBars = 16;

    /// <summary>A game's own tune, 25 to 60 seconds long, in the key of the effects varied with the same name.</summary>
    public static AudioClip For(string game, Mood mood = Mood.Cheerful) =>
        Compose(mood, Signal.Seed(game), ClipEffects.KeyShift(game), UsualBars);

    /// <summary>A tune in the key of the stock effects. A bar lasts 2 to 4 seconds; 8 or a multiple of 16 end best.</summary>
    public static AudioClip Make(Mood mood, int seed, int bars = UsualBars) => Compose(mood, seed, 0, bars);

    private static AudioClip Compose(Mood mood, long seed, int keyShift, int bars)
    {
        var style = TuneStyle.Of(mood);
        var tempo = style.Tempo + new RandomSource(~seed).Range(-5, 6);
        var slotSeconds = 30f / tempo;
        return AudioClip
            .FromRecipe(
                bars * Bar.Slots * slotSeconds,
                samples =>
                {
                    var song = new Composer(style, new RandomSource(seed * 16 + (int)mood)).Write(bars);
                    using (var band = new Band(style, MiddleC + keyShift, slotSeconds))
                        band.Play(song, samples);
                    Signal.Normalise(samples, Level);
                }
            )
            .Named($"{mood} tune");
    }
}

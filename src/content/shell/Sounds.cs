/*
 * Offers the shell's MP3 recipes; each sound is composed or looked up only when its file is made.
 */
namespace Lumora.Content;

/// <summary>The boot sound, the training music and the questionnaire's prompt.</summary>
internal sealed class Sounds : IContentSource
{
    // In the order of the track names.
    private static readonly Mood[] Moods =
    [
        Mood.Cheerful,
        Mood.Calm,
        Mood.Dreamy,
        Mood.Playful,
        Mood.Dreamy,
        Mood.Adventure,
    ];

    /// <summary>
    /// Track 0 gets no file, so track 1 takes the first mood. Every further track needs a mood too.
    /// The track number is also the seed, which sets apart two tracks of the same mood, such as 3
    /// and 5.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            Recipe.Mp3(
                ContentPaths.SplashSound,
                () => Synth.Arpeggio(Instrument.Marimba, "C5 E5 G5 C6 . G5 C6 - - -", step: 0.16f).WithEcho()
            ),
            Recipe.Mp3(ContentPaths.QuestionnairePrompt, () => Narration.Read(["请家长选一选，孩子的视力是什么情况"])),
            .. Enumerable
                .Range(1, MusicTracks.Names.Count - 1)
                .Select(track =>
                    Recipe.Mp3(ContentPaths.Music(track), () => Tunes.Make(Moods[track - 1], seed: track))
                ),
        ];
}

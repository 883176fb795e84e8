/*
 * Runs a round of the piano. Init hangs the whole melody above the keys and starts the timer for
 * the end; a pressed key then calls Hit, and a note that enters a trigger calls Miss. Both change
 * the score and remove the note, and each physics step reports the score to the panels. Keys must
 * hold every pitch of the tune before Init runs.
 */
namespace Lumora.Games.Board.Piano;

/// <summary>Lays the melody out above the keys, keeps the score and ends the game.</summary>
/// <param name="lanes">The parent of the notes.</param>
public sealed class PianoMelody(PianoVariant variant, Node lanes) : Component
{
    private const int StartingScore = 100;
    private const int MissPenalty = 5;
    private const float SpawnHeight = 500;
    private const float SecondsPerUnit = 1.4f;
    private const float ClosingSeconds = 3;

    private readonly List<PianoNote> _notes = [];
    private int _noteSkinIndex;

    /// <summary>The height of one duration unit in the falling column.</summary>
    public float NoteSpacing { get; init; } = 25;
    public required float NoteSpeed { get; init; }
    public IPianoPanels? Panels { get; set; }
    public Dictionary<string, PianoKey> Keys { get; } = [];
    public int Score { get; private set; } = StartingScore;

    /// <summary>The notes still falling, the lowest first.</summary>
    public IReadOnlyList<PianoNote> Notes => _notes;

    public void Init()
    {
        var melody = Melody.At(Prefs.GetInt(variant.MelodyKey));
        var time = 0f;
        // The tune is laid out twice in a row. Time only grows, so the first note of a pitch in
        // the list is also its lowest.
        foreach (var (pitch, gap) in melody.Notes.Concat(melody.Notes))
        {
            // Measured from the rest position, as a pressed key has sunk. With a spacing of 25, a
            // note at 0.5 units starts 512.5 above its key.
            var place = Keys[pitch].RestPosition + Vector3.Up * (time * NoteSpacing + SpawnHeight);
            _notes.Add(Node.Build(() => Spawn(pitch, place)));
            time += gap;
        }
        // The plain scale takes 2 * 4.5 = 9 units, or 12.6 seconds, and ends 3 seconds later.
        Run(GameOver(time * SecondsPerUnit));
    }

    /// <summary>
    /// A press worth 0 points still uses up the note, but costs nothing.
    /// </summary>
    public void Hit(PianoNote note, int points)
    {
        Score += points;
        note.Particles(points);
        Remove(note);
    }

    protected override void OnStart()
    {
        if (variant.IsTinted)
            Prefs.SetInt(variant.NoteSkinKey, _noteSkinIndex = Rng.Range(0, PianoArt.NoteSkins.Count));
        Panels?.Follow(Score);
    }

    protected override void OnPhysicsStep() => Panels?.Follow(Score);

    private PianoNote Spawn(string pitch, Vector3 place)
    {
        // The skins cover natural pitches only, so a sharp finds none and gets the common note
        // picture.
        var skinned = variant.IsTinted
            ? PianoArt.NoteSkins[_noteSkinIndex].FirstOrDefault(sprite => sprite.Name == pitch)
            : null;
        var image = Ui.Picture(skinned ?? PianoArt.Note, PianoArt.NoteSize).Named("Note").Under(lanes);
        image.Color = variant.Glasses.RandomTint();
        image.Node.Position = place;
        // Where two overlap, the one to be played first is in front.
        image.Node.SiblingIndex = 0;
        var body = image.Node.Add(new Body3D(BodyKind.Kinematic));
        image.Node.Add(new BoxCollider3D(PianoArt.NoteSize, PianoArt.NoteSize, PianoArt.NoteSize));
        var note = image.Node.Add(new PianoNote(pitch, NoteSpeed, body, variant.IsTinted ? image.Color : null));
        body.TriggerEntered += _ => Miss(note);
        return note;
    }

    private void Miss(PianoNote note)
    {
        Score -= MissPenalty;
        if (Panels is { IsOver: false })
            note.Fizzle(MissPenalty);
        Remove(note);
    }

    private void Remove(PianoNote note)
    {
        // Taken off the list before it is destroyed, so that no key can find a dead note.
        _notes.Remove(note);
        note.Node.DestroyNow();
    }

    private IEnumerable<Wait> GameOver(float cumulativeTime)
    {
        yield return Wait.Seconds(cumulativeTime + ClosingSeconds);
        // The round may have been lost while this waited; then there is neither applause nor a
        // second ending.
        if (Panels is not { IsOver: false })
            yield break;
        Audio.Play(PianoArt.Applause);
        Panels.Complete(Score);
    }
}

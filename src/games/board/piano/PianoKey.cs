namespace Lumora.Games.Board.Piano;

/// <summary>A piano key. Its node is named after its pitch.</summary>
public sealed class PianoKey(PianoMelody melody, Node scoringLine, SoundSource sound) : Component
{
    private const float Window = 30;
    private const float ExactPoints = 10;
    private const float DistKey = 50;
    private const float AngleStep = 0.31415927f;

    private float _depth;

    /// <summary>Where the middle of its top edge is when it is not pressed.</summary>
    public Vector3 RestPosition => Node.Position + Vector3.Up * _depth;

    /// <summary>The points for a note at height <paramref name="x"/> against a line at height <paramref name="r"/>.</summary>
    public static int CalculateScore(float x, float r) =>
        MathF.Abs(x - r) is var distance and <= Window ? (int)(ExactPoints - ExactPoints * distance / Window) : 0;

    public void PlayTone()
    {
        sound.Play();
        StopRoutines();
        Run(MoveKey());
        CheckNotePosition();
    }

    /// <summary>Uses up the lowest note of this pitch, however far from the line it is.</summary>
    private void CheckNotePosition()
    {
        if (melody.Notes.FirstOrDefault(note => note.Pitch == Node.Name) is { } lowest)
            melody.Hit(lowest, CalculateScore(lowest.Node.Position.Y, scoringLine.Position.Y));
    }

    private IEnumerable<Wait> MoveKey()
    {
        for (var angle = 0f; angle <= MathF.PI; angle += AngleStep)
        {
            Sink(DistKey * MathF.Sin(angle));
            yield return Wait.Frame;
        }
        Sink(0);
    }

    private void Sink(float depth)
    {
        var rest = RestPosition;
        _depth = depth;
        Node.Position = rest + Vector3.Down * depth;
    }
}

namespace Lumora.Levels.Puzzles.RotateHole;

/// <summary>A finger that stays on the wheel and makes each turn in one even sweep, then rests.</summary>
public sealed class TurningHand
{
    private const float Reach = 400;
    private const int SweepFrames = 36;
    private const int RestFrames = 36;

    private float _bearing;

    /// <summary>In screen pixels.</summary>
    public Vector2 Position => Display.Center + Vector2.FromAngle(_bearing) * Reach;

    /// <summary>Where the finger is in each frame of a turn.</summary>
    public IEnumerable<Vector2> Turn(float degrees)
    {
        for (var frame = 0; frame < SweepFrames + RestFrames; frame++)
        {
            if (frame < SweepFrames)
                _bearing += degrees / SweepFrames;
            yield return Position;
        }
    }
}

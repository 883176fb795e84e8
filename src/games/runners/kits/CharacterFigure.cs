namespace Lumora.Games.Runners.Kits;

/// <summary>One character standing in a carousel's row: its colours, its slow turn, and the eased moves of a step.</summary>
public sealed class CharacterFigure(RunnerCharacter character, IReadOnlyList<MeshRenderer> renderers) : Component
{
    /// <summary>The speed at which the stepping row turns a character back.</summary>
    public const float StepTurnBackSpeed = 180;

    private Routine? _turning;

    public RunnerCharacter Character => character;
    public int SequenceNumber { get; set; }
    public bool IsTurning => _turning is { IsRunning: true };

    public void Recolour(bool unlocked)
    {
        foreach (var renderer in renderers)
            renderer.Color = unlocked ? character.UnlockedColor : character.LockedColor;
    }

    /// <summary>Turns about the vertical axis without end.</summary>
    public void RotateThisObject(float speed)
    {
        _turning?.Stop();
        _turning = Run(Turning(speed));
    }

    /// <summary>
    /// Stops turning and turns back to rest through the angle it has turned, read in 0-360: 350° goes back the long way.
    /// The swiping row turns back linearly at the given speed; the stepping row eases at its own speed and also scales
    /// back to 1 over the given time.
    /// </summary>
    public void ResetRotation(float speed, bool eased = false, float? scaleDownSeconds = null)
    {
        // The swiping row stops all its motions; the stepping row only the turn, as the step's move has just begun.
        if (eased)
            _turning?.Stop();
        else
            StopRoutines();
        _turning = null;
        Run(TurningBack(speed, eased));
        if (scaleDownSeconds is { } seconds)
            ScaleThisObject(1, seconds);
    }

    public void MoveByVector(Vector3 step) => Node.Position += step;

    public void MoveThisObject(Vector3 direction, float distance, float seconds) =>
        Run(Moving(Node.Position, Node.Position + direction * distance, seconds));

    public void ScaleThisObject(float endScale, float seconds) => Run(Scaling(Node.LocalScale.X, endScale, seconds));

    private IEnumerable<Wait> Turning(float speed)
    {
        while (true)
        {
            Node.Angles += new Vector3(0, speed * Time.DeltaTime, 0);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> TurningBack(float speed, bool eased)
    {
        var start = Node.Angles;
        var seconds = start.Y / speed;
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            var u = Math.Clamp(t / seconds, 0, 1);
            Node.Angles = start * (1 - (eased ? Ease.InOutQuart.Unclamped(u) : u));
            yield return Wait.Frame;
        }
        Node.Angles = Vector3.Zero;
    }

    private IEnumerable<Wait> Moving(Vector3 from, Vector3 to, float seconds)
    {
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            Node.Position = Vector3.Lerp(from, to, Ease.InOutQuart.Unclamped(Math.Clamp(t / seconds, 0, 1)));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Scaling(float from, float to, float seconds)
    {
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            var scale = Maths.Lerp(from, to, Ease.InOutQuart.Unclamped(Math.Clamp(t / seconds, 0, 1)));
            Node.LocalScale = new(scale, scale, scale);
            yield return Wait.Frame;
        }
    }
}

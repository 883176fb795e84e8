namespace Lumora.Engine;

/// <summary>Keyed properties, sprite frames and events over a fixed length, written in code for one set of nodes.</summary>
public sealed class AnimationClip(string name, float seconds, bool loops = false)
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, Action Call)> _events = [];

    private delegate void Track(float time, float weight);

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>Multiplies the animator's speed while this clip plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; init; }

    public AnimationClip Position(Node node, params (float Time, Vector3 Value)[] keys) =>
        Add((time, weight) => node.LocalPosition = Vector3.Lerp(node.LocalPosition, Sample(keys, time), weight));

    public AnimationClip Angles(Node node, params (float Time, Vector3 Value)[] keys) =>
        Add(
            (time, weight) =>
                node.LocalRotation = Quaternion.Slerp(node.LocalRotation, Quaternion.Euler(Sample(keys, time)), weight)
        );

    public AnimationClip Scale(Node node, params (float Time, Vector3 Value)[] keys) =>
        Add((time, weight) => node.LocalScale = Vector3.Lerp(node.LocalScale, Sample(keys, time), weight));

    /// <summary>Any number; it does not take part in cross-fades.</summary>
    public AnimationClip Value(Action<float> set, Curve curve) => Add((time, _) => set(curve.Evaluate(time)));

    /// <summary>Shows the frames one after another, evenly spread over the clip.</summary>
    public AnimationClip Frames<T>(Action<T> show, IReadOnlyList<T> frames) =>
        Add((time, _) => show(frames[Math.Min((int)(time / seconds * frames.Count), frames.Count - 1)]));

    public AnimationClip Event(float time, Action call)
    {
        _events.Add((time, call));
        return this;
    }

    /// <summary>Moves the properties a share of the way to where they are after <paramref name="played"/> seconds.</summary>
    internal void Show(float played, float weight)
    {
        var time = loops ? Maths.Repeat(played, seconds) : Maths.Clamp(played, 0, seconds);
        foreach (var track in _tracks)
            track(time, weight);
    }

    /// <summary>Calls the events after <paramref name="from"/> and up to <paramref name="to"/>, in seconds played.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, call) in _events)
        {
            var due = loops ? time + MathF.Floor((to - time) / seconds) * seconds : time;
            if (due >= 0 && due > from && due <= to)
                call();
        }
    }

    private AnimationClip Add(Track track)
    {
        _tracks.Add(track);
        return this;
    }

    private static Vector3 Sample((float Time, Vector3 Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Maths.SmoothStep(0, 1, Maths.InverseLerp(from.Time, to.Time, time)));
    }
}

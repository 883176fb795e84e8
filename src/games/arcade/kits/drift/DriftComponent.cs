namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// The base of the drift game's components: position, turn, scale, colour and fade alike for world objects and UI
/// rectangles, tween sequences that stop as a group, and delayed actions.
/// </summary>
public class DriftComponent : Component
{
    /// <summary>The layer named "UI": sequences of objects on it run on real time.</summary>
    public const int UiLayer = 8;

    public List<Sequence> Sequences { get; } = [];

    private bool IsRect => Node.HasRect;

    public void SetSiblingIndex(int index) => Node.SiblingIndex = index;

    public Vector3 GetPosition() => IsRect ? Node.Rect.Position.WithZ(0) : Node.Position;

    public float GetPositionX() => GetPosition().X;

    public float GetPositionY() => GetPosition().Y;

    public Vector3 GetLocalPosition() => IsRect ? Node.Rect.Position.WithZ(0) : Node.LocalPosition;

    public float GetLocalPositionX() => GetLocalPosition().X;

    public void SetPosition(Vector3 position)
    {
        if (IsRect)
            Node.Rect.Position = position.XY;
        else
            Node.Position = position;
    }

    public void SetPositionX(float x) => SetPosition(GetPosition() with { X = x });

    public void SetPositionY(float y) => SetPosition(GetPosition() with { Y = y });

    public void SetLocalPosition(Vector3 position)
    {
        if (IsRect)
            Node.Rect.Position = position.XY;
        else
            Node.LocalPosition = position;
    }

    public void SetRotation(Quaternion rotation) => Node.Rotation = rotation;

    public void SetRotation(Vector3 angles) => Node.Angles = angles;

    public void SetLocalRotation(Quaternion rotation) => Node.LocalRotation = rotation;

    public void SetLocalRotation(Vector3 angles) => Node.LocalAngles = angles;

    public void SetScale(Vector3 scale) => Node.LocalScale = scale;

    public void SetScale(float scale) => Node.LocalScale = new(scale);

    public void SetScale(float x, float y, float z) => Node.LocalScale = new(x, y, z);

    /// <summary>Plays the steps one after another from now, on real time when the object is on the UI layer.</summary>
    public Sequence Sequence(params Tween[] tweens)
    {
        var sequence = new Sequence(Node);
        foreach (var tween in tweens)
            sequence.Append(tween);
        if (Node.Layer == UiLayer)
            sequence.Unscaled();
        Sequences.Add(sequence);
        // A sequence that the engine kills with its scene or object is gone with it; only completion needs care.
        sequence.OnComplete(() => Sequences.Remove(sequence));
        return sequence;
    }

    /// <summary>Kills the sequences from the last started to the first, completing each first when asked.</summary>
    public void KillSequences(bool complete)
    {
        for (var i = Sequences.Count - 1; i >= 0; i--)
            Sequences[i].Kill(complete);
        Sequences.Clear();
    }

    /// <summary>A step that only waits.</summary>
    public Tween Delay(float seconds) => new(Node, seconds, null);

    /// <summary>A step that only calls.</summary>
    public Tween OnFinish(Action callback) => new Tween(Node, 0, null).OnComplete(callback);

    public Tween Fade(float endValue, float duration) => Graphic.TweenAlpha(endValue, duration);

    public Tween Color(Color endValue, float duration) => Graphic.TweenColor(endValue, duration);

    public void SetFade(float alpha) => Graphic.Color = Graphic.Color.WithAlpha(alpha);

    public void Activate() => Node.Active = true;

    public void Deactivate()
    {
        if (Node.IsAlive)
            Node.Active = false;
    }

    /// <summary>Runs the action once the delay has run out, counted on real time when asked; at 0, a frame later.</summary>
    public Routine DelayAction(float delay, Action action, bool timeIndependent) =>
        Run(DelayCoroutine(delay, action, timeIndependent));

    public IEnumerable<Wait> DelayCoroutine(float delay, Action action, bool timeIndependent)
    {
        var remaining = delay;
        while (remaining >= 0)
        {
            yield return Wait.Frame;
            remaining -= timeIndependent ? Time.UnscaledDeltaTime : Time.DeltaTime;
        }
        action();
    }

    /// <summary>The UI image of the object, else its UI text; an object with neither has no fade or colour to give.</summary>
    private Graphic Graphic => (Graphic?)Node.Get<Image>() ?? Node.Get<Label>() ?? throw new NotSupportedException();
}

namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// The base of the drift game's components: position, turn, scale, colour and fade alike for world objects and UI
/// rectangles, tween sequences that stop as a group, and delayed actions.
/// </summary>
public class DriftComponent : Component
{
    /// <summary>The layer named "UI": sequences of objects on it run on real time.</summary>
    public const int UiLayer = 8;

    private const string NoDepth = "RectTransfrom does not have anchoredPosition.z";

    public List<Sequence> Sequences { get; } = [];

    private bool IsRect => Node.HasRect;

    public void Unparent() => Node.SetParent(null, keepWorldPose: true);

    public void SetSiblingIndex(int index) => Node.SiblingIndex = index;

    public Vector3 GetPosition() => IsRect ? Node.Rect.Position.WithZ(0) : Node.Position;

    public float GetPositionX() => GetPosition().X;

    public float GetPositionY() => GetPosition().Y;

    public float GetPositionZ() => IsRect ? throw new NotSupportedException(NoDepth) : Node.Position.Z;

    public Vector3 GetLocalPosition() => IsRect ? Node.Rect.Position.WithZ(0) : Node.LocalPosition;

    public float GetLocalPositionX() => GetLocalPosition().X;

    public float GetLocalPositionY() => GetLocalPosition().Y;

    public float GetLocalPositionZ() => IsRect ? throw new NotSupportedException(NoDepth) : Node.LocalPosition.Z;

    public Quaternion GetRotation() => Node.Rotation;

    public Quaternion GetLocalRotation() => Node.LocalRotation;

    public Vector3 GetEulerRotation() => Node.Angles;

    public Vector3 GetLocalEulerRotation() => Node.LocalAngles;

    public float GetRotationX() => Node.Angles.X;

    public float GetRotationY() => Node.Angles.Y;

    public float GetRotationZ() => Node.Angles.Z;

    public float GetLocalRotationX() => Node.LocalAngles.X;

    public float GetLocalRotationY() => Node.LocalAngles.Y;

    public float GetLocalRotationZ() => Node.LocalAngles.Z;

    public Vector3 GetScale() => Node.LocalScale;

    public float GetScaleX() => Node.LocalScale.X;

    public float GetScaleY() => Node.LocalScale.Y;

    public float GetScaleZ() => Node.LocalScale.Z;

    public void SetPosition(Vector3 position)
    {
        if (IsRect)
            Node.Rect.Position = position.XY;
        else
            Node.Position = position;
    }

    public void SetPositionX(float x) => SetPosition(GetPosition() with { X = x });

    public void SetPositionY(float y) => SetPosition(GetPosition() with { Y = y });

    public void SetPositionZ(float z) =>
        Node.Position = IsRect ? throw new NotSupportedException(NoDepth) : Node.Position with { Z = z };

    public void SetLocalPosition(Vector3 position)
    {
        if (IsRect)
            Node.Rect.Position = position.XY;
        else
            Node.LocalPosition = position;
    }

    public void SetLocalPositionX(float x) => SetLocalPosition(GetLocalPosition() with { X = x });

    public void SetLocalPositionY(float y) => SetLocalPosition(GetLocalPosition() with { Y = y });

    public void SetLocalPositionZ(float z) =>
        Node.LocalPosition = IsRect ? throw new NotSupportedException(NoDepth) : Node.LocalPosition with { Z = z };

    public void SetRotation(Quaternion rotation) => Node.Rotation = rotation;

    public void SetRotation(Vector3 angles) => Node.Angles = angles;

    public void SetLocalRotation(Quaternion rotation) => Node.LocalRotation = rotation;

    public void SetLocalRotation(Vector3 angles) => Node.LocalAngles = angles;

    public void SetRotationX(float x) => Node.Angles = Node.Angles with { X = x };

    public void SetRotationY(float y) => Node.Angles = Node.Angles with { Y = y };

    public void SetRotationZ(float z) => Node.Angles = Node.Angles with { Z = z };

    public void SetLocalRotationX(float x) => Node.LocalAngles = Node.LocalAngles with { X = x };

    public void SetLocalRotationY(float y) => Node.LocalAngles = Node.LocalAngles with { Y = y };

    public void SetLocalRotationZ(float z) => Node.LocalAngles = Node.LocalAngles with { Z = z };

    public void SetScale(Vector3 scale) => Node.LocalScale = scale;

    public void SetScale(float scale) => Node.LocalScale = new(scale);

    public void SetScale(float x, float y, float z) => Node.LocalScale = new(x, y, z);

    public void SetScaleX(float x) => Node.LocalScale = Node.LocalScale with { X = x };

    public void SetScaleY(float y) => Node.LocalScale = Node.LocalScale with { Y = y };

    public void SetScaleZ(float z) => Node.LocalScale = Node.LocalScale with { Z = z };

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

    /// <summary>To the given world angle about z, the short way round.</summary>
    public Tween RotateZ(float endValue, float duration) =>
        this.TweenFrom(
            () => Node.Angles,
            duration,
            (start, t) => Node.Angles = start with { Z = start.Z + Maths.DeltaAngle(start.Z, endValue) * t }
        );

    public Tween Fade(float endValue, float duration) => Graphic.TweenAlpha(endValue, duration);

    public Tween Color(Color endValue, float duration) => Graphic.TweenColor(endValue, duration);

    public float GetFade() => Graphic.Color.A;

    public void SetFade(float alpha) => Graphic.Color = Graphic.Color.WithAlpha(alpha);

    public Color GetColor() => Graphic.Color;

    public void SetColor(Color colour) => Graphic.Color = colour;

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

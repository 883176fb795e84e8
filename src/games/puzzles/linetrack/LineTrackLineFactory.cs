namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Makes a line of each press and drag of the pointer, solid from its first point, until it is let go or out of ink.</summary>
public sealed class LineTrackLineFactory : Component
{
    /// <summary>When a line becomes solid.</summary>
    public enum LineEnableMode
    {
        OnCreate,
        OnRelease,
    }

    private readonly Func<Node> _linePrefab;
    private readonly Camera _camera;

    /// <param name="linePrefab">Makes a line object: a stroke, an edge and a body, off until enabled.</param>
    public LineTrackLineFactory(Func<Node> linePrefab, Camera camera, SoundSource audioSource) =>
        (_linePrefab, _camera, this.AudioSource) = (linePrefab, camera, audioSource);

    public LineTrackLine? CurrentLine { get; private set; }

    /// <summary>The game's flow, which decides what a touch means and says when play is paused.</summary>
    public LineTrackGameFlow? Flow { get; init; }

    /// <summary>The node the lines are made under; set by the scene's builder.</summary>
    public Node? LineParent { get; init; }
    public BodyKind LineRigidBodyType { get; init; } = BodyKind.Kinematic;
    public LineEnableMode EnableMode { get; init; } = LineEnableMode.OnCreate;
    public Image? LineLife { get; init; }
    public bool EnableLineLife { get; init; }
    public bool AcceptsInput { get; set; } = true;
    public SoundSource AudioSource { get; }

    /// <summary>Raised with each line as it starts.</summary>
    public event Action<LineTrackLine>? LineStarted;

    protected override void OnStart() => LineLife?.Node.Active = EnableLineLife;

    protected override void OnUpdate()
    {
        if (!AcceptsInput)
            return;
        var world = _camera.ScreenToWorld(Input.PointerPosition);
        if (Input.PointerDown)
        {
            if (Flow?.IsPause == true)
                return;
            var under = Physics2D.OverlapPoint(world);
            if (under?.Node.Name is "Truck" or "Wheel" || IsPointerOverUIButton())
                return;
            CreateNewLine();
        }
        else if (Input.PointerUp)
            ReleaseCurrentLine();
        if (CurrentLine is not { } line)
            return;
        line.AddPoint(world);
        UpdateLineLife();
        if (line.ReachedPointsLimit())
            ReleaseCurrentLine();
    }

    public void CreateNewLine()
    {
        AudioSource.Play();
        var node = _linePrefab();
        node.Name = "Line";
        node.Position = Vector3.Zero;
        node.SetParent(LineParent);
        CurrentLine = node.Require<LineTrackLine>();
        CurrentLine.SetRigidBodyType(LineRigidBodyType);
        if (EnableMode == LineEnableMode.OnCreate)
            EnableLine();
        LineStarted?.Invoke(CurrentLine);
    }

    public void ReleaseCurrentLine()
    {
        AudioSource.Stop();
        if (EnableMode == LineEnableMode.OnRelease)
            EnableLine();
        CurrentLine = null;
    }

    public void EnableLine()
    {
        if (CurrentLine is null)
            return;
        CurrentLine.EnableCollider();
        CurrentLine.SimulateRigidBody();
    }

    public void UpdateLineLife()
    {
        if (EnableLineLife && LineLife is not null && CurrentLine is { } line)
            LineLife.Fill = 1 - line.Points.Count / line.MaxPoints;
    }

    /// <summary>Whether the pointer is on a button, or on anything inside one.</summary>
    public static bool IsPointerOverUIButton() => Pointer.Over?.GetInParents<Button>() is not null;
}

/*
 * Turns pointer input into lines: a press builds one with the prefab function, updates add the
 * pointer's world position to it, and a release or a reached point limit lets it go. The steps
 * share currentLine, which is null while nothing is being drawn. OnCreate registers the factory in
 * a holder taken from the active scene, and instance reads it back from there.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Makes a line of each press and drag of the pointer, solid from its first point, until it is let go or out of ink.</summary>
public sealed class InkTrackLineFactory : Component
{
    /// <summary>When a line becomes solid.</summary>
    public enum LineEnableMode
    {
        ON_CREATE,
        ON_RELASE,
    }

    private readonly Func<Node> _linePrefab;
    private readonly Camera _camera;

    /// <param name="linePrefab">Makes a line object: a stroke, an edge and a body, off until enabled.</param>
    public InkTrackLineFactory(Func<Node> linePrefab, Camera camera, SoundSource audioSource) =>
        (_linePrefab, _camera, this.audioSource) = (linePrefab, camera, audioSource);

    public static InkTrackLineFactory? instance => Scenes.Active.Get<Holder>().Instance;

    public InkTrackLine? currentLine { get; private set; }
    public Node? lineParent { get; set; }
    public BodyKind lineRigidBodyType { get; init; } = BodyKind.Kinematic;
    public LineEnableMode lineEnableMode { get; init; } = LineEnableMode.ON_CREATE;
    public Image? lineLife { get; init; }
    public bool enableLineLife { get; init; }
    public bool isRunning { get; set; } = true;
    public SoundSource audioSource { get; }

    /// <summary>Raised with each line as it starts.</summary>
    public event Action<InkTrackLine>? LineStarted;

    protected override void OnCreate()
    {
        var holder = Scenes.Active.Get<Holder>();
        // A live factory that registered earlier stays and this node goes; a dead one doesn't
        // count, so its place is taken.
        if (holder.Instance is { IsAlive: true } && holder.Instance != this)
        {
            Node.Destroy();
            return;
        }
        holder.Instance = this;
    }

    protected override void OnStart()
    {
        // A parent assigned before the start is kept; the search by name only fills a null.
        lineParent ??= Scenes.Find("Lines");
        lineLife?.Node.Active = enableLineLife;
    }

    protected override void OnUpdate()
    {
        if (!isRunning)
            return;
        var world = _camera.ScreenToWorld(Input.PointerPosition);
        if (Input.PointerDown)
        {
            // Pausing refuses new presses only; a line already begun goes on growing.
            if (InkTrackUIEvents.Instance?.isPause == true)
                return;
            var under = Physics2D.OverlapPoint(world);
            if (under?.Node.Name is "Truck" or "Wheel" || IsPointerOverUIButton())
                return;
            CreateNewLine();
        }
        else if (Input.PointerUp)
            RelaseCurrentLine();
        // A press reaches this point in the same update, so the new line gets the press position
        // as its first point. A release has already cleared the line, so the release position
        // isn't added.
        if (currentLine is not { } line)
            return;
        line.AddPoint(world);
        UpdateLineLife();
        if (line.ReachedPointsLimit())
            RelaseCurrentLine();
    }

    public void CreateNewLine()
    {
        audioSource.Play();
        var node = _linePrefab();
        node.Name = "Line";
        node.Position = Vector3.Zero;
        node.SetParent(lineParent);
        currentLine = node.Require<InkTrackLine>();
        currentLine.SetRigidBodyType(lineRigidBodyType);
        if (lineEnableMode == LineEnableMode.ON_CREATE)
            EnableLine();
        LineStarted?.Invoke(currentLine);
    }

    public void RelaseCurrentLine()
    {
        audioSource.Stop();
        // Has to come before currentLine is cleared, because EnableLine works on that property and
        // would do nothing on null.
        if (lineEnableMode == LineEnableMode.ON_RELASE)
            EnableLine();
        currentLine = null;
    }

    public void EnableLine()
    {
        // The pointer can come up with no line in hand, after a refused press or once the point
        // limit has ended the stroke.
        if (currentLine is null)
            return;
        currentLine.EnableCollider();
        currentLine.SimulateRigidBody();
    }

    public void UpdateLineLife()
    {
        if (enableLineLife && lineLife is not null && currentLine is { } line)
            lineLife.Fill = 1 - line.points.Count / line.maxPoints;
    }

    /// <summary>Whether the pointer is on a button, or on anything inside one.</summary>
    public static bool IsPointerOverUIButton() => Pointer.Over?.GetInParents<Button>() is not null;

    private sealed class Holder
    {
        public InkTrackLineFactory? Instance { get; set; }
    }
}

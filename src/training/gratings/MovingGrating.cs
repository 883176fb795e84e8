/*
 * Runs a single grating at a time on the manager's canvas. InitSet stores a pattern and calls
 * StartInit, which clears the last run's state and lets IsSwitch, IsUDLR and IsForwardReverse try
 * in turn; the first to accept picks the active layer and starts loading its pictures. From then
 * on OnUpdate advances the picture clock and the size, offset or angle, and OnLateUpdate hands the
 * result to the layer. While no layer is active, both do nothing.
 */
using Motion = Lumora.Training.GratingConfig.Motion;

namespace Lumora.Training;

/// <summary>Draws one grating and moves it: scrolling, turning, or switching between pictures.</summary>
public sealed class MovingGrating : Component
{
    private const float UsualPixelsPerUnit = 60;
    private const float SwitchPixelsPerUnit = 100;
    private const float FinestPixelsPerUnit = 20;
    private const float PingPongRange = 150;
    private const float UnitsPerSpeed = 2;
    private const float ScreensBeforeReset = 3;
    private const float SmallestTurningSide = 1.2f;
    private const float LargestTurningSide = 1.5f;

    /// <summary>How long each picture of a switch stays, at an animation speed of 1.</summary>
    private const float SecondsPerPicture = 0.5f;

    private readonly GratingManager _manager;
    private readonly GratingLayer _scroll = new("Scroll", 1, isTiled: true);
    private readonly GratingLayer _rotation = new("Rotation", 3, isTiled: false);
    private readonly GratingLayer _switch = new("PictureSwitch", 3, isTiled: true);
    private GratingLayer? _active;
    private string _textureName = "oblique_blackandwhite";
    private Motion _type;
    private float _speed = 100;
    private float _pingPongSpeed;
    private bool _isMoving;
    private float _turningSide;
    private int _pictureCount = 1;
    private float _animationTime;

    internal MovingGrating(GratingManager manager) => _manager = manager;

    /// <summary>How large the pattern is drawn: the smaller, the finer.</summary>
    public float PixelsPerUnit
    {
        // The value lives on the manager's canvas, so setting it rescales whatever else that
        // canvas draws by it.
        get => _manager.Canvas.PixelsPerUnit;
        private set => _manager.Canvas.PixelsPerUnit = value;
    }

    /// <summary>How far a scrolling pattern has moved, in canvas units.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>The layer on screen, if there is one.</summary>
    public Node? ActiveLayer => _active?.Node;

    /// <summary>The picture on screen; null until it has arrived.</summary>
    public Sprite? Picture => _active?[PictureIndex].Sprite;

    /// <summary>
    /// With two pictures at an animation speed of 1, 1.2 seconds gives 2.4, cut to 2, and 2 % 2
    /// shows picture 0 again. A count of 1 always gives 0, so the count must never be 0.
    /// </summary>
    private int PictureIndex => (int)(_animationTime / SecondsPerPicture) % _pictureCount;

    /// <summary>
    /// Speeds up to 5 count as they are, with negatives held at 0, which freezes the first picture.
    /// At 400 a picture stays 0.25 seconds; at an unlisted speed such as 100 it stays 5.
    /// </summary>
    private float AnimationSpeed =>
        _speed switch
        {
            <= 5 => MathF.Max(_speed, 0),
            250 => 1,
            400 => 2,
            _ => 0.1f,
        };

    /// <param name="pattern">Null starts the last one again.</param>
    public void InitSet(GratingConfig.Pattern? pattern)
    {
        if (pattern is not null)
            (_type, _textureName, _speed) = (pattern.Type, pattern.PictureName, pattern.Speed);
        StartInit();
    }

    public void StartInit()
    {
        Node.Active = true;
        // Must come before _active is cleared, or the old layer would stay visible beside the new
        // one.
        _active?.Node.Hidden();
        (_active, _isMoving, _pingPongSpeed) = (null, false, 0);
        (Offset, _pictureCount, _animationTime) = (Vector2.Zero, 1, 0);
        // The order matters: a switch is known by its name alone, whatever its motion, and IsUDLR
        // sets the fineness and strips its prefix before IsForwardReverse reads the name.
        if (IsSwitch() || IsUDLR() || IsForwardReverse())
            _active!.Node.Active = true;
    }

    public void SetColorA(float a)
    {
        foreach (var image in Node.AllInChildren<Image>())
            image.Alpha = a;
    }

    protected override void OnAttached() => Node.With(_scroll.Node, _rotation.Node, _switch.Node);

    protected override void OnUpdate()
    {
        if (_active is null)
            return;
        _animationTime += AnimationSpeed * Time.DeltaTime;
        // Swings between 20 and 170: a product of 200 folds back to 100 and gives 120. It follows
        // the running clock, so StartInit does not restart the swing.
        if (_pingPongSpeed > 0)
            PixelsPerUnit = Maths.PingPong(Time.Elapsed * _pingPongSpeed, PingPongRange) + FinestPixelsPerUnit;
        else if (_isMoving && _active == _scroll)
            Scroll(UnitsPerSpeed * _speed * Time.DeltaTime);
        else if (_isMoving)
            Turn(_speed * Time.DeltaTime);
    }

    protected override void OnLateUpdate() => _active?.Show(PictureIndex, PixelsPerUnit, Offset);

    private bool IsSwitch()
    {
        // Only ASCII capitals are lowered and the comparison is ordinal, so a prefix in the table
        // must have no ASCII capitals to match.
        var name = string.Concat(_textureName.Select(c => char.IsAsciiLetterUpper(c) ? char.ToLowerInvariant(c) : c));
        foreach (var (prefix, pingPongSpeed) in GratingNames.Switches)
        {
            if (!name.Contains(prefix, StringComparison.Ordinal))
                continue;
            (_active, _pingPongSpeed, PixelsPerUnit) = (_switch, pingPongSpeed, SwitchPixelsPerUnit);
            PlayPictureSwitch(_switch, name[prefix.Length..]);
            return true;
        }
        return false;
    }

    /// <summary>Up, down, left or right.</summary>
    private bool IsUDLR()
    {
        IsGrade();
        // Relies on the four scrolling motions being numbered no higher than Right.
        if (_type > Motion.Right)
            return false;
        (_active, _isMoving) = (_scroll, true);
        Fetch(_scroll[0], _textureName);
        return true;
    }

    private void IsGrade()
    {
        PixelsPerUnit = UsualPixelsPerUnit;
        // The loop goes on after a match, so later prefixes are tested against the shortened name
        // and the last match sets the fineness.
        foreach (var (prefix, pixelsPerUnit) in GratingNames.Grades)
        {
            if (_textureName.Contains(prefix, StringComparison.Ordinal))
                (_textureName, PixelsPerUnit) = (_textureName[prefix.Length..], pixelsPerUnit);
        }
    }

    private bool IsForwardReverse()
    {
        if (_type is not (Motion.Clockwise or Motion.InverseTime))
            return false;
        (_active, _isMoving) = (_rotation, true);
        _turningSide = Rng.Range(SmallestTurningSide, LargestTurningSide);
        // Sizes the layer before it is shown, without turning it.
        Turn(0);
        if (_textureName.Contains(GratingNames.RotationSwitch, StringComparison.Ordinal))
        {
            PixelsPerUnit = SwitchPixelsPerUnit;
            PlayPictureSwitch(_rotation, _textureName[GratingNames.RotationSwitch.Length..]);
        }
        else
            Fetch(_rotation[0], _textureName);
        return true;
    }

    private void PlayPictureSwitch(GratingLayer layer, string textName)
    {
        var further = GratingNames.SwitchedPictures(
            textName,
            ball => _manager.Catalogue.FindBallPictureSwitch(ball)?.PictureNames
        );
        Fetch(layer[0], textName);
        for (var i = 0; i < further.Count; i++)
            Fetch(layer[i + 1], further[i]);
        // Counts the first picture too, and at once, though the pictures may still be loading.
        _pictureCount = further.Count + 1;
    }

    private void Fetch(Image image, string name) => _manager.LoadPicture(image, name).Forget();

    private void Scroll(float distance)
    {
        Offset += _type switch
        {
            Motion.Up => new(0, distance),
            Motion.Down => new(0, -distance),
            Motion.Left => new(-distance, 0),
            _ => new Vector2(distance, 0),
        };
        // It goes back by whole tiles, so that the jump cannot be seen.
        var limit = ScreensBeforeReset * Node.Rect.Size;
        // A rectangle 1080 high has a limit of 3240, reached after about 16 seconds at speed 100.
        if (MathF.Abs(Offset.X) >= limit.X || MathF.Abs(Offset.Y) >= limit.Y)
            Offset = _scroll.Wrapped(Offset, PixelsPerUnit);
    }

    private void Turn(float degrees)
    {
        // In an upright window the width alone would leave the corners bare.
        var area = Node.Rect.Size;
        // A square as wide as the diagonal covers the window at any angle. At 1080 by 1920 the
        // diagonal, about 2203, beats even 1.5 times the width, 1620; at 1920 by 1080 the smallest
        // factor already gives 2304.
        _rotation.Node.Sized(MathF.Max(area.X * _turningSide, area.Length()));
        _rotation.Node.Rotate(0, 0, _type == Motion.Clockwise ? -degrees : degrees);
    }
}

namespace Lumora.Games.Puzzles.LiquidSort;

/// <summary>
/// A tube: it is lifted and lowered, and shows the pours that the rules allow, unit by unit, with the liquid kept level.
/// </summary>
public sealed class Tube : Component
{
    public const int Units = SortRules.Capacity;
    public const float LiftHeight = 2;
    public static readonly Vector3 PourOffset = new(2.5f, 7, 0);

    // A unit's scale: across the tube, and a quarter of its full height as it stands.
    public const float UnitAcross = 1.8375f;
    public const float UnitUp = 0.25f;
    private const float PivotAcross = 10;
    private const float FullScale = 1.1f;
    private const float MoveSeconds = 0.2f;
    private const float PouringDepth = -1;

    private readonly Node _colorsPivot;
    private readonly SpriteMask _inside;
    private readonly Node _pourSprite;
    private readonly SpriteRenderer _stream;
    private readonly Node[] _colorObjects;
    private readonly int[] _shown = new int[Units];
    private readonly int _index;
    private LiquidSortGame _gm = null!;
    private int _toPour;
    private float _rotStart;
    private float _rotEnd;
    private float _colorLerp;

    /// <param name="index">The tube's place in the level, as the rules count it.</param>
    /// <param name="colorObjects">The unit objects from the bottom up, each with its picture; a unit is there while its object is active.</param>
    /// <param name="inside">Clips the liquid while the tube tilts; standing, the units fit the tube by themselves.</param>
    public Tube(
        int index,
        Node colorsPivot,
        Node pourSprite,
        Node[] colorObjects,
        BoxCollider2D body,
        SpriteMask inside
    )
    {
        (_index, _colorsPivot, _pourSprite, _colorObjects, _inside) = (
            index,
            colorsPivot,
            pourSprite,
            colorObjects,
            inside
        );
        _stream = pourSprite.Require<SpriteRenderer>();
        body.Pressed += OnTap;
    }

    public Vector3 Pos { get; private set; }
    public int CurrentColors { get; private set; }
    public bool IsRotating { get; private set; }
    public bool IsFull { get; private set; }
    public bool IsEmpty { get; private set; }
    public bool IsAddingColor { get; private set; }
    public float RotationLerp { get; private set; }
    public bool IsAddColor { get; private set; }
    public Tube? NextTube { get; private set; }

    /// <summary>The colour numbers of the units shown, from the bottom up, for the tests and the plays.</summary>
    public IReadOnlyList<int> Shown => _shown[..CurrentColors];

    /// <summary>What the tube holds by the rules, which a pour changes as it begins.</summary>
    public IReadOnlyList<int> Contents => _gm.Rules.Tubes[_index];

    private int Top => _shown[CurrentColors - 1];

    /// <summary>Hands the tube the scene's manager before it starts.</summary>
    public void Attach(LiquidSortGame gm) => _gm = gm;

    /// <summary>Whether the tube takes part in a pour as it stands: its taps are ignored meanwhile.</summary>
    public bool IsInPour => IsRotating || _gm.IsPouringInto(this);

    public void OnTap()
    {
        if (IsFull || IsInPour || _gm.IsGameOver)
            return;
        _gm.TubeClicked(this);
    }

    public void Lift(bool up) => MoveTo(Node.Position + Vector3.Up * (up ? LiftHeight : -LiftHeight));

    public void GoBack() => MoveTo(Pos);

    /// <summary>Pours the top run into another tube if the rules allow it, or goes back down.</summary>
    public void PourColor(Tube otherTube)
    {
        NextTube = otherTube;
        var run = SortRules.Run(Contents);
        if (_gm.Rules.Apply(new SortPour(_index, otherTube._index)))
        {
            _toPour = run;
            MoveTo(otherTube.Pos + PourOffset + new Vector3(0, 0, PouringDepth));
            RotateTube();
        }
        else
            GoBack();
    }

    public void RotateTube()
    {
        (IsAddColor, RotationLerp) = (true, 0);
        TakeAngles();
        _pourSprite.Active = true;
        _stream.Color = LiquidUnit.ColourOf(Top);
        IsRotating = true;
        Clip(true);
    }

    public void RemoveColor() => _colorObjects[--CurrentColors].Active = false;

    public void AddColor(int colour)
    {
        var unit = _colorObjects[CurrentColors];
        unit.Active = true;
        unit.LocalScale = new(UnitAcross, 0, 1);
        (_colorLerp, IsAddingColor) = (0, true);
        unit.Require<LiquidUnit>().Show(colour);
        _shown[CurrentColors++] = colour;
        if (IsEmpty)
        {
            IsEmpty = false;
            _gm.RemoveEmpty();
        }
        // The rules hold the pour's end already; the tube shows it full once its last unit is in.
        if (CurrentColors == Units && SortRules.IsFull(Contents))
        {
            IsFull = true;
            _gm.AddFull();
        }
    }

    protected override void OnStart()
    {
        Pos = Node.Position;
        _gm.Register(this);
        foreach (var unit in Contents)
            _shown[CurrentColors++] = unit;
        if (CurrentColors == 0)
        {
            IsEmpty = true;
            _gm.AddEmpty();
        }
        else if (SortRules.IsFull(Contents))
        {
            _gm.AddFull();
            IsFull = true;
        }
    }

    protected override void OnUpdate()
    {
        if (IsRotating)
            Pour();
        if (IsAddingColor)
        {
            _colorLerp = MathF.Min(1, _colorLerp + 2 * Time.DeltaTime);
            _colorObjects[CurrentColors - 1].LocalScale = new(UnitAcross, UnitUp * _colorLerp, 1);
            IsAddingColor = _colorLerp < 1;
        }
        if (IsFull && Node.LocalScale.X < FullScale)
        {
            var grown = Node.LocalScale + Vector3.One * Time.DeltaTime;
            Node.LocalScale = grown.X > FullScale ? Vector3.One * FullScale : grown;
        }
    }

    private void Pour()
    {
        RotationLerp += 2 * Time.DeltaTime;
        if (RotationLerp < 1)
        {
            if (IsAddColor)
            {
                IsAddColor = false;
                NextTube!.AddColor(Top);
            }
            var a = _rotStart + (_rotEnd - _rotStart) * Maths.Clamp01(RotationLerp);
            Tilt(a);
            if (a > _rotStart)
            {
                var left = Maths.Clamp01((_rotEnd - a) / (_rotEnd - _rotStart));
                _colorObjects[CurrentColors - 1].LocalScale = new(UnitAcross, UnitUp * left, 1);
            }
            return;
        }
        RotationLerp = 1;
        Tilt(_rotEnd);
        if (--_toPour > 0)
        {
            (IsAddColor, RotationLerp) = (true, 0);
            RemoveColor();
            TakeAngles();
            return;
        }
        IsRotating = false;
        Clip(false);
        _pourSprite.Active = false;
        RemoveColor();
        GoBack();
        Node.Angle = 0;
        (_colorsPivot.LocalPosition, _colorsPivot.Angle, _colorsPivot.LocalScale) = (
            LiquidSortArt.PivotPlace,
            0,
            Vector3.One
        );
        if (CurrentColors == 0)
        {
            IsEmpty = true;
            _gm.AddEmpty();
        }
    }

    /// <summary>Tilts the tube while its liquid stays level: the pivot keeps upright at the lowest corner, widened so the tube's mask clips it.</summary>
    private void Tilt(float degrees)
    {
        Node.Angle = degrees;
        _colorsPivot.Position = Node.PointToWorld(LiquidSortArt.LowCorner);
        _colorsPivot.Rotation = Quaternion.Identity;
        _colorsPivot.LocalScale = new(PivotAcross, 1 - degrees / 180, 1);
        _pourSprite.Rotation = Quaternion.Identity;
    }

    /// <summary>A mask costs its drawing every frame, so it is on only while the tube pours.</summary>
    private void Clip(bool clipped)
    {
        _inside.Node.Active = clipped;
        foreach (var unit in _colorObjects)
            unit.Require<LiquidUnit>().LiquidImage.Mask = clipped ? _inside : null;
    }

    private void TakeAngles()
    {
        _rotStart = TubeTilt.StartAngles[CurrentColors - 1];
        _rotEnd = TubeTilt.EndAngles[CurrentColors - 1];
    }

    private void MoveTo(Vector3 place)
    {
        Node.KillTweens();
        Node.TweenPosition(place, MoveSeconds);
    }
}

using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.WolfChase;

/// <summary>The pig (named "Player"): it runs where the stick points, as fast as the stick is pushed, inside the view.</summary>
public sealed class Pig : Component
{
    /// <summary>How far the pig bobs while it runs, and how quickly.</summary>
    private const float BobHeight = 0.08f;
    private const float BobRate = 14;

    private readonly Camera _camera;
    private readonly SpriteRenderer _picture;
    private bool _hasLimits;
    private float _bobTime;

    public Pig(VirtualJoystick virtualJoystick, Camera camera, SpriteRenderer picture)
    {
        (VirtualJoystick, _camera, _picture) = (virtualJoystick, camera, picture);
    }

    public VirtualJoystick VirtualJoystick { get; }
    public Vector2 FlyingDirection { get; private set; }

    /// <summary>World units a second at full deflection.</summary>
    public float Speed { get; } = 3;

    public float LeftBound { get; private set; }
    public float RightBound { get; private set; }
    public float BottomBound { get; private set; }
    public float TopBound { get; private set; }
    public float MinX { get; private set; }
    public float MinY { get; private set; }
    public float MaxX { get; private set; }
    public float MaxY { get; private set; }

    /// <summary>The "isrun" of the run animation: the pig bobs and leans while it is set.</summary>
    public bool IsRun { get; set; }

    public Color Tint => _picture.Color;

    protected override void OnStart()
    {
        Limits();
        _picture.Color = TrainingScene.Glasses.RandomTint();
        IsRun = true;
    }

    /// <summary>The bounds of the free field and the pig's limits inside them, once.</summary>
    public void Limits()
    {
        if (_hasLimits)
            return;
        _hasLimits = true;
        var (wide, high) = PlayField.CentreRightOfSide(_camera);
        (LeftBound, RightBound, BottomBound, TopBound) = (-wide, wide, -high, high);
        var half = _picture.Sprite!.Size / 2;
        (MinX, MaxX) = (LeftBound + half.X, RightBound - half.X);
        (MinY, MaxY) = (BottomBound + half.Y, TopBound - half.Y);
    }

    protected override void OnUpdate()
    {
        var input = VirtualJoystick.InputVector;
        FlyingDirection = input.LengthSquared() < 1e-10f ? Vector2.Zero : input;
        if (FlyingDirection != Vector2.Zero)
        {
            var step = FlyingDirection * Time.DeltaTime * Speed;
            Node.Position2D += step;
            // The pig faces left in its picture.
            if (MathF.Abs(FlyingDirection.X) > 0.05f)
                _picture.FlipX = FlyingDirection.X > 0;
        }
        Node.Position2D = new(Math.Clamp(Node.Position2D.X, MinX, MaxX), Math.Clamp(Node.Position2D.Y, MinY, MaxY));
        Animate(FlyingDirection != Vector2.Zero);
    }

    private void Animate(bool moving)
    {
        if (!IsRun || !moving)
        {
            _picture.Node.LocalPosition = Vector3.Zero;
            return;
        }
        _bobTime += Time.DeltaTime * BobRate;
        _picture.Node.LocalPosition = new(0, MathF.Abs(MathF.Sin(_bobTime)) * BobHeight, 0);
    }
}

namespace Lumora.Games.Match.ColourRouting;

/// <summary>A ball, known by the colour of its picture. Below the field it goes back to its pool.</summary>
public sealed class ColourRoutingColorItem(SpriteRenderer sprite, Body2D body) : ColourRoutingItem
{
    private const float RecycleBelow = -9;
    private const float DecaySeconds = 0.5f;
    private const float SameColour = 1e-10f;

    private Color _cachedColor;
    private int _currentId = -1;
    private Tween? _fade;

    /// <summary>Raised when it falls out of the field and goes back to its pool.</summary>
    public event Action<ColourRoutingColorItem>? Recycled;

    public SpriteRenderer Sprite => sprite;
    public Body2D Body => body;

    public override int ItemId
    {
        get
        {
            var colour = sprite.Color;
            var (r, g, b, a) = (
                colour.R - _cachedColor.R,
                colour.G - _cachedColor.G,
                colour.B - _cachedColor.B,
                colour.A - _cachedColor.A
            );
            if (r * r + g * g + b * b + a * a < SameColour && _currentId >= 0)
                return _currentId;
            _cachedColor = colour;
            return _currentId = ColorItemUtilities.ColorToIntId(colour);
        }
        set { }
    }

    /// <summary>Hangs where it is.</summary>
    public void Freeze()
    {
        (body.Velocity, body.AngularVelocity, body.GravityScale) = (Vector2.Zero, 0, 0);
    }

    public void Release() => body.GravityScale = 1;

    /// <summary>Fades out where it is, then goes back to the pool ready to fall again.</summary>
    public void Decay()
    {
        if (!Node.Active)
            return;
        _fade = sprite
            .TweenAlpha(0, DecaySeconds)
            .Eased(Ease.OutQuad)
            .OnComplete(() =>
            {
                Node.Active = false;
                sprite.Alpha = 1;
                body.GravityScale = 1;
            });
    }

    protected override void OnEnable()
    {
        _fade?.Kill();
        _fade = null;
    }

    protected override void OnUpdate()
    {
        if (Node.Position.Y >= RecycleBelow)
            return;
        Node.Active = false;
        Node.LocalPosition = Vector3.Zero;
        Recycled?.Invoke(this);
    }
}

namespace Lumora.Games.Findpicture.PlaneAlliance;

/// <summary>
/// A plane: one picture drawn twice, by a red and a green renderer a little apart, on a body that falls slowed by its
/// drag. A press on it answers the game; the catcher below the screen takes it away.
/// </summary>
public sealed class PlaneAllianceItem : Component
{
    /// <summary>Planes pass through each other: on this layer they meet only the catcher.</summary>
    public const int PlaneLayer = 9;

    /// <summary>The template's drawing orders, green in front; a plane may swap them.</summary>
    public const int FrontOrder = 3;
    public const int BackOrder = 2;

    private const float HeightAbove = 1.1f;
    private const float WidthShare = 0.2f;
    private const float CopyOffset = 0.1f;
    private const float HitSide = 1.8f;
    private const float PopSeconds = 0.3f;

    private readonly PlaneAllianceGameManager _gameManager;

    private PlaneAllianceItem(
        PlaneAllianceGameManager gameManager,
        SpriteRenderer green,
        SpriteRenderer red,
        Body2D body
    )
    {
        (_gameManager, GreenSprite, RedSprite, Body) = (gameManager, green, red, body);
    }

    public float X { get; private set; }
    public float Y { get; private set; }
    public float Width { get; private set; }
    public float Height { get; private set; }
    public SpriteRenderer GreenSprite { get; }
    public SpriteRenderer RedSprite { get; }
    public Body2D Body { get; }
    public bool IsPlaneAlliance { get; private set; }

    /// <summary>The plane template: hidden until <see cref="SetItem"/> has placed it.</summary>
    public static PlaneAllianceItem Create(PlaneAllianceGameManager gameManager)
    {
        var node = new Node("Plane") { Layer = PlaneLayer };
        var green = node.AddChild("Green")
            .At(-CopyOffset, CopyOffset)
            .Add(new SpriteRenderer { Color = Color.Green, SortingOrder = FrontOrder });
        var red = node.AddChild("Red")
            .At(CopyOffset, -CopyOffset)
            .Add(new SpriteRenderer { Color = Color.Red, SortingOrder = BackOrder });
        node.Add(new BoxCollider2D(HitSide, HitSide));
        var body = node.Add(new Body2D { Frozen = Freeze.Rotation });
        var item = node.Add(new PlaneAllianceItem(gameManager, green, red, body));
        body.Pressed += item.OnPress;
        body.TriggerEntered += _ => item.OnCatch();
        node.Active = false;
        return item;
    }

    public void SetItem(Sprite picture, bool isPlane, float drag)
    {
        if (Rng.Chance(0.5f))
            (GreenSprite.SortingOrder, RedSprite.SortingOrder) = (BackOrder, FrontOrder);
        GreenSprite.Sprite = RedSprite.Sprite = picture;
        IsPlaneAlliance = isPlane;
        Body.Drag = drag;
        (X, Y) = (_gameManager.PointRect.X, _gameManager.PointRect.Y);
        Width = WidthShare * X;
        Height = HeightAbove;
        Node.Position2D = new(Rng.Range(Width - X, X - Width), Rng.Range(Y + Height, 2 * Y));
    }

    private void OnPress()
    {
        if (!_gameManager.IsStartGame)
            return;
        Node.TweenScale(1.25f, PopSeconds / 2).Looped(2, LoopStyle.Yoyo);
        _gameManager.GameOver(IsPlaneAlliance);
    }

    private void OnCatch()
    {
        if (_gameManager.IsStartGame && IsPlaneAlliance)
            _gameManager.GameOver(false);
        Node.Destroy();
    }
}

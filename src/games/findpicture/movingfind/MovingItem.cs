namespace Lumora.Games.Findpicture.MovingFind;

/// <summary>
/// An item: one picture twice, in the two tints, moving to its point in the difficulty's time and setting off again
/// towards wherever the point has gone.
/// </summary>
public sealed class MovingItem : Component
{
    private const float FadeSeconds = 1.5f;

    /// <summary>The copies stand corner to corner, so that neither hides the other from its eye.</summary>
    private const float Apart = 0.21f;
    private const float PictureShare = 0.58f;

    private readonly Node _tr;
    private readonly Func<MovingFindGameManager> _manager;
    private readonly Glasses _glasses;
    private Vector2 _from;
    private Vector2 _to;
    private float _moved;

    private MovingItem(Node tr, Func<MovingFindGameManager> manager, Glasses glasses, Image b, Image r)
    {
        (_tr, _manager, _glasses, this.b, this.r) = (tr, manager, glasses, b, r);
    }

    public Image b { get; }
    public Image r { get; }
    public bool IsImage { get; set; }

    /// <summary>Seconds a move takes.</summary>
    public float timer { get; private set; } = 2;

    public Color BColor { get; private set; }
    public Color RColor { get; private set; }

    public static MovingItem Create(Node tr, float side, Func<MovingFindGameManager> manager, Glasses glasses)
    {
        var node = new Node("Item").Sized(side);
        var offset = side * Apart;
        var b = Picture(node, "Bule", side, -offset);
        var r = Picture(node, "Red", side, offset);
        var item = node.Add(new MovingItem(tr, manager, glasses, b, r));
        Ui.Tappable(node.Add(new Image(Sprite.White) { Alpha = 0 }), item.OnClicked);
        return item;
    }

    public void SetPicture(Sprite picture) => b.Sprite = r.Sprite = picture;

    public void OnClicked() => _manager().Answer(IsImage);

    /// <summary>A new move, towards where the point is now.</summary>
    public void RestartFollowMove() => (_from, _to, _moved) = (Node.LocalPosition2D, _tr.LocalPosition2D, 0);

    protected override void OnEnable()
    {
        var firstOnB = Rng.Chance(0.5f);
        (BColor, RColor) = firstOnB
            ? (_glasses.FirstTint, _glasses.SecondTint)
            : (_glasses.SecondTint, _glasses.FirstTint);
        (b.Color, r.Color) = (BColor, RColor);
        var difficulty = Prefs.GetInt(_manager().Variant.DifficultyKey);
        timer = difficulty switch
        {
            1 or 3 => 1,
            2 => 0.5f,
            _ => 2,
        };
        if (difficulty == 3)
        {
            b.TweenAlpha(0, FadeSeconds).Looped();
            r.TweenAlpha(0, FadeSeconds).Looped();
        }
        RestartFollowMove();
    }

    protected override void OnUpdate()
    {
        _moved += Time.DeltaTime;
        var share = Math.Min(_moved / timer, 1);
        Node.LocalPosition2D = Vector2.Lerp(_from, _to, share);
        if (share >= 1)
            RestartFollowMove();
    }

    private static Image Picture(Node parent, string name, float side, float offset) =>
        new Node(name)
            .Add(new Image { Mode = ImageMode.Fit })
            .Sized(side * PictureShare)
            .At(offset, -offset)
            .Under(parent);
}

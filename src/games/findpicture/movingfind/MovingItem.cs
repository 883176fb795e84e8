/*
 * Shows one picture in two tinted copies and moves them as one node after a circling point. Create
 * assembles the copies and the tap area, OnEnable draws the tint order and reads the pace from
 * Prefs, and OnUpdate then runs one timed move after another. The manager sets the picture and
 * IsImage at each deal, and a tap passes IsImage back to it.
 */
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
    /// <summary>
    /// For a side of 150 a copy is 87 wide and its centre is 31.5 off on each axis, so its outer
    /// edge lies at 31.5 + 43.5 = 75, exactly the item's edge.
    /// </summary>
    private const float PictureShare = 0.58f;

    private readonly Node _point;
    private readonly Func<MovingFindGameManager> _manager;
    private readonly Glasses _glasses;
    private Vector2 _from;
    private Vector2 _to;
    private float _moved;

    private MovingItem(
        Node point,
        Func<MovingFindGameManager> manager,
        Glasses glasses,
        Image firstCopy,
        Image secondCopy
    )
    {
        (_point, _manager, _glasses, FirstCopy, SecondCopy) = (point, manager, glasses, firstCopy, secondCopy);
    }

    public Image FirstCopy { get; }
    public Image SecondCopy { get; }
    public bool IsImage { get; set; }

    /// <summary>Seconds a move takes.</summary>
    public float MoveSeconds { get; private set; } = 2;

    public Color FirstCopyTint { get; private set; }
    public Color SecondCopyTint { get; private set; }

    public static MovingItem Create(Node point, float side, Func<MovingFindGameManager> manager, Glasses glasses)
    {
        var node = new Node("Item").Sized(side);
        var offset = side * Apart;
        var firstCopy = Picture(node, "Bule", side, -offset);
        var secondCopy = Picture(node, "Red", side, offset);
        var item = node.Add(new MovingItem(point, manager, glasses, firstCopy, secondCopy));
        // This invisible image spans the whole square, so a tap also counts in the two corners
        // that neither copy covers.
        Ui.Tappable(node.Add(new Image(Sprite.White) { Alpha = 0 }), item.OnClicked);
        return item;
    }

    public void SetPicture(Sprite picture) => FirstCopy.Sprite = SecondCopy.Sprite = picture;

    public void OnClicked() => _manager().Answer(IsImage);

    /// <summary>A new move, towards where the point is now.</summary>
    public void RestartFollowMove() => (_from, _to, _moved) = (Node.LocalPosition2D, _point.LocalPosition2D, 0);

    protected override void OnEnable()
    {
        var firstTintOnFirstCopy = Rng.Chance(0.5f);
        (FirstCopyTint, SecondCopyTint) = firstTintOnFirstCopy
            ? (_glasses.FirstTint, _glasses.SecondTint)
            : (_glasses.SecondTint, _glasses.FirstTint);
        (FirstCopy.Color, SecondCopy.Color) = (FirstCopyTint, SecondCopyTint);
        var difficulty = Prefs.GetInt(_manager().Variant.DifficultyKey);
        // Difficulty 3 keeps the pace of 1 and adds the fading below; 0 or an unlisted value gets
        // the slowest move.
        MoveSeconds = difficulty switch
        {
            1 or 3 => 1,
            2 => 0.5f,
            _ => 2,
        };
        if (difficulty == 3)
        {
            FirstCopy.TweenAlpha(0, FadeSeconds).Looped();
            SecondCopy.TweenAlpha(0, FadeSeconds).Looped();
        }
        // Sets the first start and goal; otherwise both would still be zero and the item would
        // jump to the field's centre.
        RestartFollowMove();
    }

    protected override void OnUpdate()
    {
        _moved += Time.DeltaTime;
        // Capped at 1 so that a long frame lands on the goal and not past it. The goal stays fixed
        // during a move, so the item trails its point.
        var share = Math.Min(_moved / MoveSeconds, 1);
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

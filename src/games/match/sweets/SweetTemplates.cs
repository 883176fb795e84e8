namespace Lumora.Games.Match.Sweets;

/// <summary>Makes the objects of each kind, the cell tile, and keeps the invisible placeholders for reuse.</summary>
public sealed class SweetTemplates(Glasses glasses)
{
    /// <summary>Five colours, so that a small board seldom runs out of moves; picture 6 is the colour-clear sweet's.</summary>
    public const int NumColors = 5;

    private const int TileOrder = 0;
    private const int SweetOrder = 10;
    private const int GlowOrder = 9;
    private const float PictureScale = 0.82f;
    private const float ClearSeconds = 0.3f;
    private const float SwellAt = 0.1f;
    private const float Swell = 1.3f;
    private const float GlowPulseSeconds = 0.6f;
    private const string ClearState = "SweetClear";
    private const float BurstSize = 0.45f;
    private const string IdleState = "SweetIdle";

    private Pool<FoodPopGameSweet>? _placeholders;

    public Node Grid() =>
        new Node("Grid").With(
            new Node().Add(new SpriteRenderer(glasses == Glasses.None ? SweetsArt.Cell : SweetsArt.DarkCell, TileOrder))
        );

    /// <summary>A new object of the kind under the manager, with the parts that the kind carries.</summary>
    public FoodPopGameSweet Make(FoodPopGameManager.SweetsType type, FoodPopGameManager manager)
    {
        if (type == FoodPopGameManager.SweetsType.EMPTY)
        {
            _placeholders ??= new(() => new Node("Empty", manager.Node).Add(new FoodPopGameSweet()));
            return _placeholders.Take();
        }
        return Node.Build(() => Build(type, manager));
    }

    /// <summary>A placeholder that a sweet replaces goes back for reuse.</summary>
    public void Discard(FoodPopGameSweet placeholder)
    {
        if (placeholder.Type == FoodPopGameManager.SweetsType.EMPTY)
            placeholder.Node.Active = false;
        else
            placeholder.Node.Destroy();
    }

    private FoodPopGameSweet Build(FoodPopGameManager.SweetsType type, FoodPopGameManager manager)
    {
        var node = new Node(type.ToString(), manager.Node);
        var sweet = node.Add(new FoodPopGameSweet());
        var picture = node.AddChild("Sweet").Scaled(PictureScale).Add(new SpriteRenderer(order: SweetOrder));
        var clip = new AnimationClip(ClearState, ClearSeconds)
            .Scale(
                picture.Node,
                (0, Vector3.One * PictureScale),
                (SwellAt, Vector3.One * PictureScale * Swell),
                (ClearSeconds, Vector3.Zero)
            )
            .Event(0, () => Burst(node, picture.Color));
        // The first clip plays at once, so the sweet rests in a state that does nothing until it is cleared.
        node.Add(new Animator(new AnimationClip(IdleState, 1, loops: true), clip));
        node.Add(new BoxCollider2D(1, 1)).Pressed += () => manager.PressSweet(sweet);

        if (type == FoodPopGameManager.SweetsType.BARRIER)
        {
            picture.Sprite = glasses.Tintable(SweetsArt.Barrier);
            picture.Color = glasses == Glasses.None ? Color.White : Color.Grey;
            node.Add(new FoodPopClearSweet(clip, SweetsArt.ClearClip) { GameManager = manager });
            return sweet;
        }
        node.Add(new FoodPopMoveSweet());
        node.Add(new FoodPopColorSweet(picture, NumColors) { GameManager = manager });
        FoodPopClearSweet clear = type switch
        {
            FoodPopGameManager.SweetsType.RAINBOWCANDY => new FoodPopClearColorSweet(clip, SweetsArt.ClearClip),
            FoodPopGameManager.SweetsType.ROW_CLEAR => new FoodPopClearLineSweet(
                clip,
                SweetsArt.ClearClip,
                isRow: true
            ),
            FoodPopGameManager.SweetsType.COLUMN_CLEAR => new FoodPopClearLineSweet(
                clip,
                SweetsArt.ClearClip,
                isRow: false
            ),
            _ => new FoodPopClearSweet(clip, SweetsArt.ClearClip),
        };
        clear.GameManager = manager;
        node.Add(clear);
        if (type == FoodPopGameManager.SweetsType.RAINBOWCANDY)
            Glow(picture);
        else if (type is FoodPopGameManager.SweetsType.ROW_CLEAR or FoodPopGameManager.SweetsType.COLUMN_CLEAR)
            picture
                .Node.AddChild("Stripes")
                .Turned(type == FoodPopGameManager.SweetsType.ROW_CLEAR ? 0 : 90)
                .Add(
                    new SpriteRenderer(SweetsArt.Stripes, SweetOrder + 1) { Color = glasses.FirstTint.WithAlpha(0.7f) }
                );
        return sweet;
    }

    /// <summary>A halo that pulses behind the colour-clear sweet, in the sweet's own tint so that one eye alone sees it.</summary>
    private void Glow(SpriteRenderer picture)
    {
        var glow = picture
            .Node.AddChild("Glow")
            .Scaled(1.25f)
            .Add(new SpriteRenderer(Shapes.Glow, GlowOrder) { Color = glasses.FirstTint });
        glow.TweenScale(1.5f, GlowPulseSeconds).PingPong();
    }

    private void Burst(Node node, Color tint)
    {
        if (glasses == Glasses.None)
            Bursts.Sparkle(node.Position, BurstSize);
        else
            Bursts.Shards(node.Position, BurstSize, tint);
    }
}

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

    private Pool<Sweet>? _placeholders;

    public Node Grid() =>
        new Node("Grid").With(
            new Node().Add(new SpriteRenderer(glasses == Glasses.None ? SweetsArt.Cell : SweetsArt.DarkCell, TileOrder))
        );

    /// <summary>A new object of the kind under the manager, with the parts that the kind carries.</summary>
    public Sweet Make(SweetsGameManager.SweetsType type, SweetsGameManager manager)
    {
        if (type == SweetsGameManager.SweetsType.Empty)
        {
            _placeholders ??= new(() => new Node("Empty", manager.Node).Add(new Sweet()));
            return _placeholders.Take();
        }
        return Node.Build(() => Build(type, manager));
    }

    /// <summary>A placeholder that a sweet replaces goes back for reuse.</summary>
    public void Discard(Sweet placeholder)
    {
        if (placeholder.Type == SweetsGameManager.SweetsType.Empty)
            placeholder.Node.Active = false;
        else
            placeholder.Node.Destroy();
    }

    private Sweet Build(SweetsGameManager.SweetsType type, SweetsGameManager manager)
    {
        var node = new Node(type.ToString(), manager.Node);
        var sweet = node.Add(new Sweet());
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

        if (type == SweetsGameManager.SweetsType.Obstacle)
        {
            picture.Sprite = glasses.Tintable(SweetsArt.Obstacle);
            picture.Color = glasses == Glasses.None ? Color.White : Color.Grey;
            node.Add(new ClearableSweet(clip, SweetsArt.ClearClip) { GameManager = manager });
            return sweet;
        }
        node.Add(new MovableSweet());
        node.Add(new SweetColour(picture, NumColors) { GameManager = manager });
        ClearableSweet clear = type switch
        {
            SweetsGameManager.SweetsType.RainbowCandy => new ColourClearingSweet(clip, SweetsArt.ClearClip),
            SweetsGameManager.SweetsType.RowClear => new LineClearingSweet(clip, SweetsArt.ClearClip, isRow: true),
            SweetsGameManager.SweetsType.ColumnClear => new LineClearingSweet(clip, SweetsArt.ClearClip, isRow: false),
            _ => new ClearableSweet(clip, SweetsArt.ClearClip),
        };
        clear.GameManager = manager;
        node.Add(clear);
        if (type == SweetsGameManager.SweetsType.RainbowCandy)
            Glow(picture);
        else if (type is SweetsGameManager.SweetsType.RowClear or SweetsGameManager.SweetsType.ColumnClear)
            picture
                .Node.AddChild("Stripes")
                .Turned(type == SweetsGameManager.SweetsType.RowClear ? 0 : 90)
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

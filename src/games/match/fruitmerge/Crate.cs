namespace Lumora.Games.Match.FruitMerge;

/// <summary>The container: a floor, two walls that move with the border lines, and the lines across it.</summary>
internal sealed class Crate
{
    public const float FloorY = -4.2f;
    public const float LineY = 2.85f;
    public const float SpawnY = 3.8f;

    /// <summary>Thick and tall, so that no fruit is squeezed through a wall or thrown over it.</summary>
    private const float WallThickness = 4;
    private const float WallHeight = 40;
    private const int WoodOrder = 15;

    public Crate(Node game, Glasses glasses)
    {
        var look = Ui.Look;
        var wood = look.IsDark ? Color.Grey : Color.White;
        game.AddChild("Floor").At(0, FloorY - WallThickness / 2).Add(new BoxCollider2D(WallHeight, WallThickness));
        Picture("Boards", glasses.Tintable(FruitMergeArt.Boards), wood).At(0, FloorY);
        LeftBorder = Wall("BorderLine_Left", -1);
        RightBorder = Wall("BorderLine_Right", 1);
        // Behind tinted fruit, the gaps in the line would show the fruit to the other eye.
        var aimOrder = look.IsDark ? WoodOrder : 0;
        AimLine = Picture("AimLine", FruitMergeArt.AimLine, look.Accent(Theme.Ink), aimOrder).At(0, FloorY);
        var warning = Picture("Warningline", FruitMergeArt.WarningLine, look.Accent(Theme.Red)).At(0, LineY).Hidden();
        warning.TweenAlpha(0.45f, 0.4f).PingPong();
        WarningLine = warning;

        SpriteRenderer Picture(string name, Sprite sprite, Color colour, int order = WoodOrder) =>
            game.AddChild(name).Add(new SpriteRenderer(sprite, order) { Color = colour });

        Node Wall(string name, int side)
        {
            var post = Picture(name, glasses.Tintable(FruitMergeArt.Post), wood).At(0, FloorY);
            post.FlipX = side < 0;
            var offset = new Vector2(side * WallThickness / 2, 0);
            return post.Node.Add(new BoxCollider2D(WallThickness, WallHeight) { Offset = offset, Friction = 0.1f });
        }
    }

    public Node LeftBorder { get; }
    public Node RightBorder { get; }
    public Node AimLine { get; }
    public Node WarningLine { get; }
}

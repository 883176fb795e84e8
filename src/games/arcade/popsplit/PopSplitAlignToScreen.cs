namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Moves its object to the left or right edge of the screen, keeping its height.</summary>
public sealed class PopSplitAlignToScreen : Component
{
    public string AlignTo { get; init; } = "Left";

    protected override void OnStart()
    {
        float? x = AlignTo switch
        {
            "Left" => Camera.Main.ScreenToWorld(Vector2.Zero).X,
            "Right" => Camera.Main.ScreenToWorld(new Vector2(Display.Width, 0)).X,
            _ => null,
        };
        if (x is { } edge)
            Node.Position = Node.Position with { X = edge };
    }
}

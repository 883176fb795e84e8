namespace Lumora.Games.Board.Gobang;

public sealed record GobangVariant(string Prefix, string Title, Glasses Glasses, GobangLook Look)
{
    public static IReadOnlyList<GobangVariant> All { get; } =
    [
        new("", "五子棋", Glasses.None, GobangArt.Wooden()),
        new("Dis", "红绿五子棋", Glasses.RedGreen, GobangArt.Tinted(Color.Green)),
        new("Fusion", "红蓝五子棋", Glasses.RedBlue, GobangArt.Tinted(Color.Blue)),
    ];

    public string StartScene => $"{Prefix}GobangStart";
    public string GameScene => $"{Prefix}GobangGame";

    /// <summary>These take their opponent from the training difficulty and show the winner as a picture.</summary>
    public bool IsForGlasses => Glasses != Glasses.None;
}

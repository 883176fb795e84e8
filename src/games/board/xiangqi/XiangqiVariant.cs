/*
 * Derives the look of the two chess games from their glasses: red pieces take the first tint,
 * other codes and the poster the second.
 */
namespace Lumora.Games.Board.Xiangqi;

public sealed record XiangqiVariant(string SceneName, string Title, Glasses Glasses)
{
    public static IReadOnlyList<XiangqiVariant> All { get; } =
    [new("DisChess", "红绿象棋", Glasses.RedGreen), new("FuseChess", "红蓝象棋", Glasses.RedBlue)];

    public Sprite Poster { get; } = XiangqiArt.Poster(Glasses.SecondTint);

    public Color TintOf(int code) => XiangqiRules.IsRed(code) ? Glasses.FirstTint : Glasses.SecondTint;
}

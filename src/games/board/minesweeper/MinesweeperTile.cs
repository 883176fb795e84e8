/*
 * Keeps one tile's state and shows it through four child nodes, of which one is active at a time.
 * OnAttached builds these children, and Reveal and SwitchFlag then pick one by name through
 * ChangeActive, so both need an attached tile. The number or the mine hangs below the content node
 * and appears along with it.
 */
namespace Lumora.Games.Board.Minesweeper;

/// <summary>One tile, which shows one of its four looks at a time.</summary>
public sealed class MinesweeperTile(Cell cell, bool isBomb, MinesweeperLook look) : Component
{
    private const string Background = "Background";
    private const string Content = "Content";
    private const string Flag = "Flag";
    private const string Question = "Question";

    /// <summary>Out of ten parts of a tile, this many take the second colour and the rest red.</summary>
    private const int SecondTintShare = 6;

    /// <summary>
    /// Null on a mine and until the tile is attached, hence the conditional writes in
    /// SetNumberOfBombs.
    /// </summary>
    private WorldText? _text;

    public Cell Cell => cell;
    public bool IsBomb => isBomb;
    public MinesweeperRevealState RevealState { get; private set; }

    public bool IsRevealed => RevealState == MinesweeperRevealState.Reveal;
    public MinesweeperFlagState FlagState { get; private set; } = MinesweeperFlagState.None;
    public int BombsAround { get; private set; }

    /// <summary>
    /// A count of 0 leaves the text empty. With a second tint the number keeps the colour drawn in
    /// OnAttached, as a colour for each count would break the two-colour scheme.
    /// </summary>
    public void SetNumberOfBombs(int count)
    {
        BombsAround = count;
        _text?.Text = count == 0 ? "" : $"{count}";
        if (look.SecondTint is null)
            _text?.Color = MinesweeperArt.NumberColor(count);
    }

    public void Reveal()
    {
        RevealState = MinesweeperRevealState.Reveal;
        ChangeActive(Content);
    }

    public void SwitchFlag(MinesweeperFlagState mark)
    {
        FlagState = mark;
        ChangeActive(
            mark switch
            {
                MinesweeperFlagState.Flag => Flag,
                MinesweeperFlagState.Question => Question,
                _ => Background,
            }
        );
    }

    /// <summary>
    /// Only the covered look starts visible. The node names are the keys by which ChangeActive
    /// finds them.
    /// </summary>
    protected override void OnAttached()
    {
        AddLook(Node, Background, look.Covered);
        AddLook(Node, Flag, look.Flag).Hidden();
        AddLook(Node, Question, look.Question).Hidden();
        var content = AddLook(Node, Content, look.Open).Hidden();
        if (isBomb)
            AddLook(content, "Mine", look.Mine).SortingOrder++;
        else
            _text = content
                .Node.AddChild("Number")
                .Add(
                    new WorldText("", 0.68f)
                    {
                        Bold = true,
                        SortingOrder = 2,
                        Color = NextTint(),
                    }
                );
    }

    private SpriteRenderer AddLook(Node parent, string name, Sprite sprite) =>
        parent.AddChild(name).Add(new SpriteRenderer(sprite, order: 1) { Color = NextTint() });

    /// <summary>
    /// Drawn anew for each picture, so the looks of one tile may differ in colour. Of the draws 0
    /// to 9, 0 to 5 give the second colour.
    /// </summary>
    private Color NextTint() =>
        look.SecondTint is not { } second ? Color.White
        : Rng.Range(0, 10) < SecondTintShare ? second
        : Color.Red;

    /// <summary>
    /// The name must be that of a direct child. The chosen look pops up from 0.6 of its size to
    /// full size in a quarter of a second.
    /// </summary>
    private void ChangeActive(string name)
    {
        foreach (var child in Node.Children)
            child.Active = child.Name == name;
        Node.Find(name)!.Scaled(0.6f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }
}

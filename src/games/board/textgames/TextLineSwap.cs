namespace Lumora.Games.Board.TextGames;

/// <summary>A character that swaps cells with the one it is dropped on.</summary>
/// <param name="canvas">Holds the character during a drag, so that it draws over the row.</param>
public sealed class TextLineSwap(TextLineGameManager game, Node canvas, FadeGroup canvasGroup) : Component, IDragHandler
{
    private Node? _originalParent;
    private Vector2 _offset;

    public void OnDragStart(PointerEvent pointer)
    {
        if (!game.IsChange)
            return;
        this.KillTweens(complete: true);
        _originalParent = Node.Parent;
        Node.SetParent(canvas);
        // From the press, since the pointer has already moved a little by the time a drag is recognised.
        _offset = Node.LocalPosition2D - (pointer.In(canvas) - pointer.DeltaIn(canvas));
        canvasGroup.BlocksPointer = false;
        Audio.Play(TextArt.Lift);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_originalParent is not null)
            Node.LocalPosition2D = pointer.In(canvas) + _offset;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (_originalParent is not { } home)
            return;
        _originalParent = null;
        canvasGroup.BlocksPointer = true;
        if (pointer.Over is { Parent: { } cell } other && other != Node && other.Get<TextLineSwap>() is not null)
        {
            PutInto(other, home);
            PutInto(Node, cell);
            game.TextLineTrue();
        }
        else
        {
            PutInto(Node, home);
        }
    }

    private static void PutInto(Node character, Node cell)
    {
        character.KillTweens(complete: true);
        character.SetParent(cell);
        character.At(0, 0).Scaled(1).PunchScale(0.12f);
    }
}

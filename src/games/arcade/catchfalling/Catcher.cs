/*
 * Moves the catcher toward a held pointer one step per update and turns trigger contacts into
 * points or the end of the game. It keeps no score itself: everything goes through the shared
 * CatchFallingGame, whose pause and end also stop the movement.
 */
namespace Lumora.Games.Arcade.CatchFalling;

/// <summary>The catcher: follows a held finger on empty ground along its line, and catches what falls into it.</summary>
public sealed class Catcher(CatchFallingGame game, Camera camera) : Component
{
    public const float Step = 0.1f;
    public const float Line = -2.6f;

    protected override void OnStart()
    {
        Node.Get<Collider2D>()!.TriggerEntered += Caught;
        if (game.Glasses != Glasses.None)
            Node.Get<SpriteRenderer>()!.Color = game.Glasses.RandomTint();
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerHeld || game.IsOver || game.IsPause || IsOverButton())
            return;
        var point = camera.ScreenToWorld(Input.PointerPosition);
        if (Physics2D.OverlapPoint(point) is null)
            Move(point.X);
    }

    private void Move(float px)
    {
        var x = Node.Position.X;
        // The step-wide dead band stops it trembling about the finger: from 0 toward 0.25 it goes
        // to 0.1, then 0.2, and rests there.
        if (px < x - Step)
            x -= Step;
        else if (px > x + Step)
            x += Step;
        Node.Position = new(x, Line, 0);
    }

    private void Caught(Contact contact)
    {
        var item = contact.OtherRoot;
        // An item already marked for destruction may still report a contact, and must not score
        // twice.
        if (game.IsOver || item.IsDoomed)
            return;
        if (item.Tag == CatchItem.GoodTag)
        {
            game.Score += item.Name.Contains('5', StringComparison.Ordinal) ? 5 : 1;
            Audio.Play(CatchFallingArt.CatchClip);
            item.Destroy();
        }
        else if (item.Tag == CatchItem.BadTag)
        {
            game.GameOver();
            item.Destroy();
        }
    }

    private static bool IsOverButton()
    {
        // The pointer may be over a label or picture inside a button, so the parents are searched
        // too.
        for (var node = Pointer.Over; node is not null; node = node.Parent)
            if (node.Get<Button>() is not null)
                return true;
        return false;
    }
}

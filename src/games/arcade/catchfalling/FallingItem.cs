namespace Lumora.Games.Arcade.CatchFalling;

/// <summary>Falls a fixed step each physics step; a good item that reaches the bottom costs a life.</summary>
public sealed class FallingItem(CatchFallingGame game) : Component
{
    public const float Step = 0.05f;
    public const float Bottom = -4.5f;

    protected override void OnPhysicsStep()
    {
        if (game.IsPause || Node.IsDoomed)
            return;
        var position = Node.Position;
        Node.Position = new(position.X, position.Y - Step, 0);
        if (Node.Position.Y > Bottom)
            return;
        if (Node.Tag == CatchItem.GoodTag && !game.IsOver)
            game.LostFood--;
        Node.Destroy();
    }
}

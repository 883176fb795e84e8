namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>Draws the paddle's picture at the paddle's width without squashing its rounded ends.</summary>
public sealed class PaddleLook(BricksBreakerPlayer paddle, SpriteRenderer picture) : Component
{
    protected override void OnLateUpdate()
    {
        var scale = paddle.Node.LocalScale.X;
        if (scale <= 0)
            return;
        picture.Node.LocalScale = new(1 / scale, 1, 1);
        picture.Size = new(paddle.Width, BricksBreakerArt.PaddleHeight);
    }
}

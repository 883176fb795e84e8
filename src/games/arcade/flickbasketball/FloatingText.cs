namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The points of a perfect shot, rising where the ball went in, gone after a second.</summary>
public sealed class FloatingText(Label floatingText) : Component
{
    private const float Rise = 90;

    public float TimeToLive { get; init; } = 1;

    public void SetText(string text, Color color)
    {
        floatingText.Text = text;
        floatingText.Color = color;
    }

    protected override void OnStart()
    {
        Node.TweenY(Node.LocalPosition.Y + Rise, TimeToLive).Eased(Ease.OutQuad);
        After(TimeToLive, Node.Destroy);
    }
}

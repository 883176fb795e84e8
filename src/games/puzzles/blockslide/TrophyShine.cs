namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The trophy pops up with its light turning behind it when it is switched on.</summary>
internal sealed class TrophyShine(Node light) : Component
{
    private const float DegreesPerSecond = 40;

    protected override void OnEnable()
    {
        light.Active = true;
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    protected override void OnUpdate() => light.LocalAngles = new(0, 0, Time.Elapsed * DegreesPerSecond % 360);
}

namespace Lumora.Screens.Ranking;

/// <summary>Scrolls a long list by itself, and starts it again from the top once it has stood at its end.</summary>
internal sealed class AutoScroll(ScrollView list) : Component
{
    private const float Speed = 100;
    private const float CheckSeconds = 1;
    private const float StandingStill = 5;

    private float _offsetMaxY;
    private float _time;

    protected override void OnUpdate()
    {
        if (list.MaxOffset.Y <= 0 || list.IsDragging)
            return;
        // The scroll view stops the content at its end.
        list.Offset += new Vector2(0, Speed * Time.DeltaTime);
        _time += Time.DeltaTime;
        if (_time <= CheckSeconds)
            return;
        if (MathF.Abs(list.Offset.Y - _offsetMaxY) <= StandingStill)
            list.Offset = Vector2.Zero;
        (_offsetMaxY, _time) = (list.Offset.Y, 0);
    }
}

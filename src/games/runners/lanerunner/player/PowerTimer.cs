namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The time left to one power-up. A new pick-up starts it afresh.</summary>
public sealed class PowerTimer(Action? ended = null)
{
    private float _duration = 1;

    public bool IsOn { get; private set; }
    public float Left { get; private set; }
    public float Share => Maths.Clamp01(Left / _duration);

    public void Start(float seconds) => (IsOn, Left, _duration) = (true, seconds, seconds);

    public void Tick(float seconds)
    {
        if (Left > 0)
            Left -= seconds;
        else if (IsOn)
        {
            IsOn = false;
            ended?.Invoke();
        }
    }
}

namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>Puts a life-up in the corridor every 10 to 20 seconds of play.</summary>
public sealed class SpacePilotHelperController(SpacePilotState state, Func<Node>[] helpers) : Component
{
    private const float IntervalMin = 10;
    private const float IntervalMax = 20;
    private const float LeftLimit = -3;
    private const float RightLimit = 3;

    private float _interval;
    private float _startTime;

    protected override void OnCreate() => _interval = Rng.Range(IntervalMin, IntervalMax);

    /// <summary>The clock is the play time, so that a pause does not leave a burst of life-ups behind it.</summary>
    protected override void OnUpdate()
    {
        if (!state.IsRunning || state.PlayTime <= _startTime + _interval)
            return;
        var helper = Node.Build(Rng.Pick(helpers));
        helper.Position = new(Rng.Range(LeftLimit, RightLimit), 0.52f, 6.5f);
        helper.Rotation = Node.Rotation;
        SpacePilotColours.ChangeAllChildColor(helper);
        _startTime += _interval;
        _interval = Rng.Range(IntervalMin, IntervalMax);
    }
}

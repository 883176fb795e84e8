namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>Lets the menu's title breathe, by one small step a frame at most.</summary>
public sealed class HoleTitleAnimation : Component
{
    private const float StepSeconds = 0.01f;
    private const float ScaleStep = 0.001f;
    private const int StepsPerSwing = 100;

    private float _timer;
    private int _steps;

    protected override void OnUpdate()
    {
        _timer += Time.DeltaTime;
        if (_timer < StepSeconds)
            return;
        _timer = 0;
        Node.Scaled(1 + Maths.PingPong(++_steps, StepsPerSwing) * ScaleStep);
    }
}

namespace Lumora.Games.Runners.Snake;

/// <summary>One cube of the snake: its look, its shield bubble and its pulse.</summary>
internal sealed class CubeSnakeBodyPartController(MeshRenderer meshRender, Node shield) : Component
{
    /// <summary>The scale a pulse starts from and returns to, so that overlapping pulses never leave a part grown.</summary>
    private Vector3 _restScale = Vector3.One;
    private int _pulse;

    public MeshRenderer MeshRender => meshRender;
    public bool ShieldShown => shield.Active;

    public void SetActiveShield(bool active) => shield.Active = active;

    public void Scale(float upFactor, float scalingTime)
    {
        var grown = _restScale * upFactor;
        if (scalingTime <= 0)
        {
            Node.LocalScale = grown;
            return;
        }
        Run(Pulse(++_pulse, grown, scalingTime));
    }

    private IEnumerable<Wait> Pulse(int pulse, Vector3 grown, float scalingTime)
    {
        var from = Node.LocalScale;
        for (var t = 0f; t < scalingTime && pulse == _pulse; t += Time.DeltaTime)
        {
            Node.LocalScale = Vector3.Lerp(from, grown, t / scalingTime);
            yield return Wait.Frame;
        }
        for (var t = 0f; t < scalingTime && pulse == _pulse; t += Time.DeltaTime)
        {
            Node.LocalScale = Vector3.Lerp(grown, _restScale, t / scalingTime);
            yield return Wait.Frame;
        }
        if (pulse == _pulse)
            Node.LocalScale = _restScale;
    }

    protected override void OnDisable()
    {
        _pulse++;
        Node.LocalScale = _restScale;
    }
}

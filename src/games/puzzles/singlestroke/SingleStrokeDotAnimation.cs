namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>A pulsing dot: the end of the stroke, or, after a win, one of the dots that glow all over the figure.</summary>
public sealed class SingleStrokeDotAnimation(SpriteRenderer sp) : Component
{
    private const float FirstScale = 0.6f;

    public bool isEnabled { get; private set; }
    public bool prvState { get; private set; }
    public float scale { get; private set; } = FirstScale;
    public float scalingSpeed { get; set; } = 1.5f;
    public float targetScale { get; private set; } = 2;

    public void setTargetScale(float target) => targetScale = target;

    public void setEnableAtPosition(bool enable, Vector3 pos)
    {
        prvState = isEnabled;
        Node.Position = pos;
        Restart();
        isEnabled = enable;
        sp.Color = SingleStrokeThemeChanger.current.dotColor.WithAlpha(enable ? 1 : 0);
    }

    public void revertPrvState()
    {
        isEnabled = prvState;
        Restart();
        if (!isEnabled)
            sp.Color = sp.Color.WithAlpha(0);
    }

    protected override void OnCreate() => sp.Color = sp.Color.WithAlpha(0);

    protected override void OnUpdate()
    {
        if (!isEnabled)
            return;
        scale += Time.DeltaTime * scalingSpeed;
        if (scale > targetScale)
            scale = FirstScale;
        sp.Color = sp.Color.WithAlpha((targetScale - scale) / targetScale);
        Node.LocalScale = new(scale, scale, 1);
    }

    private void Restart()
    {
        scale = FirstScale;
        Node.LocalScale = new(scale, scale, 1);
    }
}

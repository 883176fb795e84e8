namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>
/// An element that takes part in the shared blink. Its class comes from its colour when it starts: pure blue or any
/// other. Only its opacity changes, so the red or blue it was painted stays.
/// </summary>
public sealed class BlinkElement(UiBlinkMaterial material) : Component
{
    /// <summary>Blue is an element of exactly pure blue, Other any other colour.</summary>
    public enum ColourGroup
    {
        Blue = 0,
        Other = 1,
    }

    private Graphic? _graphicComponent;
    private float _own = 1;

    public ColourGroup Group { get; private set; }

    public UiBlinkMaterial Material => material;

    public float Opacity { get; private set; } = 1;

    protected override void OnStart()
    {
        _graphicComponent = Node.Get<Graphic>();
        if (_graphicComponent is null)
            return;
        var colour = _graphicComponent.Color;
        Group = colour.WithAlpha(1) == Color.Blue ? ColourGroup.Blue : ColourGroup.Other;
        _own = colour.A;
    }

    protected override void OnLateUpdate()
    {
        if (_graphicComponent is null)
            return;
        Opacity = material.Blinks(Group) ? material.Opacity : 1;
        _graphicComponent.Color = _graphicComponent.Color.WithAlpha(_own * Opacity);
    }
}

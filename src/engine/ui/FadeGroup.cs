namespace Lumora.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its node.</summary>
public sealed class FadeGroup : Component, IColored
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls below still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through. Alpha alone never changes that.</summary>
    public bool BlocksPointer { get; set; } = true;

    Color IColored.Color
    {
        get => Color.White.WithAlpha(Alpha);
        set => Alpha = value.A;
    }
}

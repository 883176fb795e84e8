namespace Lumora.Engine;

/// <summary>Toggles of which at most one is on; give it to each as its <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may turn off the one that is on.</summary>
    public bool AllowsNone { get; set; }
    public IReadOnlyList<Toggle> Toggles => Members;
    public Toggle? Current => Members.Find(static toggle => toggle is { IsOn: true, IsAlive: true });

    internal List<Toggle> Members { get; } = [];
}

namespace Lumora.Games.Puzzles.Archery;

/// <summary>The out-of-arrows notice, which hides itself before the failure panel comes.</summary>
public sealed class ArcheryUIOutOfArrow(Dialog panel) : Component
{
    private const float ShownFor = 1.2f;

    protected override void OnEnable() => After(ShownFor, DisActive);

    public void DisActive() => panel.Close();
}

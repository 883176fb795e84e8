namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Makes a torpedo's warning sign bob while it shows.</summary>
public sealed class SubRunTorpedoIndicator : SubRunBobbing
{
    public float speed { get; set; } = 5;
    public float distance { get; set; } = 1;

    protected override float Speed => speed;
    protected override float Distance => distance;
}

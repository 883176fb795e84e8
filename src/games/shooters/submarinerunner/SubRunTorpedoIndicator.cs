namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Makes a torpedo's warning sign bob while it shows.</summary>
public sealed class SubRunTorpedoIndicator : SubRunBobbing
{
    public float VerticalSpeed { get; set; } = 5;
    public float VerticalDistance { get; set; } = 1;

    protected override float Speed => VerticalSpeed;
    protected override float Distance => VerticalDistance;
}

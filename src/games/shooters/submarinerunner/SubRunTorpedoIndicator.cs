namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Makes a torpedo's warning sign bob while it shows.</summary>
public sealed class SubRunTorpedoIndicator : SubRunBobbing
{
    public float speed = 5;
    public float distance = 1;

    protected override float Speed => speed;
    protected override float Distance => distance;
}

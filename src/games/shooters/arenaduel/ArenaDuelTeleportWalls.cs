namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>An edge past the border: without walls it wraps a fighter to the far side; with them it puts it back inside.</summary>
public sealed class ArenaDuelTeleportWalls : Component, IArenaDuelStartable
{
    public float MaxTeleportX { get; set; } = 10.5f;
    public float MaxTeleportY { get; set; } = 5.5f;
    public float BlastForce { get; set; } = 100;
    public float MultiplierToTeleportInBounds { get; set; } = 0.8f;

    /// <summary>The arena's events, which say whether the walls are gone.</summary>
    public ArenaDuelRandomEvents? Events { get; set; }

    /// <summary>The arena's live bullets: those of a fighter that wraps lose their side.</summary>
    public required List<ArenaDuelBullet> Bullets { get; init; }
    private bool _watching;

    protected override void OnCreate()
    {
        foreach (var collider in Node.Components.OfType<Collider2D>().ToList())
            collider.TriggerEntered += contact => Teleport(contact.Other);
    }

    public void StartGame() => After(ArenaDuelPushWalls.StartDelay, () => _watching = true);

    private void Teleport(Collider other)
    {
        if (
            !_watching
            || Events is null
            || ArenaDuelBullet.FighterOf(other) is not { } fighter
            || other.Node != fighter.Node
        )
            return;
        var side = fighter.Node.Tag;
        foreach (var bullet in Bullets)
        {
            if (bullet.Node.Tag == side)
                bullet.Node.Tag = ArenaDuelBullet.NeutralTag;
        }
        var at = fighter.Node.Position2D;
        var offset = new Vector2(MaxTeleportX, MaxTeleportY);
        if (Events.CanTeleport)
        {
            Place(fighter, at + offset);
            fighter.KnockBack(-offset.Normalized, BlastForce);
        }
        else
            Place(fighter, at + offset * MultiplierToTeleportInBounds);
    }

    private static void Place(ArenaDuelFighter fighter, Vector2 at)
    {
        if (fighter.Body is { } body)
            body.Position = at;
        fighter.Node.Position = new(at, 0);
    }
}

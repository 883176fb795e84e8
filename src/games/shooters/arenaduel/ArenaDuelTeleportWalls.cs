namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>An edge past the border: without walls it wraps a fighter to the far side; with them it puts it back inside.</summary>
public sealed class ArenaDuelTeleportWalls : Component, ArenaDuelIStartable
{
    public float maxTeleportX = 10.5f;
    public float maxTeleportY = 5.5f;
    public float blastForce = 100;
    public float multiplierToTeleportInBounds = 0.8f;
    public ArenaDuelRandomEvents? re;

    protected override void OnCreate()
    {
        foreach (var collider in Node.Components.OfType<Collider2D>().ToList())
            collider.TriggerEntered += contact => Teleport(contact.Other);
    }

    public void StartGame() => After(ArenaDuelPushWalls.FindDelay, FindEventGenerator);

    public void FindEventGenerator() =>
        re = Scenes.Find(ArenaDuelRandomEvents.GeneratorName)?.Get<ArenaDuelRandomEvents>();

    private void Teleport(Collider other)
    {
        if (re is null || ArenaDuelBullet.FighterOf(other) is not { } fighter || other.Node != fighter.Node)
            return;
        var side = fighter.Node.Tag;
        foreach (var bullet in ArenaDuelBullet.Live)
        {
            if (bullet.Node.Tag == side)
                bullet.Node.Tag = ArenaDuelBullet.NeutralTag;
        }
        var at = fighter.Node.Position2D;
        var offset = new Vector2(maxTeleportX, maxTeleportY);
        if (re.CanTeleport)
        {
            Place(fighter, at + offset);
            fighter.KnockBack(-offset.Normalized, blastForce);
        }
        else
            Place(fighter, at + offset * multiplierToTeleportInBounds);
    }

    private static void Place(ArenaDuelFighter fighter, Vector2 at)
    {
        if (fighter.rb2D is { } body)
            body.Position = at;
        fighter.Node.Position = new(at, 0);
    }
}

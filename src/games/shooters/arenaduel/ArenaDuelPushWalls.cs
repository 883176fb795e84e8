namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A strip along a border that pushes fighters back toward the middle, except while the walls are gone.</summary>
public sealed class ArenaDuelPushWalls : Component, ArenaDuelIStartable
{
    public const float FindDelay = 1;

    public float pushDirectionX;
    public float pushDirectionY;
    public ArenaDuelRandomEvents? re;
    public float pushForce = 20;

    protected override void OnCreate()
    {
        foreach (var collider in Node.Components.OfType<Collider2D>().ToList())
            collider.TriggerStayed += contact => Push(contact.Other);
    }

    public void StartGame() => After(FindDelay, FindEventGenerator);

    public void FindEventGenerator() =>
        re = Scenes.Find(ArenaDuelRandomEvents.GeneratorName)?.Get<ArenaDuelRandomEvents>();

    private void Push(Collider other)
    {
        if (re is null || re.CanTeleport)
            return;
        if (ArenaDuelBullet.FighterOf(other) is { } fighter && other.Node == fighter.Node)
            fighter.KnockBack(new Vector2(pushDirectionX, pushDirectionY).Normalized, pushForce);
    }
}

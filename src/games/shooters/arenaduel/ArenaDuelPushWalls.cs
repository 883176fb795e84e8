namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A strip along a border that pushes fighters back toward the middle, except while the walls are gone.</summary>
public sealed class ArenaDuelPushWalls : Component, IArenaDuelStartable
{
    public const float FindDelay = 1;

    public float PushDirectionX { get; set; }
    public float PushDirectionY { get; set; }
    public ArenaDuelRandomEvents? Re { get; set; }
    public float PushForce { get; set; } = 20;

    protected override void OnCreate()
    {
        foreach (var collider in Node.Components.OfType<Collider2D>().ToList())
            collider.TriggerStayed += contact => Push(contact.Other);
    }

    public void StartGame() => After(FindDelay, FindEventGenerator);

    public void FindEventGenerator() =>
        Re = Scenes.Find(ArenaDuelRandomEvents.GeneratorName)?.Get<ArenaDuelRandomEvents>();

    private void Push(Collider other)
    {
        if (Re is null || Re.CanTeleport)
            return;
        if (ArenaDuelBullet.FighterOf(other) is { } fighter && other.Node == fighter.Node)
            fighter.KnockBack(new Vector2(PushDirectionX, PushDirectionY).Normalized, PushForce);
    }
}

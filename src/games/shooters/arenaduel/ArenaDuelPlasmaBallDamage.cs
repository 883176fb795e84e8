/*
 * Adds up contact time with the opponent and turns it into repeated damage. Trigger contacts set
 * and clear IsEnemy, OnUpdate counts Time while it is set, and Stay deals the damage and restarts
 * the count.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The plasma ball's burn: while it overlaps the opponent, a hit every half second.</summary>
public sealed class ArenaDuelPlasmaBallDamage : Component
{
    public string OtherTag { get; set; } = ArenaDuelEnemy.FighterTag;
    public float Damage { get; set; } = 10;
    public float Cooldown { get; set; } = 0.5f;
    public float Time { get; set; }
    public bool IsEnemy { get; set; }

    protected override void OnCreate()
    {
        foreach (var collider in Node.AllInChildren<Collider2D>())
        {
            collider.TriggerStayed += contact => Stay(contact.Other);
            collider.TriggerExited += contact => Exit(contact.Other);
        }
    }

    protected override void OnUpdate()
    {
        // Engine.Time is written out because this class's own Time property hides the name.
        if (IsEnemy)
            Time += Engine.Time.DeltaTime;
    }

    private void Stay(Collider other)
    {
        if (TagOf(other) != OtherTag)
            return;
        IsEnemy = true;
        if (Time > Cooldown)
        {
            other.Node.GetInParents<ArenaDuelEnemy>()?.TakeDamage(Damage);
            Time = 0;
        }
    }

    private void Exit(Collider other)
    {
        // Time is kept on leaving, so after 0.3 s of contact a second touch needs just over 0.2 s
        // to hurt.
        if (TagOf(other) == OtherTag)
            IsEnemy = false;
    }

    private static string TagOf(Collider collider) => collider.Node.Tag;
}

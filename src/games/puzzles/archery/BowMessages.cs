namespace Lumora.Games.Puzzles.Archery;

/// <summary>A part that reacts when an arrow hits or crosses it.</summary>
public interface IBowRescueDamage
{
    void Damage();
}

/// <summary>A character whose rope an arrow has cut.</summary>
public interface IBowRescueRescued
{
    void Rescued();
}

/// <summary>Sends a message to every component of an object that takes it; an object without one ignores it.</summary>
public static class BowMessages
{
    public static void Damage(Node node)
    {
        foreach (var receiver in node.Components.OfType<IBowRescueDamage>().ToArray())
            receiver.Damage();
    }

    public static void Rescued(Node node)
    {
        foreach (var receiver in node.Components.OfType<IBowRescueRescued>().ToArray())
            receiver.Rescued();
    }

    public static void Fire(Node node, float force)
    {
        foreach (var arrow in node.Components.OfType<BowRescueArrow>().ToArray())
            arrow.Fire(force);
    }
}

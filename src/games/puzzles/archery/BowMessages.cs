namespace Lumora.Games.Puzzles.Archery;

/// <summary>A part that reacts when an arrow hits or crosses it.</summary>
public interface IArcheryDamage
{
    void Damage();
}

/// <summary>A character whose rope an arrow has cut.</summary>
public interface IArcheryRescued
{
    void Rescued();
}

/// <summary>Sends a message to every component of an object that takes it; an object without one ignores it.</summary>
public static class BowMessages
{
    public static void Damage(Node node)
    {
        foreach (var receiver in node.Components.OfType<IArcheryDamage>().ToArray())
            receiver.Damage();
    }

    public static void Rescued(Node node)
    {
        foreach (var receiver in node.Components.OfType<IArcheryRescued>().ToArray())
            receiver.Rescued();
    }

    public static void Fire(Node node, float force)
    {
        foreach (var arrow in node.Components.OfType<ArcheryArrow>().ToArray())
            arrow.Fire(force);
    }
}

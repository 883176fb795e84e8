namespace Lumora.Games.Puzzles.Archery;

/// <summary>A part that reacts when an arrow hits or crosses it.</summary>
public interface IArcheryDamage
{
    void Damage();
}

namespace Lumora.Games.Puzzles.Archery;

/// <summary>A character whose rope an arrow has cut.</summary>
public interface IArcheryRescued
{
    void Rescued();
}

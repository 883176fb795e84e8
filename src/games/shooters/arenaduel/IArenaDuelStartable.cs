namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A part of a duel screen that starts when the loading manager has placed its screen.</summary>
public interface IArenaDuelStartable
{
    void StartGame();
}

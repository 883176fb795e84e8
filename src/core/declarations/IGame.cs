namespace Lumora.Core;

/// <summary>
/// The declaration of a game, a training program or a family of screens. Every public class that implements this is
/// found at start-up; the scene table, menu list, course catalogue and packages are all made from them. The
/// <c>data/</c> folder beside it, in a folder named like the last part of its namespace, is its asset package.
/// </summary>
public interface IGame
{
    IEnumerable<SceneEntry> Scenes { get; }
}

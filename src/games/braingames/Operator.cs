/*
 * The four operators, numbered from 1, so that a default value is none of them.
 */
namespace Lumora.Games.BrainGames;

public enum Operator
{
    Plus = 1,
    Minus,
    Times,
    Divide,
}

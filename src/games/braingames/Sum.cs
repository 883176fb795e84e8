namespace Lumora.Games.BrainGames;

/// <summary>Two numbers, an operator and what they give.</summary>
public readonly record struct Sum(int FirstOperand, Operator Operator, int SecondOperand, int Result);

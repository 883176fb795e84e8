namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>A row of the checklist: the food's picture and the tick that picking it sets.</summary>
public sealed record ChecklistRow(Node Node, Image Image, Toggle Toggle);

namespace Lumora.Games.Arcade.PopSplit;

/// <summary>The bubble that each level starts from: how to make one, and the size it is made at.</summary>
public sealed record PopSplitBubbleTemplate(float Scale, Func<Node> Make);

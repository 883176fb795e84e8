namespace Lumora.Games.Arcade.FishingHook;

/// <summary>What the game makes while it plays: each template builds its node, at the origin, for the caller to place.</summary>
public sealed record FishingTemplates(Func<Node> Fish, Func<Node> Fish2, Func<Node> Bone, Func<Node> Bubble);

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>What the leader leaves behind: the puff of a take-off, a coin now and then, and the line of its hops.</summary>
public sealed record FlockTemplates(Func<Node> StepEffect, Func<Node> Coin, Func<Node> JumpLine);

namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>
/// What outlasts the scene: the balls and their locks, the coins and levels, and the flags one load leaves the next. The
/// builder takes them once and hands them to the pieces that need them.
/// </summary>
public sealed record TowerHopProfile(BallSkins Skins, TowerHopProgress Progress, TowerHopRun Run);

namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>One entry of the sound table.</summary>
public sealed record RoadCarSound(string Name, AudioClip Clip, float Volume = 1, float Pitch = 1, bool Loop = false);

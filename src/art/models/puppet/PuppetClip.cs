namespace Lumora.Art;

/// <summary>A movement of a <see cref="Puppet"/>: its stance at each share of the clip, from 0 to 1.</summary>
public sealed record PuppetClip(string Name, float Seconds, Func<float, Stance> StanceAt, bool Loops = false);

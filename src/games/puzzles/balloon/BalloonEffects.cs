namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The puff of a smashed load.</summary>
internal static class BalloonEffects
{
    public static void Smash(Vector2 at) => Bursts.Shards(at, size: 0.8f, tint: Color.Hex(0xC98B5A));
}

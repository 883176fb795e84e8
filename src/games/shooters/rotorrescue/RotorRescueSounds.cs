/*
 * Holds the sound sources that the scene builder makes, so that other pieces play a sound by
 * naming its source. The builder must set each one, as they are required.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The game's sound sources, one for each thing that sounds.</summary>
public sealed class RotorRescueSounds : Component
{
    public required SoundSource Click { get; init; }
    public required SoundSource PlayerExplode { get; init; }
    public required SoundSource ChopGoingLoop { get; init; }
    public required SoundSource EnemyShootSinger { get; init; }
    public required SoundSource EnemyShootSpread { get; init; }
    public required SoundSource EnemyShootRocket { get; init; }
    public required SoundSource Rescue { get; init; }
    public required SoundSource ExplodeTower { get; init; }
    public required SoundSource EnemySmallExplode { get; init; }
    public required SoundSource EnemyMediumExplode { get; init; }
    public required SoundSource ShootHitEnemy { get; init; }
    public required SoundSource Victory { get; init; }
    public required SoundSource ReadyGo { get; init; }
    public required SoundSource TakeDamage { get; init; }

    /// <summary>The spoken lines after a won level, then after a lost one.</summary>
    public required IReadOnlyList<SoundSource> WinLines { get; init; }
    /// <summary>
    /// RotorRescueUI picks from either list with the same random index, so both need an entry for
    /// each index it can draw.
    /// </summary>
    public required IReadOnlyList<SoundSource> LossLines { get; init; }

    /// <summary>
    /// Plays the source's own clip, so a caller cannot pair a source with a foreign sound.
    /// </summary>
    public void Play(SoundSource source) => source.PlayOnce(source.Clip);
}

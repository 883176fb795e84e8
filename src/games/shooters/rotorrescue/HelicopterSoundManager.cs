/*
 * Gathers the game's sound sources behind one scene-wide instance, so code such as HelicopterEnemy
 * picks a source from it and hands that source back to Play.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The game's sound sources, one for each thing that sounds.</summary>
public sealed class HelicopterSoundManager : SceneSingleton<HelicopterSoundManager>
{
    /// <summary>
    /// A required source must be set in the object initializer, or the code that builds the manager
    /// does not compile.
    /// </summary>
    public required SoundSource click { get; init; }
    public required SoundSource playerExplode { get; init; }
    public required SoundSource chopGoingLoop { get; init; }
    public required SoundSource enemyShootSinger { get; init; }
    public required SoundSource enemyShootSpread { get; init; }
    public required SoundSource enemyShootRocket { get; init; }
    public required SoundSource rescue { get; init; }
    public required SoundSource explodeTower { get; init; }
    public required SoundSource enemySmallExplode { get; init; }
    public required SoundSource enemyMediumExplode { get; init; }
    public required SoundSource shootHitEnemy { get; init; }
    public required SoundSource victory { get; init; }
    public required SoundSource readygo { get; init; }
    public required SoundSource takeDamage { get; init; }

    /// <summary>The spoken lines after a won level, then after a lost one.</summary>
    public required IReadOnlyList<SoundSource> WinLines { get; init; }
    public required IReadOnlyList<SoundSource> LossLines { get; init; }

    /// <summary>
    /// Reads the clip from the source itself, so giving a source another Clip changes the sound at
    /// its callers.
    /// </summary>
    public void Play(SoundSource source) => source.PlayOnce(source.Clip);
}

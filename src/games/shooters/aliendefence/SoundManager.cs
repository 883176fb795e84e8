/*
 * Plays either a single source or the first idle source of a pool. A pool is recognised by
 * reference against this component's own arrays, which decides whether a random clip is chosen
 * first. Callers must therefore pass the property itself, such as HumanShoot, and not a copy of
 * its array.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The gameplay's sounds: three single sources, and seven small pools so that sounds of a kind overlap.</summary>
public sealed class SoundManager : Component
{
    public required SoundSource ClickSound { get; init; }
    public required SoundSource WinSound { get; init; }
    public required SoundSource LoseSound { get; init; }

    public required SoundSource[] CoinSound { get; init; }
    public required SoundSource[] HumanShoot { get; init; }
    public required SoundSource[] EnemyShootBullet { get; init; }
    public required SoundSource[] EnemyShootMissileSound { get; init; }
    public required SoundSource[] ImpactSound { get; init; }
    public required SoundSource[] ExplosionSound { get; init; }
    public required SoundSource[] EnemyDieSound { get; init; }

    public required IReadOnlyList<AudioClip> ShootAudio { get; init; }
    public required IReadOnlyList<AudioClip> ImpactAudio { get; init; }
    public required IReadOnlyList<AudioClip> EnemyDieAudio { get; init; }

    public void PlayAudio(SoundSource source) => source.Play();

    /// <summary>Plays the first source of the pool that is free; when all of them sound, nothing plays.</summary>
    public void PlayAudio(SoundSource[] pool)
    {
        // Null covers two cases: a pool whose sources keep their own clips, and an unknown array.
        // IsPlainPool tells them apart, and the unknown array is ignored.
        var clips =
            pool == HumanShoot ? ShootAudio
            : pool == ImpactSound ? ImpactAudio
            : pool == EnemyDieSound ? EnemyDieAudio
            : null;
        if (clips is null && !IsPlainPool(pool))
            return;
        foreach (var source in pool)
        {
            if (source.IsPlaying)
                continue;
            // An empty clip list leaves the source with the clip it already has.
            if (clips is { Count: > 0 })
                source.Clip = clips[Rng.Range(0, clips.Count)];
            source.Play();
            return;
        }
    }

    /// <summary>
    /// A new pool must be named here or in the clip choice above, or it stays silent.
    /// </summary>
    private bool IsPlainPool(SoundSource[] pool) =>
        pool == CoinSound || pool == EnemyShootBullet || pool == EnemyShootMissileSound || pool == ExplosionSound;
}

namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The gameplay's sounds: three single sources, and seven small pools so that sounds of a kind overlap.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    public required SoundSource BtnclickAS { get; init; }
    public required SoundSource WinAS { get; init; }
    public required SoundSource LoseAS { get; init; }

    public required SoundSource[] CoinAS { get; init; }
    public required SoundSource[] HumanShoot { get; init; }
    public required SoundSource[] EnemyShootBullet { get; init; }
    public required SoundSource[] EnemyShootMissileAS { get; init; }
    public required SoundSource[] ImpactAS { get; init; }
    public required SoundSource[] ExplosionAS { get; init; }
    public required SoundSource[] EnemyDieAS { get; init; }

    public required IReadOnlyList<AudioClip> ShootAudio { get; init; }
    public required IReadOnlyList<AudioClip> ImpactAudio { get; init; }
    public required IReadOnlyList<AudioClip> EnemyDieAudio { get; init; }

    public void PlayAudio(SoundSource source) => source.Play();

    /// <summary>Plays the first source of the pool that is free; when all of them sound, nothing plays.</summary>
    public void PlayAudio(SoundSource[] pool)
    {
        var clips =
            pool == HumanShoot ? ShootAudio
            : pool == ImpactAS ? ImpactAudio
            : pool == EnemyDieAS ? EnemyDieAudio
            : null;
        if (clips is null && !IsPlainPool(pool))
            return;
        foreach (var source in pool)
        {
            if (source.IsPlaying)
                continue;
            if (clips is { Count: > 0 })
                source.Clip = clips[Rng.Range(0, clips.Count)];
            source.Play();
            return;
        }
    }

    private bool IsPlainPool(SoundSource[] pool) =>
        pool == CoinAS || pool == EnemyShootBullet || pool == EnemyShootMissileAS || pool == ExplosionAS;
}

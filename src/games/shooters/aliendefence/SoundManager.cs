namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The gameplay's sounds: three single sources, and seven small pools so that sounds of a kind overlap.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    public required SoundSource btnclickAS { get; init; }
    public required SoundSource winAS { get; init; }
    public required SoundSource loseAS { get; init; }

    public required SoundSource[] coinAS { get; init; }
    public required SoundSource[] humanShoot { get; init; }
    public required SoundSource[] enemyShootBullet { get; init; }
    public required SoundSource[] enemyShootMissileAS { get; init; }
    public required SoundSource[] impactAS { get; init; }
    public required SoundSource[] explosionAS { get; init; }
    public required SoundSource[] enemyDieAS { get; init; }

    public required IReadOnlyList<AudioClip> shootAudio { get; init; }
    public required IReadOnlyList<AudioClip> impactAudio { get; init; }
    public required IReadOnlyList<AudioClip> enemyDieAudio { get; init; }

    public void PlayAudio(SoundSource source) => source.Play();

    /// <summary>Plays the first source of the pool that is free; when all of them sound, nothing plays.</summary>
    public void PlayAudio(SoundSource[] pool)
    {
        var clips =
            pool == humanShoot ? shootAudio
            : pool == impactAS ? impactAudio
            : pool == enemyDieAS ? enemyDieAudio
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
        pool == coinAS || pool == enemyShootBullet || pool == enemyShootMissileAS || pool == explosionAS;
}

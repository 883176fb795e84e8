using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Answers the game's events with short sounds on one source; each cuts the one before.</summary>
public sealed class SoundManager(SoundSource audioSource, DriftCarSounds clips) : Component
{
    private readonly List<(Event Event, Action Play)> _plain = [];
    private Action<PoolableElement>? _circleFilled;

    public SoundSource audioSource { get; } = audioSource;

    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            audioSource.Play(clip);
    }

    protected override void OnCreate()
    {
        Listen(DriftEvents.UpgradeSucceed, clips.upgradeSucceed);
        Listen(DriftEvents.UpgradeFailed, clips.upgradeFailed);
        Listen(DriftEvents.CoinPickedUp, clips.coinPickedUp);
        _circleFilled = _ => PlaySound(clips.circleFilled);
        DriftEvents.CircleFilled.Subscribe(_circleFilled);
        Listen(DriftEvents.GamePaused, clips.gamePaused);
        Listen(DriftEvents.GameResumed, clips.gameResumed);
        Listen(DriftEvents.GameFinished, clips.gameFinished);
        Listen(DriftEvents.RequestStoreShow, clips.storeClick);
        Listen(DriftEvents.StoreClose, clips.storeClick);
        Listen(DriftEvents.SkinChanged, clips.skinChanged);
        Listen(DriftEvents.SkinUnlockFailed, clips.skinUnlockFailed);
    }

    protected override void OnDestroy()
    {
        foreach (var (gameEvent, play) in _plain)
            gameEvent.Unsubscribe(play);
        if (_circleFilled is not null)
            DriftEvents.CircleFilled.Unsubscribe(_circleFilled);
    }

    private void Listen(Event gameEvent, AudioClip? clip)
    {
        Action play = () => PlaySound(clip);
        gameEvent.Subscribe(play);
        _plain.Add((gameEvent, play));
    }
}

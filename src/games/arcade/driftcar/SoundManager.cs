using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Answers the game's events with short sounds on one source; each cuts the one before.</summary>
public sealed class SoundManager(SoundSource audioSource, DriftCarSounds clips) : Component
{
    private readonly List<(Event Event, Action Play)> _plain = [];
    private Action<DriftComponent>? _circleFilled;

    public SoundSource AudioSource { get; } = audioSource;

    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            AudioSource.Play(clip);
    }

    protected override void OnCreate()
    {
        Listen(DriftEvents.UpgradeSucceed, clips.UpgradeSucceed);
        Listen(DriftEvents.UpgradeFailed, clips.UpgradeFailed);
        Listen(DriftEvents.CoinPickedUp, clips.CoinPickedUp);
        _circleFilled = _ => PlaySound(clips.CircleFilled);
        DriftEvents.CircleFilled.Subscribe(_circleFilled);
        Listen(DriftEvents.GamePaused, clips.GamePaused);
        Listen(DriftEvents.GameResumed, clips.GameResumed);
        Listen(DriftEvents.GameFinished, clips.GameFinished);
        Listen(DriftEvents.RequestStoreShow, clips.StoreClick);
        Listen(DriftEvents.StoreClose, clips.StoreClick);
        Listen(DriftEvents.SkinChanged, clips.SkinChanged);
        Listen(DriftEvents.SkinUnlockFailed, clips.SkinUnlockFailed);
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

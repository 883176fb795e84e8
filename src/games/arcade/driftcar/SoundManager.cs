/*
 * Subscribes a handler to each event it answers in OnCreate and takes the same handlers off in
 * OnDestroy. Listen serves the events without an argument and records them in _plain; CircleFilled
 * passes a component, so its handler has a field of its own.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Answers the game's events with short sounds on one source; each cuts the one before.</summary>
public sealed class SoundManager(SoundSource audioSource, DriftCarSounds clips, DriftEvents events) : Component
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
        Listen(events.UpgradeSucceed, clips.UpgradeSucceed);
        Listen(events.UpgradeFailed, clips.UpgradeFailed);
        Listen(events.CoinPickedUp, clips.CoinPickedUp);
        _circleFilled = _ => PlaySound(clips.CircleFilled);
        events.CircleFilled.Subscribe(_circleFilled);
        Listen(events.GamePaused, clips.GamePaused);
        Listen(events.GameResumed, clips.GameResumed);
        Listen(events.GameFinished, clips.GameFinished);
        Listen(events.RequestStoreShow, clips.StoreClick);
        Listen(events.StoreClose, clips.StoreClick);
        // A purchase is heard through this event, since unlocking a skin also puts it on.
        Listen(events.SkinChanged, clips.SkinChanged);
        Listen(events.SkinUnlockFailed, clips.SkinUnlockFailed);
    }

    protected override void OnDestroy()
    {
        foreach (var (gameEvent, play) in _plain)
            gameEvent.Unsubscribe(play);
        if (_circleFilled is not null)
            events.CircleFilled.Unsubscribe(_circleFilled);
    }

    private void Listen(Event gameEvent, AudioClip? clip)
    {
        // The delegate is kept in the list because Unsubscribe needs this very one; a second
        // lambda with the same body would not be equal to it.
        Action play = () => PlaySound(clip);
        gameEvent.Subscribe(play);
        _plain.Add((gameEvent, play));
    }
}

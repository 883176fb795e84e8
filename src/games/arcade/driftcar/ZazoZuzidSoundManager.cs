/*
 * Ties game events to sound clips for as long as the component lives. OnCreate subscribes one
 * handler per event, mostly through Listen, and OnDestroy removes them again. PlaySound is the
 * common end of the path and the one place that touches the source.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Answers the game's events with short sounds on one source; each cuts the one before.</summary>
public sealed class ZazoZuzidSoundManager(SoundSource audioSource, DriftCarSounds clips) : Component
{
    /// <summary>
    /// Keeps the very delegates that were subscribed, because a new lambda with the same body would
    /// not match when unsubscribing.
    /// </summary>
    private readonly List<(ZazoZuzidEvent Event, Action Play)> _plain = [];
    /// <summary>
    /// CircleFilled passes an element to its handlers, so it doesn't fit the list and has a field
    /// of its own.
    /// </summary>
    private Action<ZazoZuzidPoolableElement>? _circleFilled;

    public SoundSource audioSource { get; } = audioSource;

    public void PlaySound(AudioClip? clip)
    {
        // An event without a clip stays silent and leaves the current sound playing.
        if (clip is not null)
            audioSource.Play(clip);
    }

    protected override void OnCreate()
    {
        Listen(ZazoZuzidEvents.UpgradeSucceed, clips.upgradeSucceed);
        Listen(ZazoZuzidEvents.UpgradeFailed, clips.upgradeFailed);
        Listen(ZazoZuzidEvents.CoinPickedUp, clips.coinPickedUp);
        _circleFilled = _ => PlaySound(clips.circleFilled);
        ZazoZuzidEvents.CircleFilled.Subscribe(_circleFilled);
        Listen(ZazoZuzidEvents.GamePaused, clips.gamePaused);
        Listen(ZazoZuzidEvents.GameResumed, clips.gameResumed);
        Listen(ZazoZuzidEvents.GameFinished, clips.gameFinished);
        Listen(ZazoZuzidEvents.RequestStoreShow, clips.storeClick);
        Listen(ZazoZuzidEvents.StoreClose, clips.storeClick);
        Listen(ZazoZuzidEvents.SkinChanged, clips.skinChanged);
        Listen(ZazoZuzidEvents.SkinUnlockFailed, clips.skinUnlockFailed);
    }

    protected override void OnDestroy()
    {
        foreach (var (gameEvent, play) in _plain)
            gameEvent.Unsubscribe(play);
        // Null until OnCreate has run, in which case there is nothing to remove.
        if (_circleFilled is not null)
            ZazoZuzidEvents.CircleFilled.Unsubscribe(_circleFilled);
    }

    private void Listen(ZazoZuzidEvent gameEvent, AudioClip? clip)
    {
        Action play = () => PlaySound(clip);
        gameEvent.Subscribe(play);
        _plain.Add((gameEvent, play));
    }
}

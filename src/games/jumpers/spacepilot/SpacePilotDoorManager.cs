/*
 * Moves one door from its side of the corridor to a randomly drawn stop. OnCreate draws the delay,
 * speed and stop from the level at that moment, so a later level rise does not alter a door
 * already made. SetUp then waits out the delay and sets _doorCanOpen, after which OnUpdate moves
 * the door on each frame in which the game is running.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>A door that waits a moment, sounds its alarm and slides across the corridor to its stop.</summary>
public sealed class SpacePilotDoorManager(
    SpacePilotState state,
    int doorDir,
    Node door,
    Node stand,
    AudioClip doorAlarm,
    AudioClip doorClose
) : Component
{
    private bool _doorCanOpen;
    private float _doorOpenDelay;
    private float _closingSpeed;
    private float _closingPosition;
    /// <summary>
    /// True in the plain scene, where x is read and written relative to the door's parent; the
    /// glasses scenes use world x. The stop has to be drawn for the same space.
    /// </summary>
    private bool _newSceneType;
    private bool _playOnce = true;
    private SoundSource _source = null!;

    public float ClosingPosition => _closingPosition;
    public float ClosingSpeed => _closingSpeed;
    public float OpenDelay => _doorOpenDelay;

    protected override void OnCreate()
    {
        _source = Node.Add(new SoundSource());
        var level = state.CurrentLevel;
        _newSceneType = Scenes.Active.Name == SpacePilot.PlainGame;
        _doorOpenDelay = Rng.Range(0.4f / level + 0.1f, 1 / level);
        // Both bounds rise with the level: before scaling, level 1 draws from 0.2 to about 1.33
        // and level 10 from 2 to about 4.33.
        _closingSpeed = Rng.Range(level / 5f, level / 3f + 1) * SpacePilotState.CloseSpeedScale;
        if (_newSceneType)
            _closingPosition = doorDir == 1 ? Rng.Range(-2.6f, -1f) : Rng.Range(0.6f, 2f);
        else if (doorDir == 1)
        {
            _closingPosition = Rng.Range(-0.9f, -0.1f);
            stand.Position = stand.Position.WithX(2.8f);
            door.Position = door.Position.WithX(Rng.Range(5.3f, 6.46f));
        }
        else
        {
            _closingPosition = Rng.Range(-1.3f, -1.1f);
            stand.Position = stand.Position.WithX(-2.8f);
            door.Position = door.Position.WithX(Rng.Range(-6.46f, -5.3f));
        }
        // Started last because SetUp uses the delay and the sound source set above.
        Run(SetUp());
    }

    private IEnumerable<Wait> SetUp()
    {
        yield return Wait.Seconds(_doorOpenDelay);
        PlaySfx(_source, doorAlarm);
        _doorCanOpen = true;
        if (_playOnce)
        {
            PlaySfx(_source, doorClose);
            _playOnce = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!state.IsRunning || !_doorCanOpen)
            return;
        var step = Time.DeltaTime * _closingSpeed;
        var x = _newSceneType ? door.LocalPosition.X : door.Position.X;
        // Direction 1 closes towards negative x, the other way towards positive. Max and Min keep
        // a long frame from passing the stop: with x -0.45, step 0.1 and stop -0.5, the door lands
        // on -0.5.
        x = doorDir == 1 ? MathF.Max(x - step, _closingPosition) : MathF.Min(x + step, _closingPosition);
        if (_newSceneType)
            door.LocalPosition = door.LocalPosition.WithX(x);
        else
            door.Position = door.Position.WithX(x);
    }

    /// <summary>Starts the clip unless the source is still playing one.</summary>
    public static void PlaySfx(SoundSource source, AudioClip clip)
    {
        if (source.IsPlaying)
            return;
        source.Play(clip);
    }
}

/*
 * Closes a pair of door halves while their root travels down the corridor. OnCreate draws the
 * delay and the speed from the current level, places the halves and runs SetUp, which waits, plays
 * the sounds and sets _doorCanOpen. From then on OnUpdate moves both halves inwards until they
 * reach their stops.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>Two halves that close from both walls towards the middle, leaving a gap there.</summary>
public sealed class SpacePilotTwinDoorManager(
    SpacePilotState state,
    Node rightDoorObject,
    Node leftDoorObject,
    AudioClip doorAlarm,
    AudioClip doorClose
) : Component
{
    /// <summary>
    /// World x of the half's middle. With colliders 6 wide, the inner edges stop at 0.6 and -0.595,
    /// a gap of about 1.2 for a ship 0.7 wide.
    /// </summary>
    public const float RightStop = 3.6f;
    public const float LeftStop = -3.595f;

    /// <summary>
    /// Despite its name, this lets the halves start closing.
    /// </summary>
    private bool _doorCanOpen;
    private float _doorOpenDelay;
    private float _closingSpeed;
    private bool _playOnce = true;
    private SoundSource _source = null!;

    protected override void OnCreate()
    {
        _source = Node.Add(new SoundSource());
        var level = state.CurrentLevel;
        _doorOpenDelay = Rng.Range(0.1f, 1 / level);
        // Level 1 draws from 0.2 to about 1.14, which the scale of 0.3 turns into 0.06 to 0.34.
        _closingSpeed = Rng.Range(level / 5f, level / 3.5f + 0.85f) * SpacePilotState.CloseTwinSpeedScale;
        if (Scenes.Active.Name == SpacePilot.PlainGame)
        {
            rightDoorObject.LocalPosition = rightDoorObject.LocalPosition.WithX(8.32f);
            leftDoorObject.LocalPosition = leftDoorObject.LocalPosition.WithX(-3.84f);
        }
        else
        {
            rightDoorObject.Position = rightDoorObject.Position.WithX(6.46f);
            leftDoorObject.Position = leftDoorObject.Position.WithX(-6.46f);
        }
        Run(SetUp());
    }

    private IEnumerable<Wait> SetUp()
    {
        yield return Wait.Seconds(_doorOpenDelay);
        SpacePilotDoorManager.PlaySfx(_source, doorAlarm);
        _doorCanOpen = true;
        if (_playOnce)
        {
            SpacePilotDoorManager.PlaySfx(_source, doorClose);
            _playOnce = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!state.IsRunning || !_doorCanOpen)
            return;
        var step = Time.DeltaTime * _closingSpeed * SpacePilotState.MoveSpeedScale;
        // Max stops the half exactly at its limit after a long frame, and WithX leaves the root's
        // travel along z untouched.
        rightDoorObject.Position = rightDoorObject.Position.WithX(
            MathF.Max(rightDoorObject.Position.X - step, RightStop)
        );
        leftDoorObject.Position = leftDoorObject.Position.WithX(MathF.Min(leftDoorObject.Position.X + step, LeftStop));
    }
}

namespace Lumora.Server;

/// <summary>The plan that every user is given, since no clinician stands behind the bundled server.</summary>
/// <param name="Eye">As <see cref="StrabismusConfig.StrabismusTrainResult.EyeSelect"/>.</param>
/// <param name="Direction">An hour of the clock face: 3 and 9 are level.</param>
/// <param name="Passes">With 0 the user is told that there is no plan.</param>
public sealed record StrabismusPlan(
    int Eye = StrabismusConfig.EitherEye,
    int Direction = StrabismusConfig.LevelMark,
    int Passes = 2
)
{
    internal StrabismusConfig.StrabismusTrainResult ToRecord()
    {
        // The trainings read these even when there is no plan.
        var (mark, times) = (Math.Clamp(Direction, 1, StrabismusConfig.Marks), Math.Max(1, Passes));
        return new()
        {
            IsConfig = Passes > 0,
            EyeSelect = Math.Clamp(Eye, StrabismusConfig.LeftEye, StrabismusConfig.EitherEye),
            LeftEyeDirection = mark,
            LeftEyeDirectionMark = mark,
            LeftEyeTrainTimes = times,
            RightEyeDirection = mark,
            RightEyeDirectionMark = mark,
            RightEyeTrainTimes = times,
        };
    }
}

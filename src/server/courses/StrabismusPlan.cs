namespace Lumora.Server;

/// <summary>The plan that every user is given, since no clinician stands behind the bundled server.</summary>
/// <param name="Eye">As <see cref="StraConfig.StraTrainResult.EyeSelect"/>.</param>
/// <param name="Direction">An hour of the clock face: 3 and 9 are level.</param>
/// <param name="Passes">With 0 the user is told that there is no plan.</param>
public sealed record StrabismusPlan(
    int Eye = StraConfig.EitherEye,
    int Direction = StraConfig.LevelMark,
    int Passes = 2
)
{
    internal StraConfig.StraTrainResult ToRecord()
    {
        // The trainings read these even when there is no plan.
        var (mark, times) = (Math.Clamp(Direction, 1, StraConfig.Marks), Math.Max(1, Passes));
        return new()
        {
            IsConfig = Passes > 0,
            EyeSelect = Math.Clamp(Eye, StraConfig.LeftEye, StraConfig.EitherEye),
            LeftEyeDirection = mark,
            LeftEyeDirectionMark = mark,
            LeftEyeTrainTimes = times,
            RightEyeDirection = mark,
            RightEyeDirectionMark = mark,
            RightEyeTrainTimes = times,
        };
    }
}

namespace Lumora.Programs;

/// <summary>What the strabismus plan asks of the eye in force.</summary>
/// <param name="Eye">0 is the left eye, 1 the right; 2 if the choice was left open.</param>
/// <param name="Mark">The direction, as an hour of the clock.</param>
/// <param name="Passes">At least one.</param>
public sealed record EyePlan(int Eye, int Mark, int Passes)
{
    public const int Hours = 12;

    /// <summary>What the user's plan asks of the eye in force; null without a plan.</summary>
    public static EyePlan? Of(StrabismusManager strabismus) =>
        strabismus switch
        {
            { Plan: { } plan, EyeSelect: StrabismusConfig.LeftEye } => new(
                StrabismusConfig.LeftEye,
                plan.LeftEyeDirectionMark,
                Math.Max(1, plan.LeftEyeTrainTimes)
            ),
            { Plan: { } plan, EyeSelect: var eye } => new(
                eye,
                plan.RightEyeDirectionMark,
                Math.Max(1, plan.RightEyeTrainTimes)
            ),
            _ => null,
        };

    /// <summary>From the middle of a clock towards an hour, y up.</summary>
    public static Vector2 Towards(int hour) => Vector2.FromAngle(90 - 360f / Hours * hour);
}

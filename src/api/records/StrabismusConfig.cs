namespace Lumora.Api;

/// <summary>The user's strabismus training plan.</summary>
public static class StrabismusConfig
{
    public const int LeftEye = 0;
    public const int RightEye = 1;
    public const int EitherEye = 2;

    /// <summary>Direction marks are the hours of a clock face.</summary>
    public const int Marks = 12;
    public const int LevelMark = 3;

    public sealed record StrabismusTrainResponse : Envelope<StrabismusTrainResult>;

    public sealed record StrabismusTrainResult
    {
        public bool IsConfig { get; set; }

        /// <summary>0 left, 1 right, 2 for the user to choose.</summary>
        public int EyeSelect { get; set; }
        public int LeftEyeDirection { get; set; }
        public int LeftEyeDirectionMark { get; set; }
        public int LeftEyeTrainTimes { get; set; }
        public int RightEyeDirection { get; set; }
        public int RightEyeDirectionMark { get; set; }
        public int RightEyeTrainTimes { get; set; }
    }
}

namespace Lumora.Api;

/// <summary>The user's strabismus training plan.</summary>
public static class StraConfig
{
    public sealed record StraTrainResponse : Envelope<StraTrainResult>;

    public sealed record StraTrainResult
    {
        public bool isConfig { get; set; }

        /// <summary>0 left, 1 right, 2 for the user to choose.</summary>
        public int eyeSelect { get; set; }
        public int leftEyeDirection { get; set; }
        public int leftEyeDirectionMark { get; set; }
        public int leftEyeTrainTimes { get; set; }
        public int rightEyeDirection { get; set; }
        public int rightEyeDirectionMark { get; set; }
        public int rightEyeTrainTimes { get; set; }
    }
}

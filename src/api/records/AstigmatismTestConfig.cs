/*
 * Carries a self-test answer to be saved, the query for a month, and the answers that come back.
 * The reply's payload is a bare list, so ApiJson.ReadResult gives an empty list when the reply
 * cannot be read.
 */
namespace Lumora.Api;

/// <summary>The astigmatism self-test: an answer, and a month of them.</summary>
public static class AstigmatismTestConfig
{
    public const string LeftEye = "左眼";
    public const string RightEye = "右眼";

    public sealed record AstigmatismTestSaveRequest
    {
        public string Eye { get; set; } = "";
        public string Result { get; set; } = "";
    }

    public sealed record AstigmatismTestQueryRequest
    {
        /// <summary>
        /// Year and month are written as quoted text here, whereas the fatigue test's list request
        /// sends them as numbers.
        /// </summary>
        public string Year { get; set; } = "";
        public string Month { get; set; } = "";
    }

    public sealed record AstigmatismTestUserData : Envelope<List<AstigmatismTestUserResult>>;

    public sealed record AstigmatismTestUserResult
    {
        public string CreateTime { get; set; } = "";
        public string Eye { get; set; } = "";
        public string Result { get; set; } = "";
    }
}

namespace Lumora.Api;

/// <summary>The astigmatism self-test: an answer, and a month of them.</summary>
public static class AstigmatismTestConfig
{
    public const string LeftEye = "左眼";
    public const string RightEye = "右眼";

    public sealed record AstiTestSavePlugin
    {
        public string eye { get; set; } = "";
        public string result { get; set; } = "";
    }

    public sealed record AstiTestQueryPlugin
    {
        public string year { get; set; } = "";
        public string month { get; set; } = "";
    }

    public sealed record AstiTestUserData : Envelope<List<AstiTestUserResult>>;

    public sealed record AstiTestUserResult
    {
        public string createTime { get; set; } = "";
        public string eye { get; set; } = "";
        public string result { get; set; } = "";
    }
}

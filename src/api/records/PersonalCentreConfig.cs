namespace Lumora.Api;

/// <summary>The requests of the personal centre.</summary>
public static class PersonalCentreConfig
{
    public const int LongestNickName = 12;
    public const int LongestComment = 500;

    /// <summary>A report or a piece of feedback.</summary>
    public sealed record CommentRequest
    {
        public string Comment { get; set; } = "";
    }

    /// <summary>A change of the profile; what is not set stays as it is.</summary>
    public sealed record UpdateUserInfoRequest
    {
        public string? NickName { get; set; }
        public string? Avatar { get; set; }
    }
}

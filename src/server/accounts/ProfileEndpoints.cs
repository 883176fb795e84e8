/*
 * Lets a logged-in user change nickname and avatar, leave comments and delete the account. The
 * handlers act on call.User, never on a user named in the request. Update and SaveComment check
 * their input before their one write, so a refused request changes no row.
 */
using static Lumora.Api.PersonalCentreConfig;

namespace Lumora.Server;

/// <summary>The personal centre: nickname and avatar, comments, and the cancelling of an account.</summary>
internal sealed class ProfileEndpoints : IEndpointGroup
{
    public Schema Schema { get; } =
        new("comments", $"CREATE TABLE comments ({Schema.UserId}, text TEXT NOT NULL, written_at INTEGER NOT NULL)");

    public void Map(Routes routes)
    {
        routes.User<UpdateUserInfoRequest>(ApiPaths.UpdateUserInfo, Update);
        routes.User<CommentRequest>(ApiPaths.Comment, SaveComment);
        routes.User(ApiPaths.UserWriteOff, Cancel);
    }

    private static object? Update(ApiCall call, UpdateUserInfoRequest change)
    {
        // Null or empty means unchanged, here and for the avatar, so a nickname can be replaced
        // but not cleared.
        var nickName = change.NickName is { Length: > 0 } typed ? NickNames.Checked(typed) : call.User.NickName;
        var avatar = change.Avatar is { Length: > 0 } url ? AvatarPath(call, url) : call.User.AvatarPath;
        call.Db.Execute($"UPDATE users SET nick_name = {nickName}, avatar_path = {avatar} WHERE id = {call.User.Id}");
        return null;
    }

    // Other users' apps fetch the avatar for the rankings, so it can only be one of ours.
    private static string AvatarPath(ApiCall call, string url) =>
        Avatars.Paths.FirstOrDefault(path => call.Url(path) == url) ?? throw new Refusal("请从列表里选一个头像");

    private static object? SaveComment(ApiCall call, CommentRequest request)
    {
        if (request.Comment.Trim() is not { Length: > 0 and <= LongestComment } text)
            throw new Refusal($"留言要有1到{LongestComment}个字");
        // Taken after the length check, so that a refused text uses up no turn.
        call.TakeTurn("comment", call.Limits.Comments);
        // No columns are named, so the values have to follow the order in the CREATE TABLE above.
        call.Db.Execute($"INSERT INTO comments VALUES ({call.User.Id}, {text}, {call.Now})");
        return null;
    }

    private static object? Cancel(ApiCall call)
    {
        Users.Delete(call.Db, call.User);
        return null;
    }
}

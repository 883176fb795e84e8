namespace Lumora.Server;

internal static class PublicNames
{
    /// <summary>What others may call a user. It never gives away any of the phone number.</summary>
    public static string PublicName(this User user) => user.NickName != "" ? user.NickName : $"{user.Id}号小朋友";
}

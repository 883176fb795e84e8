using Microsoft.AspNetCore.Http;

namespace Lumora.Server;

/// <summary>The errors that the app reports: the table "log_lines", bounded in lines and in their length.</summary>
public static class LogStore
{
    public const int MaxLines = 500;
    public const int MaxFieldLength = 4000;

    /// <summary>Oldest first.</summary>
    public static List<string> Messages(Transaction db) =>
        db.Query($"SELECT message FROM log_lines ORDER BY id", row => row.Text("message"));

    internal static long Add(Transaction db, IQueryCollection fields, DateTimeOffset now)
    {
        var id = db.Insert(
            $"""
            INSERT INTO log_lines (phone, scene, message, stack_trace, device, received_at)
            VALUES ({Field("Phone")}, {Field("SceneName")}, {Field("Message")}, {Field("StackTrace")},
                {Field("VersionOS")}, {now})
            """
        );
        db.Execute($"DELETE FROM log_lines WHERE id <= {id - MaxLines}");
        return id;

        string Field(string name)
        {
            var text = fields[name].ToString();
            return text[..Math.Min(text.Length, MaxFieldLength)];
        }
    }

    // The device description names the phone too.
    internal static void Forget(Transaction db, string phone) =>
        db.Execute($"DELETE FROM log_lines WHERE phone = {phone} OR instr(device, {phone}) > 0");
}

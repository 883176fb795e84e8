namespace Lumora.Server;

public static class Users
{
    public static User? Find(Transaction db, long id) =>
        db.Query($"SELECT * FROM users WHERE id = {id}", Read).FirstOrDefault();

    public static User? Find(Transaction db, string phone) =>
        db.Query($"SELECT * FROM users WHERE phone = {phone}", Read).FirstOrDefault();

    public static List<User> All(Transaction db) => db.Query($"SELECT * FROM users ORDER BY id", Read);

    public static User FindOrCreate(Transaction db, string phone, DateTimeOffset now) =>
        Find(db, phone)
        ?? Find(
            db,
            db.Insert($"INSERT INTO users (phone, avatar_path, created_at) VALUES ({phone}, {Avatars.Paths[0]}, {now})")
        )!;

    /// <summary>
    /// Removes the account with its tokens, its log lines and every row that has a <see cref="Schema.UserId"/>, from the
    /// disk too by the time the transaction has been committed.
    /// </summary>
    public static void Delete(Transaction db, User user)
    {
        db.Execute($"DELETE FROM users WHERE id = {user.Id}");
        LoginCodes.Forget(db, user.Phone);
        LogStore.Forget(db, user.Phone);
        db.EraseDeletedRows();
    }

    private static User Read(Row row) =>
        new(
            row.Get<long>("id"),
            row.Text("phone"),
            row.Text("nick_name"),
            row.Text("avatar_path"),
            row.Text("grating_name"),
            row.Get<DateTimeOffset>("created_at")
        );
}

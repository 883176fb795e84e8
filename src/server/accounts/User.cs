namespace Lumora.Server;

/// <summary>An account: a row of the table "users".</summary>
/// <param name="AvatarPath">One of <see cref="Avatars.Paths"/>.</param>
/// <param name="GratingName">The grating that the user chose; empty while the choice is left to the server.</param>
public sealed record User(
    long Id,
    string Phone,
    string NickName,
    string AvatarPath,
    string GratingName,
    DateTimeOffset CreatedAt
);

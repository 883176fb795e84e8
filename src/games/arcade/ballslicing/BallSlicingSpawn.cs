namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Makes a template in play at a place and a turn, before its hooks run.</summary>
internal static class BallSlicingSpawn
{
    public static Node At(Func<Node> template, Vector3 at, Quaternion rotation) =>
        Node.Build(() =>
        {
            var made = template();
            made.Position = at;
            made.Rotation = rotation;
            return made;
        });
}

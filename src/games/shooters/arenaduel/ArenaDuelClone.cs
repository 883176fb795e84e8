namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Makes a copy of a template the way the duel names its copies: the template's name and "(Clone)".</summary>
internal static class ArenaDuelClone
{
    public const string Suffix = "(Clone)";

    public static Node Make(Func<Node> template, Node? parent, Vector3 position)
    {
        var node = Node.Build(() =>
        {
            var made = template();
            made.Name += Suffix;
            made.SetParent(parent, keepWorldPose: false);
            made.Position = position;
            return made;
        });
        return node;
    }
}

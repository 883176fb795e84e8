namespace Lumora.Engine;

public enum BodyKind
{
    /// <summary>Falls, is pushed and pushes.</summary>
    Dynamic,

    /// <summary>Goes where it is told; pushes and carries dynamic bodies.</summary>
    Kinematic,

    /// <summary>Stays where its node is.</summary>
    Static,
}

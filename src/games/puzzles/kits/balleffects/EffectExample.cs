namespace Lumora.Games.Puzzles.Kits;

/// <summary>One entry of the effect browser: its texts, whether the gun shows with it, the effect and where it stands.</summary>
public sealed record EffectExample(
    string Title,
    string Description,
    bool IsWeaponEffect,
    Func<Node> BuildEffect,
    Vector3 ParticlePosition = default,
    Vector3 ParticleRotation = default
);

namespace Lumora.Games.Puzzles.Kits;

/// <summary>One entry of the effect browser: its texts, whether the gun shows with it, the effect and where it stands.</summary>
public sealed record EffectExample(
    string title,
    string description,
    bool isWeaponEffect,
    Func<Node> particleSystemGO,
    Vector3 particlePosition = default,
    Vector3 particleRotation = default
);

namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Marks a thing that a stroke may be drawn across.</summary>
public sealed class PetShieldTarget(string targetTagName = "") : Component
{
    public string TargetTagName { get; } = targetTagName == "" ? "Character" : targetTagName;
}

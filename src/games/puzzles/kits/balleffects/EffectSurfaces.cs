/*
 * Holds the physics materials whose names EffectGunShoot.HandleHit matches as strings, so a rename
 * must be made in both places or that surface gets no hit effect. Metal and the two water-filled
 * surfaces share their numbers and differ by name alone.
 */
namespace Lumora.Games.Puzzles.Kits;

/// <summary>The named surfaces whose hits the gun tells apart.</summary>
public static class EffectSurfaces
{
    public static readonly PhysicsMaterial Metal = new("Metal", 0.3f, 0.2f);
    public static readonly PhysicsMaterial Sand = new("Sand", 0.9f);
    public static readonly PhysicsMaterial Stone = new("Stone", 0.7f, 0.1f);
    public static readonly PhysicsMaterial Wood = new("Wood", 0.6f, 0.1f);
    public static readonly PhysicsMaterial WaterFilled = new("WaterFilled", 0.3f, 0.2f);
    public static readonly PhysicsMaterial WaterFilledExtinguish = new("WaterFilledExtinguish", 0.3f, 0.2f);
    public static readonly PhysicsMaterial Character = new("Character", 0.5f);
    public static readonly PhysicsMaterial Meat = new("Meat", 0.5f);
}

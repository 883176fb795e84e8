namespace Lumora.Engine;

/// <summary>Drives a joint at so many degrees a second, anticlockwise: a wheel rolls to the right at a negative speed.</summary>
public readonly record struct Motor(float Speed, float MaxTorque = 10_000);

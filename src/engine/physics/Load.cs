namespace Lumora.Engine;

/// <summary>Forces or impulses gathered for the next step, when the centre of mass is known.</summary>
internal struct Load
{
    private Vector3 _sumAtPoints;

    public Vector3 Sum;

    /// <summary>About the body's origin.</summary>
    public Vector3 Torque;

    public readonly bool IsEmpty => Sum == Vector3.Zero && Torque == Vector3.Zero;

    /// <param name="arm">From the body's origin; null for the centre of mass.</param>
    public void Add(Vector3 amount, Vector3? arm)
    {
        Sum += amount;
        if (arm is null)
            return;
        _sumAtPoints += amount;
        Torque += Vector3.Cross(arm.Value, amount);
    }

    public readonly Vector3 TorqueAbout(Vector3 arm) => Torque - Vector3.Cross(arm, _sumAtPoints);
}

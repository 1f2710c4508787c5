namespace Brisko.Engine.Physics;

/// <summary>How an added force or torque is read.</summary>
public enum ForceMode
{
    /// <summary>Newtons (newton metres), acting for one physics step; the body's mass counts.</summary>
    Force,

    /// <summary>Units/s² (rad/s²), acting for one physics step; the mass does not count.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once; the mass counts.</summary>
    Impulse,

    /// <summary>Units/s (rad/s), at once; the mass does not count.</summary>
    VelocityChange,
}

/*
 * Turns wheel load and slip into forces on the car. InitSlipMaxima must run first, as OnStart
 * does, because CombinedForce divides by the peaks it stores. On contact, TouchGround calls
 * CalcSuspensionForce, which sets NormalForce, and then CalcRoadForce, which feeds that load with
 * fresh slip values into CombinedForce in every substep.
 */
namespace Brisko.Game.Vehicle;

/// <summary>The tyre curves, their peaks, and the slip that feeds them. Fz is the wheel load in newtons.</summary>
public sealed partial class Wheel
{
    private const float SlipSearchStep = 0.001f;
    private const float PeakSearchLoad = 4000;
    private const float LockedSlip = -0.8f;

    /// <summary>Ends the search for curves that a template's coefficients keep rising for ever.</summary>
    private const float LargestSearchedSlip = 100;

    public float CalcLongitudinalForce(float fz, float slip)
    {
        float f = fz / 1000;
        float c = B[0];
        float peak = B[1] * f + B[2];
        float d = f * peak;
        float stiffness = (B[3] * f + B[4]) * MathF.Exp(-B[5] * f) / (c * peak);
        // Slip enters as a percentage, so 0.1 counts as 10 before the load-dependent shift.
        float x = stiffness * (100 * slip + B[9] * f + B[10]);
        float e = B[6] * f * f + B[7] * f + B[8];
        return d * MathF.Sin(c * MathF.Atan(x + e * (MathF.Atan(x) - x)));
    }

    public float CalcLateralForce(float fz, float slipAngle)
    {
        float f = fz / 1000;
        float c = A[0];
        float d = f * (A[1] * f + A[2]);
        float stiffness = A[3] * MathF.Sin(2 * MathF.Atan(f / A[4])) / (c * d);
        // The factor turns radians into degrees.
        float x = stiffness * (57.29578f * slipAngle + A[9] * f + A[10]);
        float e = A[6] * f + A[7];
        return d * MathF.Sin(c * MathF.Atan(x + e * (MathF.Atan(x) - x))) + A[12] * f + A[13];
    }

    public float CalcLongitudinalForceUnit(float fz, float slip) => CalcLongitudinalForce(fz, MaxSlip * slip);

    /// <summary>Uses the longitudinal curve, as the combined force does.</summary>
    public float CalcLateralForceUnit(float fz, float slip) => CalcLongitudinalForce(fz, MaxAngle * slip);

    /// <summary>The tyre force in the wheel's frame: x sideways, z along the wheel.</summary>
    public Vector3 CombinedForce(float fz, float slip, float slipAngle)
    {
        float unitSlip = slip / MaxSlip;
        float unitAngle = slipAngle / MaxAngle;
        float p = MathF.Sqrt(unitSlip * unitSlip + unitAngle * unitAngle);
        if (p <= float.Epsilon)
            return Vector3.Zero;
        // Each axis reads the curve at the joint slip p and takes its share. With 0.6 of MaxSlip
        // and 0.8 of MaxAngle, p is 1 and the shares are 0.6 and 0.8.
        float lateral = unitAngle / p * CalcLongitudinalForce(fz, p * MaxAngle);
        float longitudinal = unitSlip / p * CalcLongitudinalForce(fz, p * MaxSlip);
        // Beyond this slip the force points straight against the motion instead of along the
        // wheel's axes.
        if (slip < LockedSlip)
            return -LocalVelo.Normalized() * (MathF.Abs(lateral) + MathF.Abs(longitudinal));
        // The second vector is at right angles to the ground normal, so drive follows a slope; a
        // flat normal (0, 1, 0) gives (0, 0, 1).
        return new Vector3(1, 0, 0) * lateral + new Vector3(0, -GroundNormal.Z, GroundNormal.Y) * longitudinal;
    }

    public void InitSlipMaxima()
    {
        // Both peaks come from one load and then serve every load. After a change to A or B they
        // stay as they were until this runs again.
        MaxSlip = FindPeak(slip => CalcLongitudinalForce(PeakSearchLoad, slip));
        MaxAngle = FindPeak(angle => CalcLateralForce(PeakSearchLoad, angle));
    }

    public Vector3 CalcSuspensionForce()
    {
        // StepWheel clamps Compression only later, so ground closer than Radius gives a value
        // above 1 and more than the full spring force.
        NormalForce = Compression * FullCompressionSpringForce;
        return up * (SuspensionForceInput + NormalForce - Damping * Vector3.Dot(LocalVelo, GroundNormal)) * SuspensioForceScaler;
    }

    public float CalcSlipRatio()
    {
        float v = Vector3.Dot(WheelVelo, forward);
        if (v == 0)
            return 0;
        // The clamp fades slip in below 4 units/s: a locked wheel gives -1 at 4 or faster, but
        // -0.5 at 2.
        return Maths.Clamp01(MathF.Abs(v) * 0.25f) * (AngularVelocity * Radius - v) / MathF.Abs(v);
    }

    public float CalcSlipAngle()
    {
        var flat = new Vector3(LocalVelo.X, 0, LocalVelo.Z);
        if (flat.LengthSquared() < float.Epsilon)
            return 0;
        // Rounding could push the component just past 1, where Asin returns NaN.
        float q = Math.Clamp(Vector3.Normalize(flat).X, -1, 1);
        float w = Maths.Clamp01(LocalVelo.Length() * 0.5f);
        // The minus sign makes the lateral force oppose the sideways motion. The fade is squared:
        // at 1 unit/s, w is 0.5 and a quarter of the angle remains.
        return -w * w * MathF.Asin(q);
    }

    /// <summary>Where the curve stops growing in steps of 0.001, or 0 for a curve that starts at or below 0.</summary>
    private static float FindPeak(Func<float, float> curve)
    {
        float best = curve(SlipSearchStep);
        if (best <= 0)
            return 0;
        float s = SlipSearchStep;
        while (s < LargestSearchedSlip)
        {
            s += SlipSearchStep;
            float f = curve(s);
            // The first sample that fails to grow ends the search, so a higher peak further on is
            // not seen. The result is the sample before it.
            if (f <= best)
                break;
            best = f;
        }
        return s - SlipSearchStep;
    }
}

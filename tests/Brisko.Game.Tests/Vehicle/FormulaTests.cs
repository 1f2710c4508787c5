/*
 * Pins the numbers behind the driving model by calling the formulas directly, without a running
 * game. A failure here points to a changed formula, while the driving tests show only its effect
 * on the car.
 */
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>The engine curve, the tyre peaks and the size classes, which the whole feel rests on.</summary>
public sealed class FormulaTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(2000f, 498f)]
    [InlineData(4000f, 664f)]
    [InlineData(5000f, 605.4f)]
    [InlineData(6400f, 326.6f)]
    [InlineData(6500f, 119.2f)]
    [InlineData(7000f, 0f)]
    public void The_torque_curve_peaks_at_its_speed_and_is_cut_above_the_limit(float rpm, float torque)
    {
        var drivetrain = new Drivetrain { Rpm = rpm };

        // The last argument is an absolute tolerance of 0.5, not a count of decimals.
        Assert.Equal(torque, drivetrain.CalcEngineTorque(), 0.5f);
    }

    [Fact]
    public void The_tyre_curves_peak_where_single_precision_stops_their_growth()
    {
        var wheel = new Wheel { GroundNormal = Vector3.UnitY };

        // Fills in MaxSlip and MaxAngle, so it has to run before they are read.
        wheel.InitSlipMaxima();

        Assert.Equal(0.734f, wheel.MaxSlip, 0.01f);
        Assert.Equal(1.448f, wheel.MaxAngle, 0.01f);
        // Under load but without slip the tyre gives no force at all.
        Assert.Equal(Vector3.Zero, wheel.CombinedForce(4000, 0, 0));
        Assert.True(wheel.CombinedForce(4000, 0.1f, 0).Z > 0, "a spinning tyre pushes forward");
    }

    /// <summary>
    /// The rows sit on both sides of each boundary: 0.31 is still class 0 and 0.32 class 1, 0.71
    /// still class 1 and 0.72 class 2.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.31f, 0)]
    [InlineData(0.32f, 1)]
    [InlineData(0.71f, 1)]
    [InlineData(0.72f, 2)]
    [InlineData(1f, 2)]
    public void A_tyre_value_buys_its_size_class(float tireValue, int sizeClass) => Assert.Equal(sizeClass, Wheel.SizeClassOf(tireValue));
}

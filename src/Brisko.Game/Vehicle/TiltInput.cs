namespace Brisko.Game.Vehicle;

/// <summary>
/// The driver's intent as the drivetrain reads it in one step: the gas or brake direction (+1, −1 or 0), the
/// sideways tilt of the device (0 without tilt control), the tilt value that spins the car when tilt is chosen,
/// and the sign of the spin input, which the reversed touch layout flips.
/// </summary>
internal readonly record struct TiltInput(float Dir, float X, float TiltValue, float SpinSign);

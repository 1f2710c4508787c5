namespace Brisko.Game.Levels.Screens;

/// <summary>What the complete screen reads of the car's drivetrain: the flips counted in this run.</summary>
public interface IFlipCount
{
    int ForwardFlips { get; }

    int BackFlips { get; }
}

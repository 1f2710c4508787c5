namespace Brisko.Game.Levels.Screens;

/// <summary>A flip counter on two Euler angles in degrees (0..360). The game scores flips by the car's own rule.</summary>
public struct FlipStatus
{
    private const float High = 260, Low = 100, BackwardFrom = 269, ForwardUpTo = 91;

    /// <summary>0 none, 1 forward under way, 2 backward under way.</summary>
    public int Direction;
    public int NumberOfForwardFlips;
    public int NumberOfBackwardFlips;
    public float PreviousYrotation;

    /// <returns>Whether a flip was counted.</returns>
    public bool GiveNewYRotation(float yRot, float xRot)
    {
        bool counted = false;
        if (yRot > High)
        {
            if (PreviousYrotation < Low && (xRot >= BackwardFrom || xRot <= ForwardUpTo))
                Direction = xRot >= BackwardFrom ? 2 : 1;
        }
        else if (yRot < Low && PreviousYrotation > High && (xRot >= BackwardFrom || xRot <= ForwardUpTo))
        {
            if (xRot >= BackwardFrom && Direction == 1)
                (NumberOfForwardFlips, counted) = (NumberOfForwardFlips + 1, true);
            else if (xRot <= ForwardUpTo && Direction == 2)
                (NumberOfBackwardFlips, counted) = (NumberOfBackwardFlips + 1, true);
            Direction = 0;
        }
        PreviousYrotation = yRot;
        return counted;
    }

    public void SaveAndResetFlips() => Direction = NumberOfForwardFlips = NumberOfBackwardFlips = 0;
}

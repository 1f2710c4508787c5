namespace Brisko.Game.Arenas;

/// <summary>
/// A drive point packed into integers for storage: positions in thousandths as deltas from the point before
/// (absolute in the first point), the angle in hundredths of a degree and the race time in ten-thousandths of a second.
/// The members are in the order of the stored JSON.
/// </summary>
public sealed class DrivePointTypeArena
{
    public bool g;
    public bool b;
    public bool n;
    public int x;
    public int y;
    public int a;
    public int t;
}

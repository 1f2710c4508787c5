namespace Brisko.Game.Arenas;

/// <summary>
/// One recorded drive as the drive bank stores it, with what dresses the ghost car. The members are in the order of
/// the stored JSON. The record's <see cref="n"/> and <see cref="x"/> mean other things than a point's.
/// </summary>
public sealed class PlayerDriveDataArena
{
    /// <summary>The driver's two-letter country code.</summary>
    public string cc = "";

    /// <summary>The driver's display name.</summary>
    public string n = "";

    /// <summary>The packed points, oldest first.</summary>
    public List<DrivePointTypeArena> dp = [];

    /// <summary>When it was uploaded, in the round-trip date form.</summary>
    public string d = "";

    /// <summary>The driver's trophies before the race, which choose the bank bucket.</summary>
    public int r;

    /// <summary>The driver did not finish.</summary>
    public bool x;

    /// <summary>The number of points less one.</summary>
    public int p;

    /// <summary>The driver's backend id, or "tutorial".</summary>
    public string id = "";

    /// <summary>The car, as a car type index.</summary>
    public int c;

    /// <summary>Engine part and its level.</summary>
    public int m;
    public int ml;

    /// <summary>Tire part and its level.</summary>
    public int w;
    public int wl;

    /// <summary>Exhaust pipe part and its level.</summary>
    public int e;
    public int el;

    /// <summary>Suspension part; no level is stored.</summary>
    public int s;

    /// <summary>Paint job.</summary>
    public int sk;
}

namespace Brisko.Game.Core;

/// <summary>The garage's price tables: coins per upgrade step and notes per part.</summary>
public static class PartPrices
{
    /// <summary>Base, part factor and level factor of the coin prices of engine, exhaust and tires.</summary>
    public static float[][] DefaultPriceParameters() => [[20, 1.772f, 1.2f], [20, 1.707f, 1.2f], [20, 1.707f, 1.2f]];

    /// <summary>Notes to buy each part, one row per kind.</summary>
    public static int[][] DefaultPurchasePrices() =>
    [
        [0, 10, 25, 100, 200, 400, 800, 1200, 1600, 2000],
        [0, 10, 20, 80, 150, 300, 600, 1000, 1400, 1800],
        [0, 10, 20, 80, 150, 300, 600, 1000, 1400, 1800],
        [0, 10, 20, 60, 120, 200, 400, 600, 800, 1000],
    ];

    /// <summary>
    /// One grid [part, level] per upgradable kind: raising a part from level L costs entry L; the top level's entry
    /// is 0.
    /// </summary>
    public static int[][,] CalculatePartPrices(float[][] parameters)
    {
        var grids = new int[PartKind.UpgradableCount][,];
        for (int kind = 0; kind < grids.Length; kind++)
        {
            var (b, p, l) = (parameters[kind][0], parameters[kind][1], parameters[kind][2]);
            var grid = grids[kind] = new int[PartKind.PartsPerKind, PartKind.Levels];
            for (int part = 0; part < PartKind.PartsPerKind; part++)
            {
                for (int level = 0; level < PartKind.TopLevel; level++)
                    grid[part, level] = Round(b * MathF.Pow(p, part) * MathF.Pow(l, level));
            }
        }
        return grids;
    }

    /// <summary>To 1000s from 100000, to 100s from 10000, else to 10s; halves go to the even multiple.</summary>
    public static int Round(float n)
    {
        float step = n >= 100000 ? 1000 : n >= 10000 ? 100 : 10;
        return (int)(MathF.Round(n / step, MidpointRounding.ToEven) * step);
    }
}

using Brisko.Game.Daily;

namespace Brisko.Game.Online;

/// <summary>
/// Runs a step on the player's own car, parts and owned cars while the daily event imposes its own, then imposes
/// the event's again. Cloud saves and received progress must never see the event's car.
/// </summary>
public static class OwnCars
{
    public static void Run(Action step) => Run(() =>
    {
        step();
        return true;
    });

    public static T Run<T>(Func<T> step)
    {
        var daily = DailyEvent.Instance;
        bool imposed = daily.IsOverridingCarValues;
        if (imposed)
            daily.ReturnDefaultValues();
        try
        {
            return step();
        }
        finally
        {
            if (imposed)
                daily.OverrideValues();
        }
    }
}

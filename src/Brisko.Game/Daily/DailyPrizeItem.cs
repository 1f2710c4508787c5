namespace Brisko.Game.Daily;

/// <summary>One day's cell of the login prize calendar: its four looks, each an object shown or hidden.</summary>
public sealed class DailyPrizeItem : Component
{
    public SceneObject? OldItemImg { get; set; }
    public SceneObject? CurrentItemImg { get; set; }
    public SceneObject? UpcomingItemImg { get; set; }
    public SceneObject? ClaimedImg { get; set; }

    /// <summary>Past, today (claimed or not) or upcoming, for day <paramref name="day"/> when <paramref name="currentDay"/> is due.</summary>
    public void Show(int day, int currentDay, bool claimedToday)
    {
        bool past = day < currentDay, today = day == currentDay;
        Set(ClaimedImg, past || (today && claimedToday));
        Set(OldItemImg, past);
        Set(CurrentItemImg, today);
        Set(UpcomingItemImg, day > currentDay);
    }

    private static void Set(SceneObject? look, bool shown)
    {
        if (look is not null)
            look.Active = shown;
    }
}

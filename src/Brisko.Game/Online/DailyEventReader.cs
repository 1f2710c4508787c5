using System.Text.Json.Nodes;
using Brisko.Game.Daily;

namespace Brisko.Game.Online;

/// <summary>Reads the backend's daily event record {"time", "id", "rew", "car", "theme", "lvl"}.</summary>
public static class DailyEventReader
{
    private const int RewardLength = 2;
    private const int CarLength = 6;

    /// <summary>
    /// The event, ending "time" seconds after <paramref name="localNow"/>; null when "rew" or "car" is missing or too
    /// short. A missing "time", "id", "theme" or "lvl" reads as 0.
    /// </summary>
    public static DailyEventData? Read(JsonNode? record, DateTime localNow)
    {
        if (record is not JsonObject body
            || JsonRead.Ints(body["rew"]) is not { Length: >= RewardLength } reward
            || JsonRead.Ints(body["car"]) is not { Length: >= CarLength } car)
            return null;
        double seconds = JsonRead.Number(body["time"]) is double time && double.IsFinite(time) ? time : 0;
        int id = JsonRead.Int(body["id"]) ?? 0, theme = JsonRead.Int(body["theme"]) ?? 0, level = JsonRead.Int(body["lvl"]) ?? 0;
        return new DailyEventData
        {
            EventIndex = id,
            EventEnds = localNow.AddSeconds(Math.Clamp(seconds, 0, TimeSpan.FromDays(3650).TotalSeconds)),
            CoinReward = reward[0],
            NoteReward = reward[1],
            CarIndex = car[0],
            CarDataArray = [car[1], car[2], car[3], car[4], car[5]],
            Theme = theme,
            LevelNumber = level,
        };
    }
}

/*
 * Feeds record texts and a fixed clock to DailyEventReader.Read and checks both outcomes: an event
 * with its fields filled in, or null when the record cannot make one.
 */
using System.Text.Json.Nodes;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

/// <summary>The backend's daily event record as the game reads it.</summary>
public sealed class DailyEventReaderTests
{
    /// <summary>
    /// Fixed, so that the end of an event can be checked exactly: a time of 90 gives Now plus 90
    /// seconds.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 18, 12, 0, 0);

    [Theory]
    [InlineData("""{"time":"90","id":"12","rew":[300,"4"],"car":[2,1,2,3,4,5],"theme":3,"lvl":"6"}""", 12, 90, 3, 6)]
    [InlineData("""{"rew":[300,4],"car":[2,1,2,3,4,5,9]}""", 0, 0, 0, 0)]
    public void Numbers_may_come_as_text_and_a_missing_time_index_theme_or_level_reads_as_zero(string json, int id, int seconds, int theme, int level)
    {
        var data = DailyEventReader.Read(JsonNode.Parse(json), Now);
        Assert.NotNull(data);
        Assert.Equal((id, Now.AddSeconds(seconds), theme, level), (data.EventIndex, data.EventEnds, data.Theme, data.LevelNumber));
        Assert.Equal((300, 4, 2), (data.CoinReward, data.NoteReward, data.CarIndex));
        // The first number of "car" became CarIndex above and the next five land here; the 9 in
        // the second row is a seventh number and is ignored.
        Assert.Equal([1, 2, 3, 4, 5], data.CarDataArray);
    }

    /// <summary>
    /// Each row breaks one thing: one reward number instead of two, five car numbers instead of
    /// six, no rewards, and an array in place of the object.
    /// </summary>
    [Theory]
    [InlineData("""{"time":90,"id":1,"rew":[300],"car":[2,1,2,3,4,5],"theme":0,"lvl":0}""")]
    [InlineData("""{"time":90,"id":1,"rew":[300,4],"car":[2,1,2,3,4],"theme":0,"lvl":0}""")]
    [InlineData("""{"time":90,"id":1,"car":[2,1,2,3,4,5],"theme":0,"lvl":0}""")]
    [InlineData("""[1,2,3]""")]
    public void A_record_with_too_short_a_reward_or_car_sets_no_event(string json) =>
        Assert.Null(DailyEventReader.Read(JsonNode.Parse(json), Now));
}

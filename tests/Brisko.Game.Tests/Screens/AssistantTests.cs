/*
 * Launches assistant messages in a running level and checks when their canvas appears and what
 * sends it away. Changes are made inside game.Run, and frames are then run where the canvas reacts
 * on a later update.
 */
using Brisko.Game.Levels.Screens;

namespace Brisko.Game.Tests.Screens;

[Collection(ScreenCollection.Name)]
public sealed class AssistantTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so neither test sees a greeting or a tank left
    /// over from the other.
    /// </summary>
    private readonly LevelGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_greeting_shows_once_per_installation_and_driving_sends_it_away()
    {
        var assistant = game.Assistant;
        game.Run(() => assistant.LaunchAssistant(AssistantMSG.AssistantHello));
        game.Frames(25);
        Assert.True(assistant.Canvas!.Enabled);
        Assert.Equal(AssistantCanvasScript.Hello, assistant.AssistantText.Content);
        Assert.Equal((1f, 1f), (assistant.Puhekupla.Alpha, assistant.AssistantText.Alpha));
        Assert.True(game.Runtime.Scenes.Find("OkButton") is not null);

        game.Run(() => game.Engine.StartTheRace());
        game.Frames(1);
        Assert.False(assistant.Canvas.Enabled);

        // Checked without running a frame: a second launch must not enable the canvas even
        // briefly.
        game.Run(() => assistant.LaunchAssistant(AssistantMSG.AssistantHello));
        Assert.False(assistant.Canvas.Enabled);
    }

    [Fact]
    public void The_nitro_tip_goes_away_once_a_tank_is_owned_and_an_unknown_tip_is_empty()
    {
        var assistant = game.Assistant;
        game.Run(() => assistant.LaunchAssistant(AssistantMSG.AssistantPurchaseNitro));
        game.Frames(2);
        Assert.True(assistant.Canvas!.Enabled);
        game.Run(() => game.Driver.Player.NitroLevel = 1);
        game.Frames(1);
        Assert.False(assistant.Canvas.Enabled);

        // 7 matches no message: the text becomes empty, yet the canvas still opens.
        game.Run(() => assistant.LaunchAssistant(7));
        Assert.Equal("", assistant.AssistantText.Content);
        Assert.True(assistant.Canvas.Enabled);
    }
}

/*
 * Opens each of five level screens at four display sizes, twenty cases in all, and checks that the
 * text drawn fits its box. A case starts its own LevelGame, sets the display size, fills in the
 * values the screens show, opens the screen by name and then reads the labels from the UI's draw
 * list.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Game.Tests.Screens;

/// <summary>No label of any level screen is cut, from the smallest screen to the widest.</summary>
[Collection(ScreenCollection.Name)]
public sealed class ScreenFitTests
{
    public static TheoryData<int, int, string> Cases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in ((int, int)[])[(960, 540), (1024, 768), (2560, 1440), (2560, 1080)])
        {
            foreach (var screen in (string[])["hud", "pause", "failed", "success", "assistant"])
                cases.Add(width, height, screen);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_label_fits(int width, int height, string screen)
    {
        using var game = new LevelGame();
        (game.Runtime.Display.Width, game.Runtime.Display.Height) = (width, height);
        game.Run(() =>
        {
            // The nitro button goes away when the tank is empty, so without this its count would
            // escape the check.
            game.Driver.Player.NitroLevel = 3;
            game.Engine.StartTheRace();
            game.Engine.SingleRunCoinsAmountToCollect = 3;
        });
        game.Frames(2);
        // "hud" has no case, since the HUD already shows once the level runs.
        switch (screen)
        {
            case "pause":
                game.Click("PauseButton");
                break;
            case "failed":
                game.Run(() => game.Failed.ToggleFailedCanvas());
                break;
            case "success":
                game.Run(() =>
                {
                    game.Engine.RecordWinnerTime();
                    game.Success.ShowGameSucceeded();
                });
                break;
            case "assistant":
                game.Run(() => game.Assistant.LaunchAssistant(AssistantMSG.AssistantHello));
                break;
        }
        game.Frames(90);
        // The draw list holds what is drawn, so labels of hidden screens are not measured.
        var texts = game.Runtime.Ui.DrawList.Select(item => item.Graphic).OfType<Text>().Where(text => text.Content.Length > 0).ToList();
        // Assert.All passes on an empty list, so this keeps a blank screen from counting as a
        // success.
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.True(text.Layout.Fits, $"\"{text.Content}\" in {text.Object.Path} does not fit."));
    }
}

/*
 * Covers the rating prompt's counter, the day cycle of the sky and the percentage label. The
 * prompt needs a loaded game for its settings, while the sky runs on a bare Runtime that the
 * Frames helper ticks, sixty ticks to a second.
 */
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Frontend;

public class PromptTests
{
    [Fact]
    public void The_rate_prompt_opens_on_every_eleventh_success_until_declined_for_good()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        var settings = game.Data.Settings;
        SceneObject window = null!;
        RateIt prompt = null!;
        game.Run(() =>
        {
            window = new SceneObject("Window");
            prompt = new SceneObject("RatePrompt").Add(new RateIt { Canvas = window });
        });
        (int Before, bool Opens, int After)[] cases = [(9, false, 10), (10, true, 0)];
        foreach (var (before, opens, after) in cases)
        {
            game.Run(() => (settings.ShowRateItAgain, window.Active) = (before, false));
            game.Run(prompt.ShowRateIt);
            Assert.Equal((opens, after), (window.Active, settings.ShowRateItAgain));
            Assert.Equal(after, game.Runtime.Service<IPreferences>().GetInt(Settings.ShowRateItSince));
        }
        game.Run(prompt.NeverShowAgain);
        // The counter is put back to where the window would open, so only the refusal can keep it
        // shut; the counter still returns to 0.
        game.Run(() => settings.ShowRateItAgain = 10);
        game.Run(prompt.ShowRateIt);
        Assert.Equal((false, 0), (window.Active, settings.ShowRateItAgain));
    }

    [Fact]
    public void The_sky_fades_night_into_sunrise_holds_it_and_comes_round_to_sunrise_again()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var night = new Bitmap(1, 1, [0]);
        var rise = new Bitmap(1, 1, [0]);
        var sky = new SceneObject("Sky").Add(new RealSky
        {
            NightTime = [night], SunRise = [rise], DayTime = [new Bitmap(1, 1, [0])], SunSet = [new Bitmap(1, 1, [0])],
            NightTimeColour = Color.Black, SunRiseColour = Color.White, DayTimeColour = Color.Hex(0xFFEEAA), SunSetColour = Color.Hex(0xFF6600),
        });
        runtime.Tick();
        Assert.Equal((night, rise, 0), (sky.Texture01, sky.Texture02, sky.CurrentCycle));

        // A fade lasts 20 s and the hold after it 10 s, so 25 s lands in the middle of the first
        // hold, with sunrise fully blended in.
        Frames(runtime, 20 * 60 + 5 * 60);
        Assert.True(sky.IsPaused);
        Assert.Equal(1, sky.Blend, 2);
        Assert.Equal(1, sky.LightColour.R, 2);

        // Four fades and four holds take 120 s. Taking off the 5 s already spent in the hold ends
        // the run 140 s from the start plus ten frames, when the second night-to-sunrise fade has
        // just finished.
        Frames(runtime, (4 * 20 + 4 * 10) * 60 - 5 * 60 + 10);
        Assert.Equal(0, sky.CurrentCycle);
        Assert.Equal(rise, sky.Texture02);
    }

    [Fact]
    public void A_percentage_label_truncates()
    {
        // 99.9 percent is cut to 99, so the label does not read 100% before the end.
        Assert.Equal("99%", PercentageText.Of(0.999f));
        Assert.Equal("0%", PercentageText.Of(0));
    }

    private static void Frames(Runtime runtime, int count)
    {
        for (int i = 0; i < count; i++)
            runtime.Tick();
    }
}

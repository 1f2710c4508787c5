/*
 * Puts one message at a time into a speech bubble on its own canvas. LaunchAssistant writes the
 * text, notes the message in ThisMsg and sets up the shop panels for it; OnFrame then fades the
 * bubble in and takes it away once the race starts or the nitro tip has been followed.
 * DismissAssistant closes the canvas and does the follow-up work that suits the message. Whether
 * the canvas is enabled is the state they share, and OnStart must have fetched it before a launch
 * has any effect.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Screens;

/// <summary>
/// The assistant: a drawn character with a speech bubble ("puhekupla") that greets a new player once, on the
/// level that opens with a fly-through, and can give three tips. With the greeting a consent dialog may stop the game.
/// </summary>
public sealed class AssistantCanvasScript : Component
{
    public const string Hello = "Hi! I'm Roredoro! I will give you some tips along the way. Let's get started!";
    public const string IncStrength = "You should increase the strength of your car!";
    public const string IncSuspension = "You should improve the suspension of your car!";
    public const string PurchaseNitro = "Purchasing some nitro in your car could help!";
    public const int SpeechBubbleFontSize = 30;

    /// <summary>How much the bubble's alpha grows each frame while it fades in.</summary>
    private const float FadeStep = 0.05f;

    public Text AssistantText { get; set; } = null!;
    public Graphic Puhekupla { get; set; } = null!;
    public Canvas? Canvas { get; private set; }
    public int ThisMsg { get; private set; }
    public SceneObject ShopSuspension { get; set; } = null!;
    public SceneObject ShopStrength { get; set; } = null!;
    public SceneObject ShopNitro { get; set; } = null!;
    public SceneObject AssetInfo { get; set; } = null!;
    public SceneObject? OkButton { get; set; }
    public SceneObject? GDPRDialog { get; set; }
    public bool ShowGDPRDialog { get; set; }
    public bool ShowedTheAssistantIntroNow { get; private set; }

    /// <summary>The character's drawing, which takes a pose for each message.</summary>
    public IAssistantPose? Pose { get; set; }

    private static GameData Data => GameData.Data!;

    /// <summary>
    /// A number outside the enum gets the last arm, so LaunchAssistant would still open the canvas,
    /// but with no words and no change to the shop panels.
    /// </summary>
    public static string TextOf(int msg) => msg switch
    {
        (int)AssistantMSG.AssistantHello => Hello,
        (int)AssistantMSG.AssistantIncStrength => IncStrength,
        (int)AssistantMSG.AssistantIncSuspension => IncSuspension,
        (int)AssistantMSG.AssistantPurchaseNitro => PurchaseNitro,
        _ => "",
    };

    public void LaunchAssistant(int msg)
    {
        if (Canvas is null)
            return;
        // Hidden for every message; Greet switches it on again, and just for a first greeting.
        Hide(OkButton);
        // Enabling the canvas and setting ThisMsg must come before the switch, because Greet may
        // call DismissAssistant, which disables the canvas again and reads ThisMsg. Enabled
        // afterwards, a repeated greeting would stay on screen.
        Canvas.Enabled = true;
        Puhekupla.Alpha = AssistantText.Alpha = 0;
        AssistantText.Content = TextOf(msg);
        ThisMsg = msg;
        Pose?.Take(msg);
        switch ((AssistantMSG)msg)
        {
            case AssistantMSG.AssistantHello:
                Greet();
                break;
            case AssistantMSG.AssistantIncStrength:
                (ShopSuspension.Active, ShopNitro.Active) = (false, false);
                break;
            case AssistantMSG.AssistantIncSuspension:
                (ShopStrength.Active, ShopNitro.Active) = (false, false);
                break;
            case AssistantMSG.AssistantPurchaseNitro:
                (ShopStrength.Active, ShopSuspension.Active) = (false, false);
                ShopNitro.SendMessage(UpdateShopType);
                break;
        }
    }

    /// <inheritdoc cref="LaunchAssistant(int)"/>
    public void LaunchAssistant(AssistantMSG msg) => LaunchAssistant((int)msg);

    public void DismissAssistant()
    {
        if (Canvas is not null)
            Canvas.Enabled = false;
        // Set by Greet on a first greeting and not cleared afterwards, so a greeting that was
        // dismissed at once skips this step.
        if (ShowedTheAssistantIntroNow)
        {
            Data.Settings.ResetAverageFPSCounting();
            Data.Settings.TryToSetTheAndroidShadowsDynamically();
        }
        // Tips come with a shop panel, so closing one saves the data. The greeting is 0, which is
        // also ThisMsg's starting value, so closing before any launch saves nothing either.
        if (ThisMsg != (int)AssistantMSG.AssistantHello)
            LocalDataManager.Instance.Save();
    }

    public void DismissGDPRDialog()
    {
        // Leaves the time scale alone unless the dialog is in use, so a stray call cannot restart
        // a game that something else has stopped.
        if (!ShowGDPRDialog || GDPRDialog is null)
            return;
        GDPRDialog.Active = false;
        Clock.TimeScale = 1;
        Banner.Hide(Data);
    }

    public void LaunchTermsOfService() => Runtime.OptionalService<IWebPages>()?.Open(WebPageNames.Terms);

    public void LaunchPrivacyPolicy() => Runtime.OptionalService<IWebPages>()?.Open(WebPageNames.Privacy);

    /// <summary>The message on which the nitro shop inside the assistant refreshes itself.</summary>
    public const string UpdateShopType = "UpdateShopType";

    protected override void OnStart()
    {
        Canvas = Object.Get<Canvas>();
        if (Canvas is not null)
            Canvas.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Canvas is not { Enabled: true })
            return;
        // The nitro tip also ends as soon as the player owns one full tank; the other tips stay
        // until the race starts or DismissAssistant is called.
        if (Data.GameEngine.RaceStarted
            || (ThisMsg == (int)AssistantMSG.AssistantPurchaseNitro && Data.PlayerDataManager.NitroLevel >= 1))
        {
            DismissAssistant();
            return;
        }
        if (Puhekupla.Alpha < 1)
        {
            // The step is per frame and takes no account of the time scale, so the fade goes on
            // while the consent dialog holds the game at 0. The bubble needs about 20 frames; the
            // text runs one step ahead, at 0.10 when the bubble is at 0.05.
            Puhekupla.Alpha = Math.Min(1, Puhekupla.Alpha + FadeStep);
            AssistantText.Alpha = Math.Min(1, Puhekupla.Alpha + FadeStep);
        }
    }

    /// <summary>Once per installation; afterwards the greeting goes away at once.</summary>
    private void Greet()
    {
        Hide(ShopSuspension);
        Hide(ShopStrength);
        Hide(ShopNitro);
        Hide(AssetInfo);
        var preferences = Runtime.Service<IPreferences>();
        if (preferences.GetInt(Settings.AssistantIntro) == 1)
            DismissAssistant();
        else
        {
            // Written when the greeting is shown, not when it is closed, so leaving the level
            // halfway through does not bring it back.
            preferences.SetInt(Settings.AssistantIntro, 1);
            ShowedTheAssistantIntroNow = true;
            if (OkButton is not null)
                OkButton.Active = true;
            if (ShowGDPRDialog && GDPRDialog is not null)
            {
                GDPRDialog.Active = true;
                Log.LogDebug("show GDPR and set timescale to 0");
                Clock.TimeScale = 0;
                Banner.Hide(Data);
            }
        }
        foreach (var bubble in Scenes.FindAllWithTag(Tags.SpeechBubble))
        {
            if (bubble.GetInChildren<Text>() is { } text)
                text.Size = text.MaxSize = SpeechBubbleFontSize;
        }
    }

    private static void Hide(SceneObject? element)
    {
        if (element is not null)
            element.Active = false;
    }
}

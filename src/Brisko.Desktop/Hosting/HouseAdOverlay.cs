using Brisko.Content.Screens.Kit;
using Brisko.Desktop.Services;
using Brisko.Engine.Ui;

namespace Brisko.Desktop.Hosting;

/// <summary>
/// Shows the house ad service's card over every scene while it is up, counts it down in real seconds and closes it
/// when the player says so. A rewarded card tells how long is left before it pays.
/// </summary>
public sealed class HouseAdOverlay : Component
{
    public const string CanvasName = "HouseAdCanvas";
    public const string CloseName = "CloseHouseAd";

    /// <summary>Above every screen of the game.</summary>
    private const int SortOrder = 1000;

    private const string Title = "Brisko";
    private const string Pitch = "Jump, flip and race through seven worlds. Thanks for playing!";

    private HouseAdService ads = null!;
    private Dialog card = null!;
    private Text close = null!;

    /// <summary>Adds the overlay to the game that runs on this thread; it outlives every scene.</summary>
    public static HouseAdOverlay Add(HouseAdService ads)
    {
        var canvas = Kit.Canvas(CanvasName, SortOrder);
        canvas.Object.KeepAcrossScenes = true;
        var card = Kit.Dialog(canvas.Object, "HouseAd", Title, Pitch);
        var button = card.AddButton("Close", Look.Money, Icons.Close);
        button.Object.Name = CloseName;
        var label = button.Object.Child("Label")!.Require<Text>();
        card.Object.Active = false;
        var overlay = canvas.Object.Add(new HouseAdOverlay { ads = ads, card = card, close = label });
        button.OnClick.AddListener(ads.Close);
        return overlay;
    }

    protected override void OnFrame()
    {
        ads.Advance(Clock.UnscaledDeltaTime);
        if (ads.Card is not { } shown)
        {
            if (card.Object.Active)
                card.Object.Active = false;
            return;
        }
        if (!card.Object.Active)
            card.Show();
        close.Content = shown.Placement is not null && !shown.IsWatched ? $"Reward in {MathF.Ceiling(shown.Remaining)}" : "Close";
    }
}

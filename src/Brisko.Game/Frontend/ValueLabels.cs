using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Frontend;

/// <summary>A label that shows the coins held; it rewrites its text only when the amount changed.</summary>
public sealed class CoinsTextTotal : Component
{
    private int shown = int.MinValue;

    public Text? TheText { get; set; }

    protected override void OnFrame()
    {
        int coins = GameData.Data!.PlayerDataManager.Coins;
        if (TheText is null || coins == shown)
            return;
        shown = coins;
        TheText.Content = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>A label that shows the notes held; it rewrites its text only when the amount changed.</summary>
public sealed class NotesTextTotal : Component
{
    private int shown = int.MinValue;

    public Text? TheText { get; set; }

    protected override void OnFrame()
    {
        int notes = GameData.Data!.PlayerDataManager.Notes;
        if (TheText is null || notes == shown)
            return;
        shown = notes;
        TheText.Content = notes.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>A slider's value as a percentage, truncated: 0.999 reads "99%".</summary>
public sealed class PercentageText : Component
{
    private float shown = float.NaN;

    public Slider? Slider { get; set; }

    public static string Of(float value) => (int)(value * 100) + "%";

    protected override void OnFrame()
    {
        Slider ??= Object.GetInParents<Slider>();
        if (Slider is null || Slider.Value == shown || Object.Get<Text>() is not { } text)
            return;
        shown = Slider.Value;
        text.Content = Of(shown);
    }
}

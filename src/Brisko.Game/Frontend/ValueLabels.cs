using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Frontend;

/// <summary>A label that shows an amount the player holds; it rewrites its text only when the amount changed.</summary>
public abstract class HeldAmountText : Component
{
    private int shown = int.MinValue;

    public Text? TheText { get; set; }

    protected abstract int Held { get; }

    protected override void OnFrame()
    {
        int held = Held;
        if (TheText is null || held == shown)
            return;
        shown = held;
        TheText.Content = held.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>A label that shows the coins held.</summary>
public sealed class CoinsTextTotal : HeldAmountText
{
    protected override int Held => GameData.Data!.PlayerDataManager.Coins;
}

/// <summary>A label that shows the notes held.</summary>
public sealed class NotesTextTotal : HeldAmountText
{
    protected override int Held => GameData.Data!.PlayerDataManager.Notes;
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

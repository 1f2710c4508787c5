namespace Brisko.Desktop.Services;

/// <summary>The house card on screen: for a rewarded video its placement, and the seconds left to watch.</summary>
public sealed class HouseAdCard(string? placement, float seconds)
{
    public string? Placement { get; } = placement;

    public float Remaining { get; internal set; } = seconds;

    public bool IsWatched => Remaining <= 0;
}

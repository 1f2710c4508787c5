using Brisko.Engine.Ui;

namespace Brisko.Game.Garage;

/// <summary>The part shop panel's pieces that the shop fills; the content builds them.</summary>
public sealed class PartShopView
{
    public required Text TopicText { get; init; }
    public required Text ButtonPanelTopic { get; init; }
    public required Slider Slider { get; init; }
    public required Text SliderText { get; init; }
    public required Text CurrentPowerText { get; init; }
    public required Text CurrentPowerDeltaText { get; init; }
    public required Text MaxPowerText { get; init; }
    public required Text MaxPowerDeltaText { get; init; }
    public required Text DescTopicText { get; init; }
    public required Text DescText { get; init; }
    public required SceneObject BuyButton { get; init; }
    public required Text BuyButtonText { get; init; }

    /// <summary>Shows the notes icon (true) or the coins icon on the buy button.</summary>
    public required Action<bool> BuyInNotes { get; init; }

    public required SceneObject AdButton { get; init; }
    public required Text AdButtonText0 { get; init; }
    public required Text AdButtonText1 { get; init; }
    public required SceneObject LockedPanel { get; init; }
    public required Text PartLockedText { get; init; }
    public required Text PriceWarning { get; init; }
    public required SceneObject ExhaustWarningButton { get; init; }
    public required Text WarningText { get; init; }
    public required SceneObject MaxedOutPanel { get; init; }
    public required Text MaxedOutText { get; init; }
    public required SceneObject StatsButton { get; init; }
    public required SceneObject ExhaustInfoButton { get; init; }
    public required IReadOnlyList<PartButtonView> Grid { get; init; }
    public required PartStatsView Stats { get; init; }
}

/// <summary>One part's button in the shop's grid.</summary>
public sealed record PartButtonView(Button Button, Graphic Glow, Text Upper, Text Lower, Text Icon);

/// <summary>The stats chart: a bar per part of the kind and three axis labels.</summary>
public sealed record PartStatsView(SceneObject Panel, IReadOnlyList<RectTransform> Fills, IReadOnlyList<RectTransform> Outlines, IReadOnlyList<Graphic> FillFaces, IReadOnlyList<Text> AxisLabels, RectTransform MiddleLabel);

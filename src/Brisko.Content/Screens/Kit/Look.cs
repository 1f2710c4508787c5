namespace Brisko.Content.Screens.Kit;

/// <summary>The faces that kit panels and buttons come in.</summary>
public enum Look
{
    /// <summary>Deep violet: the ground of every screen.</summary>
    Panel,

    /// <summary>Lighter violet: ordinary buttons.</summary>
    Raised,

    /// <summary>Yellow: money and the main action.</summary>
    Money,

    /// <summary>Red-orange: danger, losses and leaving.</summary>
    Danger,

    Disabled,
}

/// <summary>What a label is for, which sets its face and size.</summary>
public enum TextRole
{
    Title,
    Heading,
    Button,
    Price,
    Body,
    Small,
}

public static class Looks
{
    public static (Color Top, Color Bottom) Colors(Look look) => look switch
    {
        Look.Raised => (Theme.RaisedTop, Theme.RaisedBottom),
        Look.Money => (Theme.MoneyTop, Theme.MoneyBottom),
        Look.Danger => (Theme.DangerTop, Theme.DangerBottom),
        Look.Disabled => (Theme.DisabledTop, Theme.DisabledBottom),
        _ => (Theme.PanelTop, Theme.PanelBottom),
    };

    public static int Size(TextRole role) => role switch
    {
        TextRole.Title => Theme.TitleSize,
        TextRole.Heading => Theme.HeadingSize,
        TextRole.Button => Theme.ButtonSize,
        TextRole.Price => Theme.PriceSize,
        TextRole.Body => Theme.BodySize,
        _ => Theme.SmallSize,
    };

    public static bool IsDisplay(TextRole role) => role <= TextRole.Price;
}

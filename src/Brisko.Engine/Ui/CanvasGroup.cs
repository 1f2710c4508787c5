namespace Brisko.Engine.Ui;

/// <summary>Fades and locks a whole branch of an interface at once.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of everything below.</summary>
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>False makes every selectable below it ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}

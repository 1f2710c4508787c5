namespace Brisko.Engine.Ui;

/// <summary>A switch that a click turns on or off. Its mark graphic is enabled while it is on.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public Graphic? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetWithoutNotify(value);
            OnValueChanged.Invoke(this, value);
        }
    }

    /// <summary>For a screen that shows a stored value: sets it without calling the listeners.</summary>
    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        if (Mark is not null)
            Mark.Enabled = value;
        Show();
    }

    protected override void Clicked(PointerEvent pointer) => IsOn = !IsOn;
}

namespace Brisko.Engine.Ui;

/// <summary>
/// A button. <see cref="OnClick"/> runs on a release over the button; <see cref="OnPress"/> and
/// <see cref="OnRelease"/> bracket a hold, for buttons that act while held.
/// </summary>
public sealed class Button : Selectable
{
    public UiEvent OnClick { get; } = new();

    public UiEvent OnPress { get; } = new();

    public UiEvent OnRelease { get; } = new();

    /// <summary>The button is held down now.</summary>
    public bool IsHeld => IsPressed;

    protected override void Pressed(PointerEvent pointer) => OnPress.Invoke(this);

    protected override void Released(PointerEvent pointer) => OnRelease.Invoke(this);

    protected override void Clicked(PointerEvent pointer) => OnClick.Invoke(this);
}

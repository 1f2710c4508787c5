using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

/// <summary>A tab of a tab bar: yellow while selected, violet otherwise.</summary>
public sealed class Tab : Component
{
    public bool Selected
    {
        get;
        set
        {
            field = value;
            if (Object?.Get<ButtonLook>() is { } look)
                look.Look = value ? Look.Money : Look.Panel;
        }
    }

    public Button Button => Object.Require<Button>();
}

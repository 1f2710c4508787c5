using Brisko.Game.Core;

namespace Brisko.Game.Garage;

public sealed partial class GarageHandlerScript
{
    /// <summary>Degrees per pixel of drag, before the sensitivity and the screen-width factor.</summary>
    public const float DragFactor = 0.13f;
    public const float ReferenceWidth = 2200;

    public float SensitivityX { get; set; } = 2;

    /// <summary>Turns the view about the car on the stand, by degrees; the 3D garage sets it.</summary>
    public Action<float>? TurnCamera { get; set; }

    private bool buttonDown;
    private float prevXPos;

    /// <summary>Turns the view about the car on the stand by degrees.</summary>
    public void ChangeCameraRotation(float rotationX) => TurnCamera?.Invoke(rotationX);

    /// <summary>Marks a row and opens or closes the panel that it names; rows 0 to 3 are the part shop's kinds.</summary>
    public void ToggleShopItem(int element)
    {
        Selected = element == Selected ? -1 : element;
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        switch (element)
        {
            case NitroRow:
                if (NitroShopPanel is { } nitro)
                {
                    nitro.Active = !nitro.Active;
                    if (nitro.Active)
                        Data.GameEngine.BackStack.Push(nitro);
                }
                SecondImprovement?.HideShopItem();
                FirstImprovement?.HideShopItem();
                break;
            case FirstImprovementRow:
                ToggleImprovement(FirstImprovement);
                NitroShopPanel?.Active = false;
                SecondImprovement?.HideShopItem();
                break;
            case SecondImprovementRow:
                ToggleImprovement(SecondImprovement);
                NitroShopPanel?.Active = false;
                FirstImprovement?.HideShopItem();
                break;
            default:
                NitroShopPanel?.Active = false;
                SecondImprovement?.HideShopItem();
                FirstImprovement?.HideShopItem();
                GarageShop?.ToggleShop(element);
                break;
        }
        if (element is NitroRow or FirstImprovementRow or SecondImprovementRow && GarageShop is { IsOpen: true } shop)
            shop.ToggleShop(-1);
    }

    private static void ToggleImprovement(HandleCarImprovementShop? panel)
    {
        if (panel is null)
            return;
        if (panel.IsShown)
            panel.HideShopItem();
        else
            panel.ShowShopItem();
    }

    private void MarkRows()
    {
        bool shopShut = GarageShop is not { IsOpen: true };
        Selected = Selected switch
        {
            >= 0 and < NitroRow when shopShut => -1,
            NitroRow when NitroShopPanel is not { ActiveInScene: true } => -1,
            FirstImprovementRow when FirstImprovement is not { IsShown: true } => -1,
            SecondImprovementRow when SecondImprovement is not { IsShown: true } => -1,
            _ => Selected,
        };
        var rows = Data.ShouldShowNitro ? BottomRowButtons : BottomRowButtonsNoNitro;
        for (int i = 0; i < rows.Count; i++)
            rows[i].Marked = i == Selected;
    }

    /// <summary>A press in the middle of the screen on the Garage tab turns the view instead of swiping the pages.</summary>
    private void Drag()
    {
        var input = Input;
        var at = input.PointerPosition;
        float w = Runtime.Display.Width, h = Runtime.Display.Height;
        if (input.PointerPressed && at.X > 0.35f * w && at.X < 0.65f * w && at.Y > 0.3f * h && at.Y < 0.7f * h
            && Data.GameEngine.ActiveMainMenuItem == MenuItems.Garage && Runtime.Ui.Hovered is null)
        {
            buttonDown = true;
            Data.DoNotMoveTheMainCanvas = true;
            prevXPos = at.X;
        }
        if (input.PointerReleased && buttonDown)
        {
            buttonDown = false;
            Data.DoNotMoveTheMainCanvas = false;
        }
        if (!buttonDown)
            return;
        ChangeCameraRotation((at.X - prevXPos) * DragFactor * SensitivityX * (ReferenceWidth / w));
        prevXPos = at.X;
    }
}

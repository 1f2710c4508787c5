using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>Scales a garage panel down on wide screens: full size at 4:3 and narrower, <see cref="Min"/> from 2.165:1 on.</summary>
public sealed class ScaleGarageShopByResolution : Component
{
    public const float NarrowAspect = 1.333f;
    public const float WideAspect = 2.165f;

    public float Min { get; set; } = 0.75f;

    public static float ScaleFor(float aspect, float min)
    {
        float t = Math.Clamp((aspect - NarrowAspect) / (WideAspect - NarrowAspect), 0, 1);
        return min + (1 - min) * (1 - t);
    }

    protected override void OnFrame()
    {
        float scale = ScaleFor(Runtime.Display.Width / (float)Math.Max(Runtime.Display.Height, 1), Min);
        Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}

/// <summary>A gauge on a slider of the garage: the nitro stock for the nitro kind, 0 for the others.</summary>
public sealed class GarageItemValueShow : Component
{
    public ShopItem ShopItemType { get; set; }

    private float itemvalue;
    private Slider? theSlider;

    protected override void OnStart()
    {
        itemvalue = ShopItemType == ShopItem.ShopNitro ? GameData.Data!.PlayerDataManager.NitroLevel : 0;
        theSlider = Object.GetInParents<Slider>();
        theSlider?.Value = itemvalue;
    }

    protected override void OnFrame()
    {
        if (ShopItemType != ShopItem.ShopNitro)
            return;
        float level = GameData.Data!.PlayerDataManager.NitroLevel;
        if (level == itemvalue)
            return;
        itemvalue = level;
        theSlider?.Value = level;
    }
}

/// <summary>A display object on a turntable: it spins slowly by itself and turns by drags while held.</summary>
public sealed class RotateObjectAround2 : Component
{
    public const float IdleDegreesPerSecond = -15;
    public const float DragFactor = -0.2f;

    public float SensitivityX { get; set; } = 2;

    public bool ButtonDown { get; private set; }

    private float prevX;

    public void RotateSlider(float rotateSpeed) => SensitivityX = rotateSpeed;

    protected override void OnFrame()
    {
        var input = Input;
        if (input.PointerPressed)
            (ButtonDown, prevX) = (true, input.PointerPosition.X);
        if (input.PointerReleased)
            ButtonDown = false;
        if (ButtonDown)
        {
            float dx = input.PointerPosition.X - prevX;
            prevX = input.PointerPosition.X;
            Transform.Rotate(0, SensitivityX * dx * DragFactor, 0);
        }
        else
        {
            Transform.Rotate(0, IdleDegreesPerSecond * Clock.DeltaTime, 0);
        }
    }
}

/// <summary>A drag marker over the garage: grabbed on its own rectangle, it follows the pointer and turns the view.</summary>
public sealed class FingerprintControl : Component
{
    public GarageHandlerScript? GarageHandler { get; set; }
    public float SensitivityX { get; set; } = 2;

    public bool ButtonDown { get; private set; }

    private Vector3 home;
    private float prevX;

    protected override void OnStart() => home = Transform.Position;

    protected override void OnFrame()
    {
        var input = Input;
        var at = input.PointerPosition;
        if (input.PointerPressed && Object.Rect().ScreenBounds.Contains(at))
            (ButtonDown, prevX) = (true, at.X);
        if (input.PointerReleased)
            ButtonDown = false;
        if (!ButtonDown)
        {
            Transform.Position = home;
            return;
        }
        Transform.Position = new Vector3(at.X, at.Y, 0);
        GarageHandler?.ChangeCameraRotation(SensitivityX * (at.X - prevX) * GarageHandlerScript.DragFactor * (GarageHandlerScript.ReferenceWidth / Runtime.Display.Width));
        prevX = at.X;
    }
}

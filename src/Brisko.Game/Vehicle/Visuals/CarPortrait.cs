using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// Takes the arena result screen's pictures of a car: the player's through the level camera, the opponent's through
/// a camera of its own that follows the ghost car from the start of an arena race.
/// </summary>
public sealed class CarPortrait : Component
{
    public const string GhostcamName = "GhostCam";

    private Drivetrain? drivetrain;

    public TakeScreenshot? Cam { get; private set; }

    public SceneObject? Ghostcam { get; private set; }

    /// <summary>Where the opponent's camera stands from the car.</summary>
    public Vector3 V { get; set; } = new(4, 4, -2);

    protected override void OnStart() => drivetrain = Object.Get<Drivetrain>();

    protected override void OnFrame()
    {
        var hub = GameData.Data!;
        bool arena = hub.GameEngine.IsItArenaLevel();
        bool raceCar = drivetrain?.IsRaceCar ?? false;
        var desk = hub.Object.Get<ICarPortraitDesk>();
        if (Cam is null && raceCar && arena)
            MakeGhostcam();
        if (Ghostcam is not null)
        {
            if (desk is { Ghostcam: null })
                desk.Ghostcam = Ghostcam;
            Follow();
        }
        if (desk is not null && arena && ((desk.TakeSelfie && !raceCar) || (desk.TakeOpponentPicture && raceCar)))
            Request(desk, raceCar);
        if (desk is not null && Cam is { SnapPhoto: TakeScreenshot.Captured })
            Deliver(desk, raceCar);
    }

    private void MakeGhostcam()
    {
        Ghostcam = new SceneObject(GhostcamName);
        Ghostcam.Add<Camera>();
        Cam = Ghostcam.Add<TakeScreenshot>();
        Ghostcam.Active = false;
    }

    private void Follow()
    {
        Ghostcam!.Transform.Position = Transform.Position + V;
        Ghostcam.Transform.LookAt(Transform.Position);
    }

    private void Request(ICarPortraitDesk desk, bool raceCar)
    {
        // The plate hangs under the car's model, which is a child of the car.
        foreach (var plate in Object.SelfAndDescendants().Where(each => each.Name == ObjectNames.NamePlate).ToList())
            plate.Active = false;
        Scenes.FindWithTag(Tags.GameUi)?.Active = false;
        if (Cam is null && raceCar)
            MakeGhostcam();
        else if (Cam is null && Scenes.FindWithTag(Camera.MainTag) is { } main)
            Cam = main.Get<TakeScreenshot>() ?? main.Add<TakeScreenshot>();
        // A request is served once there is a camera, also one that took this car's picture before; a request left
        // standing would be served in the next race, at its start, and hide that race's driving buttons.
        if (Cam is not null && raceCar)
            desk.TakeOpponentPicture = false;
        else if (Cam is not null)
            desk.TakeSelfie = false;
        if (Ghostcam is not null)
        {
            Ghostcam.Active = true;
            Follow();
        }
        Cam?.SnapPhoto = TakeScreenshot.Requested;
    }

    private void Deliver(ICarPortraitDesk desk, bool raceCar)
    {
        Cam!.SnapPhoto = TakeScreenshot.Idle;
        desk.ClearFlash();
        if (Cam.Image is not { } image)
            return;
        var sprite = new Sprite(raceCar ? "OpponentPortrait" : "OwnPortrait", image, 0, 0, image.Width, image.Height);
        if (raceCar)
            desk.OpponentSprite = sprite;
        else
            desk.OwnSprite = sprite;
    }
}

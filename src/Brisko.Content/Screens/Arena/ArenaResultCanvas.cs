/*
 * Builds the result canvas shown after an arena race, along with small components that animate it.
 * Template wraps Build, so the whole tree is made from code when the template is used;
 * LoadingScene gives it to the game hub. Build creates the flash, the shutter and the hidden
 * result panel, then hands their widgets to ArenaEndScreen, which holds the logic. Helper
 * components run beside it: ShutterAnimation moves the blades through a delegate, while
 * CentredWhenAlone, FlashFollower and Spin adjust their own objects each frame.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Arena;

/// <summary>
/// The result screen of an arena race: the photo finish's flash and shutter over the level, then the panel with the
/// outcome, both drivers and their times, the trophies, the bonuses, the safe won and the ways on.
/// </summary>
public static class ArenaResultCanvas
{
    public const int SortOrder = 40;

    private static readonly Vector2 WindowSize = new(860, 560);

    public static Template Template { get; } = new("ArenaResultCanvas", Build);

    /// <summary>
    /// Children are added in the order flash, shutter, panel, and the screen component comes after
    /// them because its initializer needs their references. The listeners and ShutterAnimation in
    /// turn need the screen.
    /// </summary>
    private static void Build(SceneObject root)
    {
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        var flash = Flash(root);
        var (shutter, blades) = Shutter(root);
        var panel = Kit.Kit.Node(root, "ResultPanel");
        // The scrim belongs to the panel node, so it stays hidden together with the window while
        // the flash and shutter play over the level.
        panel.Object.Add(new Image { Color = Theme.Scrim.WithAlpha(0.5f) });
        var window = Kit.Kit.Panel(panel.Object, "Window", Look.Panel, MenuParts.WindowSkew);
        window.Object.Rect().Place(new Vector2(0.5f), WindowSize, new Vector2(0, -10));
        (window.Color, window.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        var banner = Kit.Kit.Banner(window.Object, "Banner", "", Look.Money, TextRole.Title);
        banner.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(520, 96), new Vector2(0, 46));
        var title = banner.Object.Child("Title")!.Require<Text>();
        var shine = Kit.Kit.Icon(window.Object, "Shine", Kit.Icons.Star, Theme.Money.WithAlpha(0.3f), 200);
        shine.OutlineColor = Color.Clear;
        // It turns about its pivot, so the pivot is its middle, which is the trophy's.
        shine.Object.Rect().Place(new Vector2(0, 1), new Vector2(200), new Vector2(140, -160), new Vector2(0.5f));
        shine.Object.Add(new Spin { DegreesPerSecond = 40 });
        var trophy = Kit.Kit.Icon(window.Object, "Trophy", Kit.Icons.Trophy, Theme.Money, 120);
        // The 120 square starts 80 in and 100 down, which puts its middle at 140, -160, the point
        // where the shine is placed. Move or resize one and the other has to follow.
        trophy.Object.Rect().Place(new Vector2(0, 1), new Vector2(120), new Vector2(80, -100));
        var delta = MenuParts.Label(window.Object, "DeltaTrophies", "", TextRole.Title, new Vector2(0, 1), new Vector2(180, 80), new Vector2(40, -230));
        delta.Color = Theme.Money;
        var (ownPlate, ownName, ownTime) = Plate(window.Object, "PlayerPlate", 80);
        var (otherPlate, otherName, otherTime) = Plate(window.Object, "OpponentPlate", -20);
        // Groups the two bonus labels under one object, so the screen can switch both through
        // VictoryUI.
        var victory = Kit.Kit.Node(window.Object, "VictoryUI");
        var winBonus = MenuParts.Label(victory.Object, "WinBonus", "", TextRole.Body, new Vector2(0, 0), new Vector2(260, 36), new Vector2(40, 170), TextAnchor.MiddleLeft);
        var flipBonus = MenuParts.Label(victory.Object, "FlipBonus", "", TextRole.Body, new Vector2(0, 0), new Vector2(260, 36), new Vector2(40, 130), TextAnchor.MiddleLeft);
        winBonus.Color = flipBonus.Color = Theme.Money;
        var chest = Kit.Kit.Node(window.Object, "Safe");
        chest.Place(new Vector2(1, 0), new Vector2(220, 200), new Vector2(-36, 120), new Vector2(1, 0));
        // Granted and None fill the same box and show opposite outcomes, a safe won or no free
        // slot; the screen receives them as ChestGranted and ChestNone.
        var granted = Kit.Kit.Node(chest.Object, "Granted");
        // The list index is the safe's kind, and the pictures lie on top of each other in one
        // spot. ToList builds them right here, ahead of the spinner and the caption, instead of
        // when the list is first read.
        var pictures = Enumerable.Range(0, Game.Arenas.Arena.SafeSlots).Select(kind =>
        {
            var safe = SafeLook.Safe(granted.Object, $"Safe{kind}", kind);
            safe.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(130), new Vector2(0, -8));
            return safe.Object;
        }).ToList();
        var spinner = SafeLook.Spinner(granted.Object, "Spinner", 90);
        // Centred on the pictures: their top is 8 down and half of 130 is 65, hence -73. The
        // middle pivot lets it turn in place.
        spinner.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(90), new Vector2(0, -73), new Vector2(0.5f));
        var won = MenuParts.Label(granted.Object, "Caption", "Safe won!", TextRole.Button, new Vector2(0.5f, 0), new Vector2(220, 44), new Vector2(0, 8));
        won.MaxSize = 40;
        var none = Kit.Kit.Node(chest.Object, "None");
        var full = MenuParts.Label(none.Object, "Caption", "No free safe slot", TextRole.Body, new Vector2(0.5f), new Vector2(220, 80));
        full.Color = Theme.MutedText;
        var key = Kit.Kit.Icon(window.Object, "Key", SafeLook.KeyGlyph, Theme.Money, 50);
        key.Object.Rect().Place(new Vector2(1, 1), new Vector2(54), new Vector2(-40, -40));
        // The two buttons are 300 wide with their middles at 170 and -170, which leaves 40 between
        // them.
        var rematch = MenuParts.Button(window.Object, "Rematch", "REMATCH", Look.Money, Kit.Icons.Restart, new Vector2(0.5f, 0), new Vector2(300, Theme.ButtonHeight), new Vector2(170, 28));
        rematch.Object.Rect().Pivot = new Vector2(0.5f, 0);
        var exit = MenuParts.Button(window.Object, "ToArena", "ARENA", Look.Raised, Kit.Icons.Trophy, new Vector2(0.5f, 0), new Vector2(300, Theme.ButtonHeight), new Vector2(-170, 28));
        exit.Object.Rect().Pivot = new Vector2(0.5f, 0);
        // The plates are passed with their two colours, so the screen can mark winner and loser
        // after the race; here both plates still look alike.
        var screen = root.Add(new ArenaEndScreen
        {
            TitleText = title, Player1Text = ownName, Player1Time = ownTime, Player2Text = otherName, Player2Time = otherTime,
            DeltaTrophiesText = delta, WinBonus = winBonus, FlipBonus = flipBonus, ChestGranted = granted.Object, ChestNone = none.Object,
            ChestSpinner = spinner.Object, ChestPictures = pictures, Key = key.Object, TrophyImage = trophy, Shine = shine.Object,
            Player1Plate = ownPlate, Player2Plate = otherPlate, WinnerPlate = Theme.MoneyBottom, LoserPlate = Theme.RaisedBottom,
            VisibleUI = panel.Object, RestartButton = rematch.Object, VictoryUI = victory.Object, EndFlashImage = flash, Shutter = shutter,
            CameraClickAudioClip = Sounds.SoundSet.Shared.Shutter,
        });
        // The screen sees the shutter only as an object, while the animation also gets the
        // delegate that sets how far the blades are closed.
        shutter.Add(new ShutterAnimation { Screen = screen, Show = blades });
        // Side repeats the x at which the exit button was placed, so it returns to that spot when
        // the rematch button is visible.
        exit.Object.Add(new CentredWhenAlone { Other = rematch.Object, Side = -170 });
        MenuParts.OnClick(rematch, screen.Restart);
        exit.OnClick.AddListener(screen.Exit);
        // Hidden until the screen shows it through VisibleUI; the root itself stays active.
        panel.Object.Active = false;
    }

    /// <summary>
    /// Makes one driver's line with the name at the left and the time at the right, both empty for
    /// the screen to fill. The callers' y values of 80 and -20 leave 20 between plates 80 high.
    /// </summary>
    private static (Panel Plate, Text Name, Text Time) Plate(SceneObject window, string name, float y)
    {
        var plate = Kit.Kit.Panel(window, name, Look.Raised);
        plate.Object.Rect().Place(new Vector2(0.5f), new Vector2(380, 80), new Vector2(-20, y));
        var who = MenuParts.Label(plate.Object, "Name", "", TextRole.Button, new Vector2(0, 0.5f), new Vector2(210, 56), new Vector2(24, 0), TextAnchor.MiddleLeft);
        who.MaxSize = 38;
        var when = MenuParts.Label(plate.Object, "Time", "", TextRole.Button, new Vector2(1, 0.5f), new Vector2(140, 56), new Vector2(-24, 0), TextAnchor.MiddleRight);
        when.MaxSize = 38;
        return (plate, who, when);
    }

    /// <summary>The portrait shown full screen in a white frame, as a photo.</summary>
    private static Image Flash(SceneObject root)
    {
        var frame = root.AddUiChild("FlashFrame");
        frame.Rect().Fill(36);
        frame.Add(new Image { Color = Color.White, RaycastTarget = false });
        var photo = frame.AddUiChild("Photo");
        photo.Rect().Fill(12);
        var image = photo.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        // The follower sits on the frame, so the frame stays active and is made clear instead;
        // only the photo is switched on and off.
        frame.Add(new FlashFollower { Photo = photo });
        photo.Active = false;
        return image;
    }

    /// <summary>Two dark blades that meet in the middle and part again.</summary>
    private static (SceneObject Shutter, Action<float> Close) Shutter(SceneObject root)
    {
        var shutter = root.AddUiChild("Shutter");
        shutter.Rect().Fill();
        var top = shutter.AddUiChild("Top");
        top.Add(new Image { Color = Theme.Ink, RaycastTarget = false });
        var bottom = shutter.AddUiChild("Bottom");
        bottom.Add(new Image { Color = Theme.Ink, RaycastTarget = false });
        // Share runs from 0, open, to 1, closed, and each blade covers half of it. At 0.5 the top
        // blade spans 0.75 to 1 of the height and the bottom one 0 to 0.25; at 1 they meet at 0.5.
        void Close(float share)
        {
            top.Rect().Stretch(new Vector2(0, 1 - share / 2), Vector2.One);
            bottom.Rect().Stretch(Vector2.Zero, new Vector2(1, share / 2));
        }
        // Opens the blades before the first use, so that they have no height when the shutter is
        // activated.
        Close(0);
        shutter.Active = false;
        return (shutter, Close);
    }
}

/// <summary>Stands in the middle while the other button of its row is hidden, at its side otherwise.</summary>
internal sealed class CentredWhenAlone : Component
{
    public SceneObject Other { get; set; } = null!;

    public float Side { get; set; }

    protected override void OnLateFrame()
    {
        var rect = Object.Rect();
        // Checked on each late frame, so it follows the other button whenever that is shown or
        // hidden, without being told.
        float x = Other.Active ? Side : 0;
        // Writes the position only when x differs, and keeps y as it was placed.
        if (rect.AnchoredPosition.X != x)
            rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
    }
}

/// <summary>Shows the photo's frame exactly while the photo shows.</summary>
internal sealed class FlashFollower : Component
{
    public SceneObject Photo { get; set; } = null!;

    /// <summary>
    /// Needs an Image on its own object, which Flash adds before this component.
    /// </summary>
    protected override void OnLateFrame() => Object.Get<Image>()!.Color = Photo.Active ? Color.White : Color.Clear;
}

/// <summary>Turns its object about the screen's axis on unscaled time, for shines.</summary>
internal sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; } = 40;

    /// <summary>
    /// Adds a small turn to the current rotation on each frame, in radians: at 40 degrees per
    /// second a frame of 0.025 seconds turns it by 1 degree, and a full turn takes 9 seconds.
    /// Unscaled time keeps it turning when game time is slowed or stopped.
    /// </summary>
    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, DegreesPerSecond * Clock.UnscaledDeltaTime * MathF.PI / 180);
}

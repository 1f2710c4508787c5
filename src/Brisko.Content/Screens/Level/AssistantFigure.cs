/*
 * Builds a robot out of rounded panels and moves it. Build makes the body and its parts and puts
 * this component on the body, with references to the two arms. Take sets the pose for a message
 * and notes whether it is the greeting. OnFrame then bobs the whole body around the place that
 * OnStart recorded, and swings the right arm while the greeting lasts. The parts are children of
 * the body, so moving the body carries them along.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>
/// Roredoro drawn with the kit's panels: a round robot mechanic in a yellow cap. It waves when it greets, points at
/// its bubble when it gives a tip, and bobs gently on unscaled time, so it lives also over a stopped game.
/// </summary>
public sealed class AssistantFigure : Component, IAssistantPose
{
    private const float BobHeight = 5;
    private const float BobRate = 2.4f;
    private const float WaveRate = 7;

    private static readonly Color Shell = Color.Hex(0xF4F0FF);
    private static readonly Color Visor = Color.Hex(0x1A1233);
    private static readonly Color Eye = Color.Hex(0x7CF0FF);

    /// <summary>
    /// The resting position that the bob is added to. Adding to the current position instead would
    /// let the figure drift.
    /// </summary>
    private Vector2 home;
    private bool waving;

    public SceneObject Body { get; private set; } = null!;
    public SceneObject RightArm { get; private set; } = null!;
    public SceneObject LeftArm { get; private set; } = null!;

    public static AssistantFigure Build(SceneObject root)
    {
        var body = root.AddUiChild("Roredoro");
        // The body is 220 wide and its parts are laid out around x = 110: the shoulders at 38 and
        // 182 are each 72 from that middle.
        body.Rect().Place(new Vector2(0, 0), new Vector2(220, 300), new Vector2(60, 20));
        var left = Arm(body, "Left arm", new Vector2(38, 128), 200);
        var right = Arm(body, "Right arm", new Vector2(182, 128), 160);
        Part(body, "Legs", Theme.Ink, new Vector2(110, 30), new Vector2(90, 60), 14);
        var torso = Part(body, "Torso", Theme.RaisedTop, new Vector2(110, 100), new Vector2(150, 130), 40);
        torso.BottomColor = Theme.RaisedBottom;
        Part(torso.Object, "Badge", Theme.MoneyTop, new Vector2(75, 78), new Vector2(44, 44), 22);
        var head = Part(body, "Head", Shell, new Vector2(110, 212), new Vector2(150, 124), 56);
        head.BottomColor = Color.Hex(0xC9C2E8);
        var visor = Part(head.Object, "Visor", Visor, new Vector2(75, 56), new Vector2(116, 54), 26);
        Part(visor.Object, "Left eye", Eye, new Vector2(36, 28), new Vector2(22, 26), 11);
        Part(visor.Object, "Right eye", Eye, new Vector2(80, 28), new Vector2(22, 26), 11);
        Part(head.Object, "Smile", Visor, new Vector2(75, 16), new Vector2(36, 8), 4);
        var cap = Part(body, "Cap", Theme.MoneyTop, new Vector2(104, 276), new Vector2(128, 44), 20);
        cap.BottomColor = Theme.MoneyBottom;
        Part(body, "Brim", Theme.MoneyBottom, new Vector2(160, 258), new Vector2(70, 16), 8);
        Part(body, "Antenna", Theme.Ink, new Vector2(80, 306), new Vector2(6, 30), 3);
        Part(body, "Bulb", Theme.DangerTop, new Vector2(80, 322), new Vector2(20, 20), 10);
        return body.Add(new AssistantFigure { Body = body, RightArm = right, LeftArm = left });
    }

    /// <summary>
    /// Any message other than the hello gets the pointing pose and ends the wave.
    /// </summary>
    public void Take(int msg)
    {
        waving = msg == (int)AssistantMSG.AssistantHello;
        // The 150 lasts only until OnFrame takes over the waving arm. The 95 stays, since OnFrame
        // leaves the arm alone otherwise; it holds the arm out towards the bubble, slightly above
        // level.
        RightArm.Transform.LocalEulerAngles = new Vector3(0, 0, waving ? 150 : 95);
        LeftArm.Transform.LocalEulerAngles = new Vector3(0, 0, waving ? -20 : -35);
    }

    protected override void OnStart() => home = Body.Rect().AnchoredPosition;

    protected override void OnFrame()
    {
        float time = Clock.UnscaledTime;
        // The sine repeats after 2π / 2.4, about 2.6 seconds, and carries the body 5 units above
        // and below home.
        Body.Rect().AnchoredPosition = home + new Vector2(0, BobHeight * MathF.Sin(time * BobRate));
        // Swings between 118 and 162 degrees, once in about 0.9 seconds.
        if (waving)
            RightArm.Transform.LocalEulerAngles = new Vector3(0, 0, 140 + 22 * MathF.Sin(time * WaveRate));
    }

    /// <summary>An arm hangs from its shoulder: its pivot is at its top, so a turn swings it.</summary>
    private static SceneObject Arm(SceneObject body, string name, Vector2 shoulder, float hang)
    {
        var arm = body.AddUiChild(name);
        arm.Rect().Place(new Vector2(0, 0), new Vector2(30, 96), shoulder, new Vector2(0.5f, 1));
        var face = Kit.Kit.Panel(arm, "Face", Look.Raised, 0);
        face.CornerRadius = 15;
        // Centred on the arm's width of 30 and near its lower end. As a child of the arm, the hand
        // swings with it.
        var hand = Part(arm, "Hand", Shell, new Vector2(15, 4), new Vector2(38, 38), 19);
        hand.OutlineWidth = 2.5f;
        // A hang of 180 is straight down, so 200 turns the arm by 20 degrees and 160 by -20, which
        // makes the two arms mirror each other.
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, hang - 180);
        return arm;
    }

    /// <summary>
    /// Adds one flat, unskewed piece. The centre is measured from the parent's lower left corner:
    /// the badge at x = 75 sits in the middle of the 150 wide torso. A corner of half the size
    /// makes a circle, as with the badge's 22 of 44.
    /// </summary>
    private static Panel Part(SceneObject parent, string name, Color color, Vector2 centre, Vector2 size, float corner)
    {
        var part = Kit.Kit.Panel(parent, name, Look.Panel, 0);
        part.Solid(color);
        part.CornerRadius = corner;
        part.ShadowColor = Color.Clear;
        part.Object.Rect().Place(new Vector2(0, 0), size, centre, new Vector2(0.5f));
        return part;
    }
}

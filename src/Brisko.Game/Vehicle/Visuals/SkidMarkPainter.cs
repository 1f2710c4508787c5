using Brisko.Game.Core;
using MarkStrips = Brisko.Engine.Graphics.SkidMarks;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// Draws the marks that the car's wheels lay: each new section of a wheel's strip goes on the scene's drawn
/// strips, joined to the wheel's last drawn section while the strip goes on.
/// </summary>
public sealed class SkidMarkPainter : Component
{
    /// <summary>About a tyre's tread, in world units.</summary>
    public const float MarkWidth = 0.45f;

    private readonly Dictionary<Wheel, (int Laid, int Drawn)> last = [];
    private SkidMarks? laid;
    private MarkStrips? drawn;

    protected override void OnStart()
    {
        foreach (var wheel in Object.AllInChildren<Wheel>(includeInactive: true))
            last[wheel] = (SkidMarks.NoSection, MarkStrips.NoSection);
    }

    protected override void OnPhysicsStep()
    {
        foreach (var (wheel, (laidBefore, drawnBefore)) in last)
        {
            int section = wheel.LastSkid;
            if (section == laidBefore)
                continue;
            if (section < 0 || Strips() is not var (from, to))
            {
                last[wheel] = (section, MarkStrips.NoSection);
                continue;
            }
            var mark = from[section];
            int previous = mark.Previous == SkidMarks.NoSection ? MarkStrips.NoSection : drawnBefore;
            last[wheel] = (section, to.AddSkidMark(mark.Position, mark.Normal, mark.Intensity, previous));
        }
    }

    private (SkidMarks, MarkStrips)? Strips()
    {
        if (laid is not { IsDestroyed: false })
        {
            laid = Scenes.Find<SkidMarks>();
            drawn = laid?.Object.Get<MarkStrips>() ?? laid?.Object.Add(new MarkStrips { Color = SkidColour, Width = MarkWidth });
        }
        return laid is not null && drawn is not null ? (laid, drawn) : null;
    }

    private static Color SkidColour => GameData.Data!.SkidMarkMaterial?.Color is { } colour && colour != Color.White
        ? colour
        : new Color(0.1f, 0.08f, 0.08f, 0.6f);
}

/*
 * Adds a wheel's centre to a mesh the caller has begun and will finish. Build lays the parts in
 * depth along X: barrel, dark back, outer lip, then the face that the style's shape calls for, and
 * last the hub over the middle. Spokes draws the arms for three of the five shapes. Small offsets
 * from face decide what hides what, so they need to be changed together.
 */
using Brisko.Content.Cars.Builders;

namespace Brisko.Content.Cars.Parts;

/// <summary>Wheel centres facing +X, for a rim of the given radius whose outer face is at x = <c>face</c>.</summary>
public static class Rims
{
    public static void Build(MeshBuilder mesh, RimStyle style, float rimRadius, float face, float back)
    {
        float r = rimRadius;
        // The barrel, seen from outside through the spokes, and the dark back of the wheel.
        mesh.RevolveX([new(back, r), new(face - 0.02f, r)], 16, Palette.DarkSteel);
        mesh.DiscX(face - 0.08f, r, Palette.Black);
        // The lip reaches in to 0.88 of the radius and so covers the spokes' outer ends, which
        // stop at 0.92 and lie deeper.
        mesh.RevolveX([new(face - 0.03f, r * 1.03f), new(face + 0.005f, r * 1.03f), new(face + 0.005f, r * 0.88f)], 18, style.Color);
        switch (style.Shape)
        {
            case RimShape.Spokes:
            case RimShape.Wire:
                Spokes(mesh, style, r, face);
                break;
            case RimShape.Steelie:
                mesh.DiscX(face - 0.015f, r * 0.9f, style.Color.Shade(0.85f));
                for (int i = 0; i < 6; i++)
                {
                    var at = Revolve.OnRing(face - 0.01f, r * 0.58f, 60 * i + 30);
                    // The holes are black discs 0.008 in front of the dish, not cuts. The circle's
                    // X goes to Z so that it lies flat in the wheel's face.
                    mesh.Face([.. Polygons.Circle(r * 0.12f, 6).Select(p => at + new Vector3(0.003f, p.Y, p.X))], Vector3.UnitX, Palette.Black);
                }
                break;
            case RimShape.Hubcap:
                mesh.DiscX(face - 0.012f, r * 0.92f, Palette.White);
                mesh.RevolveX([new(face - 0.01f, r * 0.72f), new(face + 0.02f, r * 0.5f), new(face + 0.03f, 0.01f)], 12, style.Color);
                break;
            case RimShape.Beadlock:
                mesh.DiscX(face - 0.02f, r * 0.88f, style.Color.Shade(0.7f));
                // The shape stays Beadlock in the copy, so these are eight broad spokes and not
                // wires.
                Spokes(mesh, style with { Spokes = 8 }, r * 0.9f, face - 0.01f);
                for (int i = 0; i < 14; i++)
                    mesh.Box(Revolve.OnRing(face + 0.01f, r * 0.95f, 360f * i / 14), new Vector3(0.03f, r * 0.07f, r * 0.07f), Palette.Chrome);
                break;
        }
        // The hub, its cap and its nut.
        mesh.RevolveX([new(face - 0.02f, r * 0.24f), new(face + 0.03f, r * 0.2f), new(face + 0.04f, r * 0.1f), new(face + 0.045f, 0.005f)], 8, style.Color.Shade(1.08f));
    }

    private static void Spokes(MeshBuilder mesh, RimStyle style, float r, float face)
    {
        bool wire = style.Shape == RimShape.Wire;
        // Wire wheels get at least 16 spokes, so a style left at the default 5 still looks dense.
        int count = wire ? Math.Max(style.Spokes, 16) : style.Spokes;
        float width = wire ? r * 0.045f : r * 0.22f;
        for (int i = 0; i < count; i++)
        {
            float degrees = 360f * i / count + 90;
            var from = Revolve.OnRing(face + 0.01f, r * 0.2f, degrees);
            // The outer end lies 0.035 deeper than the inner one, which dishes the wheel. Wires
            // also lean 14 degrees round the ring.
            var to = Revolve.OnRing(face - 0.025f, r * 0.92f, degrees + (wire ? 14 : 0));
            mesh.Beam(from, to, width, style.Color, 0.03f);
        }
    }
}

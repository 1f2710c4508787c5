namespace Brisko.Engine.Graphics;

public enum BillboardFacing
{
    /// <summary>Square to the view, as a spark or a glow would be.</summary>
    Camera,

    /// <summary>Turned only about the world's up axis, as a sign or a tree would be.</summary>
    Upright,

    /// <summary>Lying in its object's X-Z plane, as a blob of shadow on the ground would be.</summary>
    Flat,
}

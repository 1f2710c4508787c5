namespace Brisko.Engine.Graphics;

/// <summary>A flat picture at its object, which faces the camera unless <see cref="Facing"/> says otherwise.</summary>
public sealed class Billboard : Component
{
    /// <summary>Width and height in world units, before the object's scale; for a flat one, along its X and Z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>A soft round spot when null.</summary>
    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; } = Blend.Alpha;

    public BillboardFacing Facing { get; set; }

    protected internal override void OnEnable() => Runtime.Graphics.Billboards.Add(this);

    protected internal override void OnDisable() => Runtime.Graphics.Billboards.Remove(this);
}

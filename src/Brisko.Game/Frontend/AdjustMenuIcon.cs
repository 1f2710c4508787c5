namespace Brisko.Game.Frontend;

/// <summary>A tab's icon: it grows and drops a little while its tab is selected.</summary>
public sealed class AdjustMenuIcon : Component
{
    /// <summary>The icon's size while selected; a tab whose label stands beside the icon may ask for less.</summary>
    public float SelectedScale { get; set; } = 1.3f;

    /// <summary>How far the icon drops while selected, as a share of the screen's height.</summary>
    public float DropShare { get; set; } = 0.02f;

    private Vector3 origScale = Vector3.One, origPosition;

    public void SetSelected()
    {
        Runtime.Tweens.Kill(Object);
        Runtime.Tweens.Scale(Object, origScale * SelectedScale);
        if (DropShare != 0)
            Runtime.Tweens.MoveLocal(Object, origPosition - new Vector3(0, DropShare * Runtime.Display.Height / Math.Max(Transform.Parent?.Scale.Y ?? 1, 1e-3f), 0));
    }

    public void AdjustPlace()
    {
        Runtime.Tweens.Kill(Object);
        Runtime.Tweens.Scale(Object, origScale);
        if (DropShare != 0)
            Runtime.Tweens.MoveLocal(Object, origPosition);
    }

    protected override void OnCreate() => (origScale, origPosition) = (Transform.LocalScale, Transform.LocalPosition);
}

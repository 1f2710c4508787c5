using Brisko.Engine.Physics;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A shipping container held fast in the air, on a stack or hanging from a crane's spreader, until a release trigger
/// frees its body; then it falls on whatever is below. The origin is at the container's centre.
/// </summary>
public static class FallingContainer
{
    public const float Mass = 4000;

    public static Template Make(int hue) => new("Falling container", root =>
    {
        ShippingContainer.Fit(root, hue);
        root.Add(new Rigidbody { Mass = Mass, Constraints = RigidbodyConstraints.FreezeAll });
        root.Add<ContainerFall>();
    });
}

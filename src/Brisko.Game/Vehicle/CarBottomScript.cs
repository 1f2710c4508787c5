using Brisko.Game.Core;
using Brisko.Game.Vehicle.Visuals;

namespace Brisko.Game.Vehicle;

/// <summary>
/// Switches the car's underbody colliders to the tyre part in use, twice a second: the floor pan always, the lift
/// kit from the mid-size tyres on and the monster cage with the biggest ones, so that a lifted car touches a crest
/// with its frame rather than letting it pass through the gap under the body. Each object it switches holds the
/// colliders of one underbody; switching the object takes them off the car's body or puts them back.
/// </summary>
public sealed class CarBottomScript : Component
{
    public const float Period = 0.5f;

    /// <summary>Tyre parts from this one on lift the car onto the mid-size kit, and from the second onto the monster cage.</summary>
    public const int FirstLiftedTires = 3, FirstMonsterTires = 7;

    public bool IsItGhostCar { get; private set; }

    public SceneObject? Collider1 { get; set; }
    public SceneObject? Collider2 { get; set; }
    public SceneObject? Collider3 { get; set; }

    /// <summary>The tyre part the colliders were last switched for.</summary>
    public int TirePart { get; private set; } = PartInUse.None;

    protected override void OnStart()
    {
        IsItGhostCar = Object.Root.Tag == Tags.GhostCar;
        FillFromChildren();
        Every(Period, Check);
    }

    /// <summary>Colliders not set on the template are this object's children, in order.</summary>
    private void FillFromChildren()
    {
        if ((Collider1 is null || Collider2 is null || Collider3 is null) && Object.ChildCount == 3)
            (Collider1, Collider2, Collider3) = (Object.Child(0), Object.Child(1), Object.Child(2));
        else if ((Collider2 is null || Collider3 is null) && Object.ChildCount == 2)
            (Collider2, Collider3) = (Object.Child(0), Object.Child(1));
    }

    /// <summary>The player's selected or lent tyres; an opponent's recorded ones while it has a record.</summary>
    private int TiresInUse() =>
        IsItGhostCar && PartInUse.RecordOf(Object) is { } record ? record.W : PartInUse.Of(PartKind.Tires, opponent: false);

    private void Check()
    {
        TirePart = TiresInUse();
        Collider1?.Active = true;
        if (Collider2 is null || Collider3 is null)
            return;
        Collider2.Active = TirePart >= FirstLiftedTires;
        Collider3.Active = TirePart >= FirstMonsterTires;
    }
}

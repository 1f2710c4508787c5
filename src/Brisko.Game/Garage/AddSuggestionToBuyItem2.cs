namespace Brisko.Game.Garage;

/// <summary>The same hint, but it hides another object: the mark that it animates.</summary>
public sealed class AddSuggestionToBuyItem2 : AddSuggestionToUpgradeItem
{
    public SceneObject? LinkedObject { get; set; }

    public override void DismissThis() => LinkedObject?.Active = false;
}

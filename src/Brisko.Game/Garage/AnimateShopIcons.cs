using Brisko.Engine.Animation;
using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>Animates the icon of the equipped part of one kind; the others stand still at their own size.</summary>
public sealed class AnimateShopIcons : Component
{
    public const string AnimateParameter = "animate";

    /// <summary>One icon per part, in part order.</summary>
    public IReadOnlyList<Animator> Icons { get; set; } = [];

    /// <summary>The part kind: 0 engine, 1 exhaust pipe, 2 tires, 3 suspension.</summary>
    public int Type { get; set; }

    private readonly List<Vector3> origScales = [];

    protected override void OnStart()
    {
        if (origScales.Count > 0)
            return;
        foreach (var icon in Icons)
            origScales.Add(icon.Transform.LocalScale);
    }

    protected override void OnFrame()
    {
        var player = GameData.Data!.PlayerDataManager;
        int equipped = Type is >= 0 and < PartKind.Count ? player.SelectedPart(Type) : 0;
        for (int i = 0; i < Icons.Count; i++)
        {
            Icons[i].SetBool(AnimateParameter, i == equipped);
            if (i != equipped && i < origScales.Count)
                Icons[i].Transform.LocalScale = origScales[i];
        }
    }
}

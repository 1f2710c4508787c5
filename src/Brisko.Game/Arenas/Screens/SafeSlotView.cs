using Brisko.Engine.Ui;

namespace Brisko.Game.Arenas.Screens;

/// <summary>
/// One safe slot of the arena page as the page hands it the slot's state each frame: the safe or the empty mark,
/// its name and status, the hourglass while it opens and the key while victory wins count.
/// </summary>
public sealed class SafeSlotView : Component
{
    public Text? NameText { get; set; }
    public Text? StatusText { get; set; }
    public SceneObject? Safe { get; set; }
    public SceneObject? EmptyMark { get; set; }
    public SceneObject? Hourglass { get; set; }
    public SceneObject? Key { get; set; }

    /// <summary>Names by kind; empty for the free and the victory safe, whose names stand on their panels.</summary>
    public IReadOnlyList<string> Names { get; set; } = [];

    /// <summary>Paints the safe and its panel for the state and kind; the content knows the pictures.</summary>
    public Action<SafeState, int>? Paint { get; set; }

    public SafeState State { get; private set; } = SafeState.Empty;

    /// <summary>Until the page is connected and hands it a state, a slot shows nothing it does not know.</summary>
    protected override void OnStart()
    {
        if (paintedKind == -2)
            Show(EmptyMark is null ? SafeState.Closed : SafeState.Empty, 0, "");
    }

    public void Show(SafeState state, int kind, string status)
    {
        bool empty = state == SafeState.Empty;
        Safe?.Active = !empty;
        EmptyMark?.Active = empty;
        Hourglass?.Active = state == SafeState.Opening;
        Key?.Active = state == SafeState.Counting;
        StatusText?.Content = status;
        if (Names.Count > 0)
            NameText?.Content = empty || kind < 0 || kind >= Names.Count ? "" : Names[kind];
        if (state != State || kind != paintedKind)
            Paint?.Invoke(state, kind);
        (State, paintedKind) = (state, kind);
    }

    private int paintedKind = -2;
}

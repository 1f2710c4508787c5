namespace Brisko.Game.Frontend;

/// <summary>A button's chosen look, such as the opponent chosen for the racing levels.</summary>
public interface ISelectableMark
{
    bool Marked { get; set; }
}

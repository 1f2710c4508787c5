namespace Brisko.Game.Levels.Screens;

/// <summary>The assistant's drawing: it strikes a pose for each message it says.</summary>
public interface IAssistantPose
{
    void Take(int msg);
}

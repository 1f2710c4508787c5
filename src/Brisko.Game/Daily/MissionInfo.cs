namespace Brisko.Game.Daily;

/// <summary>One task as the task dialog shows it.</summary>
public readonly record struct MissionInfo(bool IsCompleted, string Name, string Description);

namespace Brisko.Game.Arenas.Screens;

/// <summary>What a safe's menu says of it: its kind, name, arena, opening time and reward ranges.</summary>
public sealed record SafeMenuText(int Kind, string Name, string Arena, string Time, string Coins, string Notes);

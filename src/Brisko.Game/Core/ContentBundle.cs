namespace Brisko.Game.Core;

/// <summary>A downloaded content bundle: its address, version and bytes, which are only ever read as data.</summary>
public sealed record ContentBundle(Uri Address, int Version, byte[] Data);

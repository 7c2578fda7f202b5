namespace Blastline.Game.Enemies;

/// <summary>How one kind of soldier body differs from the others: its walking states and the layer pairs it switches off.</summary>
internal sealed record SoldierKind(string RunState, string IdleState, (int A, int B)[] LayerPairs);

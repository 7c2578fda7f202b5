namespace Blastline.Engine.Physics.BroadPhase;

/// <summary>The cells a box covers, first and last column and row, both ends included.</summary>
internal readonly record struct CellRange(int Column0, int Row0, int Column1, int Row1);

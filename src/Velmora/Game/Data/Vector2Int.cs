namespace Velmora.Data;

/// <summary>A cell of a grid.</summary>
public readonly record struct Vector2Int(int X, int Y);

namespace Pelmora.Engine;

/// <summary>A piece of ground, in world space, on which the middle of a walker may be.</summary>
public readonly record struct WalkRectangle(float MinX, float MinZ, float MaxX, float MaxZ);

namespace Pelmora.Engine;

/// <summary>Where a <see cref="CharacterController"/> was stopped during a move.</summary>
[Flags]
public enum CollisionFlags { None = 0, Sides = 1, Above = 2, Below = 4 }

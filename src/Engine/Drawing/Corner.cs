namespace Swarmwake.Engine.Drawing;

/// <summary>A corner of a free quad: a world point, the place in the sprite as fractions from its bottom left, and a colour.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Part, Color Color);

using System.Runtime.InteropServices;

namespace Swarmwake.Engine.Drawing;

/// <summary>A corner of a quad: a screen point, a texture point, a premultiplied colour, and grey, flash and shine.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color, uint Effects);

using System.Runtime.InteropServices;

namespace Cinderclimb.Engine;

/// <summary>A triangle's corner; in a draw list its position is in pixels from the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

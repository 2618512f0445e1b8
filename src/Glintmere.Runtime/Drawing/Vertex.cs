using System.Runtime.InteropServices;

namespace Glintmere.Runtime;

/// <summary>A corner as the GPU takes it: screen pixels and world z, premultiplied RGBA, and texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(Vector3 Position, uint Color, Vector2 TexturePoint);

using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// The built-in procedural meshes, centred on their origin: box, sphere, plane (in xz) and quad (in xy, facing
/// -z) are one unit across; cylinder and capsule are one unit wide and two tall.
/// </summary>
public enum PrimitiveMesh { Box, Sphere, Cylinder, Capsule, Plane, Quad }

public static class PrimitiveMeshExtensions
{
    /// <summary>The size of the mesh's local bounds.</summary>
    public static Vector3 LocalSize(this PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Cylinder or PrimitiveMesh.Capsule => new Vector3(1f, 2f, 1f),
        PrimitiveMesh.Plane => new Vector3(1f, 0f, 1f),
        PrimitiveMesh.Quad => new Vector3(1f, 1f, 0f),
        _ => Vector3.One,
    };
}

using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>The GPU meshes of the built-in primitives, with the pre-transform that centres each one.</summary>
internal sealed class PrimitiveModels : IDisposable
{
    private readonly Dictionary<PrimitiveMesh, (Mesh Mesh, Matrix4x4 Pre)[]> parts = new();

    public PrimitiveModels()
    {
        var sphere = Upload(GenMeshSphere(0.5f, 24, 24));
        var cylinder = Upload(GenMeshCylinder(0.5f, 1f, 24));
        var plane = Upload(GenMeshPlane(1f, 1f, 1, 1));
        parts[PrimitiveMesh.Box] = [(Upload(GenMeshCube(1f, 1f, 1f)), Matrix4x4.Identity)];
        parts[PrimitiveMesh.Sphere] = [(sphere, Matrix4x4.Identity)];
        parts[PrimitiveMesh.Cylinder] = [(cylinder, Matrix4x4.CreateScale(1f, 2f, 1f) * Matrix4x4.CreateTranslation(0f, -1f, 0f))];
        parts[PrimitiveMesh.Capsule] =
        [
            (cylinder, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
            (sphere, Matrix4x4.CreateTranslation(0f, 0.5f, 0f)),
            (sphere, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
        ];
        parts[PrimitiveMesh.Plane] = [(plane, Matrix4x4.Identity)];
        parts[PrimitiveMesh.Quad] = [(plane, Matrix4x4.CreateRotationX(MathF.PI / 2f))];
    }

    public (Mesh Mesh, Matrix4x4 Pre)[] Parts(PrimitiveMesh mesh) => parts[mesh];

    private static Mesh Upload(Mesh mesh) => mesh;

    public void Dispose()
    {
        var unique = parts.Values.SelectMany(static p => p).Select(static p => p.Mesh).DistinctBy(static m => m.VaoId);
        foreach (var mesh in unique) UnloadMesh(mesh);
        parts.Clear();
    }
}

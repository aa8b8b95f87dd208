using System.Numerics;

namespace FishShore.Engine.Raylib;

/// <summary>
/// The one place where the engine's conventions meet raylib's: the engine is left-handed with the screen
/// origin at the bottom left; raylib is right-handed with the origin at the top left. Mirroring z maps one
/// onto the other; mirroring mesh space too keeps triangle winding (two mirrors make a rotation).
/// </summary>
internal static class Space
{
    public static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRaylib(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>An engine world matrix (row vectors) as a raylib model matrix.</summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 world, Matrix4x4 meshPre)
        => Matrix4x4.Transpose(meshPre * MirrorZ * world * MirrorZ);

    /// <summary>
    /// An engine projection (row vectors, left-handed view, depth 0..1) as raylib's projection: view z
    /// mirrored in, depth mapped to -1..1 out, transposed for column vectors.
    /// </summary>
    public static Matrix4x4 ProjectionMatrix(Matrix4x4 projection)
    {
        var depth = Matrix4x4.Identity;
        depth.M33 = 2f;
        depth.M43 = -1f;
        return Matrix4x4.Transpose(MirrorZ * projection * depth);
    }

    public static Vector2 ToRaylibScreen(Vector2 p, int screenHeight) => new(p.X, screenHeight - p.Y);

    public static Vector2 FromRaylibScreen(Vector2 p, int screenHeight) => new(p.X, screenHeight - p.Y);

    public static global::Raylib_cs.Color ToRaylib(Color c) => new(c.R8, c.G8, c.B8, c.A8);
}

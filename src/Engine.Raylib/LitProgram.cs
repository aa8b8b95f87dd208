/*
 * Compiles one variant of the lit shader, looks up its uniform locations once and sets them by
 * number afterwards. Uniform values belong to this program alone and last until set again, so each
 * variant needs its own SetLight and SetSurface calls. The GL context must exist from construction
 * to Dispose.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>One compiled variant of the lit shader and the places of its settings.</summary>
internal sealed class LitProgram : IDisposable
{
    private readonly int lightDirLoc;
    private readonly int lightColorLoc;
    private readonly int ambientLoc;
    private readonly int uvTransformLoc;
    private readonly int cutoffLoc;
    private readonly int litLoc;

    public LitProgram(LitVariant variant)
    {
        Shader = LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment(variant));
        lightDirLoc = GetShaderLocation(Shader, "lightDir");
        lightColorLoc = GetShaderLocation(Shader, "lightColor");
        ambientLoc = GetShaderLocation(Shader, "ambient");
        uvTransformLoc = GetShaderLocation(Shader, "uvTransform");
        cutoffLoc = GetShaderLocation(Shader, "cutoff");
        litLoc = GetShaderLocation(Shader, "lit");
    }

    public Shader Shader { get; }

    /// <summary>
    /// The vertex shader negates the direction and does not normalise it, so pass a unit vector
    /// pointing the way the light travels.
    /// </summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        SetShaderValue(Shader, lightDirLoc, direction, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, lightColorLoc, color, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Vec3);
    }

    public void SetSurface(Vector4 uvTransform, float cutoff, bool lit)
    {
        // A variant that does not use a uniform may have no location for it (-1); the plain one
        // declares no cutoff.
        if (uvTransformLoc >= 0) SetShaderValue(Shader, uvTransformLoc, uvTransform, ShaderUniformDataType.Vec4);
        if (cutoffLoc >= 0) SetShaderValue(Shader, cutoffLoc, cutoff, ShaderUniformDataType.Float);
        SetShaderValue(Shader, litLoc, lit ? 1f : 0f, ShaderUniformDataType.Float);
    }

    public void Dispose() => UnloadShader(Shader);
}

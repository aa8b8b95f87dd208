namespace FishShore.Engine.Raylib;

/// <summary>
/// A directional light with ambient term, a colour per vertex (white when a mesh has none), a texture with scale and offset (uvTransform = scale.xy,
/// offset.zw), an alpha cut-off, and an unlit switch. The cut-off is a variant of its own: a shader that may
/// discard keeps a software renderer from testing depth before it shades.
/// </summary>
internal static class LitShader
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public static string Fragment(bool cutOut) => cutOut ? FragmentSource : FragmentSource.Replace("if (base.a < cutoff) discard;", "", StringComparison.Ordinal);

    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float cutoff;
        uniform float lit;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (base.a < cutoff) discard;
            float diffuse = max(dot(normalize(fragNormal), -lightDir), 0.0);
            vec3 shade = mix(vec3(1.0), ambient + lightColor * diffuse, lit);
            finalColor = vec4(min(base.rgb * shade, vec3(1.0)), base.a);
        }
        """;
}

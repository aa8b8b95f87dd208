namespace FishShore.Engine.Raylib;

/// <summary>How a lit mesh is shaded: with a texture or a plain colour, and whether it may cut out.</summary>
internal enum LitVariant { CutOut, Textured, Plain }

/// <summary>
/// A directional light with ambient term, lit per vertex, a colour per vertex (white when a mesh has none),
/// a texture with scale and offset (uvTransform = scale.xy, offset.zw), an alpha cut-off, and an unlit
/// switch. Under a software renderer the fragment work is most of a frame, so each variant leaves out what
/// it needs not do: a shader that may discard keeps the renderer from testing depth before it shades, and a
/// plain colour needs no texture read.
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
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float lit;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float diffuse = max(dot(normal, -lightDir), 0.0);
            vec3 shade = mix(vec3(1.0), ambient + lightColor * diffuse, lit);
            fragColor = vertexColor * colDiffuse * vec4(shade, 1.0);
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public static string Fragment(LitVariant variant) => variant switch
    {
        LitVariant.CutOut => TexturedFragment,
        LitVariant.Textured => TexturedFragment.Replace("if (base.a < cutoff) discard;", "", StringComparison.Ordinal),
        _ => PlainFragment,
    };

    private const string TexturedFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float cutoff;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * fragColor;
            if (base.a < cutoff) discard;
            finalColor = vec4(min(base.rgb, vec3(1.0)), base.a);
        }
        """;

    private const string PlainFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(min(fragColor.rgb, vec3(1.0)), fragColor.a);
        }
        """;
}

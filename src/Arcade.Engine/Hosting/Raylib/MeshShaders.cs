namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// GLSL 330 sources for meshes and the grey interface pass. Vertex attribute and texture names are
/// raylib's defaults, so it binds them; meshes are drawn instanced (see <see cref="MeshBatches"/>), each
/// instance with its model and normal matrices and its colour.
/// </summary>
internal static class MeshShaders
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        layout(location = 4) in mat4 instanceModel;
        layout(location = 8) in mat3 instanceNormal;
        layout(location = 11) in vec4 instanceColor;
        uniform mat4 viewProjection;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = instanceNormal * vertexNormal;
            fragColor = instanceColor;
            gl_Position = viewProjection * (instanceModel * vec4(vertexPosition, 1.0));
        }
        """;

    /// <summary>
    /// The fragment shader of a mesh shading; without a texture it reads none, which a software
    /// renderer would otherwise do for every pixel of a plain colour.
    /// </summary>
    public static string Fragment(MeshShading shading, bool textured)
    {
        string defines = "#version 330\n" + (textured ? "#define TEXTURED\n" : "");
        return shading switch
        {
            MeshShading.Lit => defines + Lighting,
            MeshShading.Grayscale => defines + "#define GRAYSCALE\n" + Lighting,
            MeshShading.Whiteout => defines + Whiteout,
            _ => defines + Unlit,
        };
    }

    /// <summary>The texture (when TEXTURED) times the colour.</summary>
    private const string Albedo = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        vec4 albedo()
        {
        #ifdef TEXTURED
            return texture(texture0, fragTexCoord) * fragColor;
        #else
            return fragColor;
        #endif
        }

        """;

    /// <summary>One directional light plus ambient, times the albedo; with GRAYSCALE reduced to its luminance (Rec. 601 weights).</summary>
    private const string Lighting = Albedo + """
        in vec3 fragNormal;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        void main()
        {
            vec4 color = albedo();
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            vec3 lit = color.rgb * (ambientColor + lightColor * diffuse);
        #ifdef GRAYSCALE
            lit = vec3(dot(lit, vec3(0.299, 0.587, 0.114)));
        #endif
            finalColor = vec4(lit, color.a);
        }
        """;

    /// <summary>Flat white with the albedo's alpha.</summary>
    private const string Whiteout = Albedo + """
        out vec4 finalColor;
        void main()
        {
            float alpha = albedo().a;
            if (alpha <= 0.0) discard;
            finalColor = vec4(1.0, 1.0, 1.0, alpha);
        }
        """;

    /// <summary>The albedo unlit; fully transparent texels leave no depth behind.</summary>
    private const string Unlit = Albedo + """
        out vec4 finalColor;
        void main()
        {
            vec4 color = albedo();
            if (color.a <= 0.0) discard;
            finalColor = color;
        }
        """;

    /// <summary>The vertex shader of raylib's batch (interface quads and text), with its attribute names.</summary>
    public const string InterfaceVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// For <see cref="InterfaceVertex"/> (interface quads and text): texture times vertex
    /// colour, reduced to its luminance.
    /// </summary>
    public const string InterfaceGrayscale = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float grey = dot(color.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(grey, grey, grey, color.a);
        }
        """;
}

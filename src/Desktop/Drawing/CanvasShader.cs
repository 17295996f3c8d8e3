using System.Globalization;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// The one shader the canvas is drawn with. Pictures and shapes draw as raylib's default shader
/// draws them. Glyphs come from the distance-field atlas and say so by their texture
/// coordinates, shifted by whole units that the shader takes off again: u by 2 for plain text,
/// by 4 for text with an outline, and v by twice the outline's reach in quarter base pixels.
/// So plain and outlined text, pictures and shapes share one batch, and an outline costs no
/// extra quads.
/// </summary>
internal sealed class CanvasShader : IDisposable
{
    public const float PlainShift = 2f;
    public const float OutlinedShift = 4f;
    public const float ReachSteps = 4f;

    private const string Source = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float spread;
        out vec4 finalColor;

        // Light ink gets a dark edge, dark ink a soft light one.
        vec4 outlineOf(vec4 ink)
        {
            return dot(ink.rgb, vec3(0.3, 0.59, 0.11)) > 0.5
                ? vec4(ink.r * 0.25, ink.g * 0.22, ink.b * 0.22, ink.a * 0.9)
                : vec4(1.0, 0.98, 0.94, ink.a * 0.6);
        }

        void main()
        {
            float mode = floor(fragTexCoord.x * 0.5);
            float reachSteps = floor(fragTexCoord.y * 0.5);
            vec2 uv = fragTexCoord - vec2(mode * 2.0, reachSteps * 2.0);
            vec4 texel = texture(texture0, uv);
            float d = texel.r;
            float soft = max(fwidth(d) * 0.6, 0.002);
            if (mode < 0.5)
            {
                finalColor = texel * colDiffuse * fragColor;
                return;
            }
            float fill = smoothstep(0.5 - soft, 0.5 + soft, d) * fragColor.a;
            if (mode < 1.5)
            {
                finalColor = vec4(fragColor.rgb, fill);
                return;
            }
            float edgeAt = 0.5 - reachSteps / STEPS / (2.0 * spread);
            vec4 outline = outlineOf(fragColor);
            float edge = smoothstep(edgeAt - soft, edgeAt + soft, d) * outline.a * (1.0 - fill);
            float alpha = fill + edge;
            finalColor = vec4((fragColor.rgb * fill + outline.rgb * edge) / max(alpha, 0.0001), alpha);
        }
        """;

    private CanvasShader(Shader shader) => Shader = shader;

    public Shader Shader { get; }

    /// <summary>Compiles the shader for an atlas baked with <paramref name="spread"/>; needs the window.</summary>
    public static CanvasShader Load(float spread)
    {
        var source = Source.Replace("STEPS", ReachSteps.ToString("0.0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var shader = Raylib.LoadShaderFromMemory(null, source);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "spread"), spread, ShaderUniformDataType.Float);
        return new CanvasShader(shader);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}

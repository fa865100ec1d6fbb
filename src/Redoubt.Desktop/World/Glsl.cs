/*
 * Holds the GLSL sources as vertex and fragment pairs: solid with plain, ground, stamp and copy.
 * Common opens the sources that need the shared uniforms, light, fog or greying; it carries the
 * #version line, which GLSL wants first, so the sources without it state their own. The outputs of
 * a vertex shader must keep the names, types and interpolation qualifiers that its fragment shader
 * reads.
 */
namespace Redoubt.Desktop.World;

/// <summary>The world's shaders. Light and fog are worked out for each vertex, which keeps software rendering quick.</summary>
static class Glsl
{
    /// <summary>
    /// Light blends from equator to sky or ground as the normal tilts up or down, and the sun adds
    /// only to faces turned towards it. Fog depends on level distance from focus, not height. The
    /// mode is a float compared at half steps: -1 is none, 0 linear, 1 exponential, 2 exponential
    /// squared. With a linear range of 10 to 30, a point 20 away gets 0.5.
    /// </summary>
    const string Common = """
        #version 330
        uniform mat4 worldToClip;
        uniform vec3 eye, focus, toSun, sun, sky, equator, ground, fogColor, fogRange;
        uniform float fogMode, grey;

        vec3 lightOn(vec3 normal)
        {
            return mix(equator, normal.y > 0.0 ? sky : ground, abs(normal.y)) + sun * max(dot(normal, toSun), 0.0);
        }

        float fogAt(vec3 point)
        {
            float away = distance(point.xz, focus.xz);
            float thick = away * fogRange.z;
            if (fogMode < -0.5) return 0.0;
            if (fogMode < 0.5) return clamp((away - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            return 1.0 - exp(fogMode < 1.5 ? -thick : -thick * thick);
        }

        vec3 drained(vec3 rgb)
        {
            return mix(rgb, vec3(dot(rgb, vec3(0.3, 0.59, 0.11))), grey);
        }

        """;

    /// <summary>
    /// The lengths of the axes are the box's size, floored at 1e-5 because it is divided by. A
    /// nonzero turnFaces mirrors position and normal along each axis by the side the eye is on. A
    /// unit cube gets a radius of min(0.24, 0.16) = 0.16; dividing by size cancels the stretch of
    /// the axes. Above pass 1.5, origin.w is opacity and glow is fixed at 0.5; otherwise origin.w
    /// is the glow. Opacity scales the colour as well as alpha, so the output is premultiplied.
    /// </summary>
    public const string SolidVertex =
        Common
        + """
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec3 normal;
            layout(location = 2) in vec3 bevel;
            layout(location = 3) in vec4 axisX;
            layout(location = 4) in vec4 axisY;
            layout(location = 5) in vec4 axisZ;
            layout(location = 6) in vec4 origin;
            uniform float pass, turnFaces;
            noperspective out vec4 colour;
            void main()
            {
                mat3 axes = mat3(axisX.xyz, axisY.xyz, axisZ.xyz);
                vec3 size = max(vec3(length(axes[0]), length(axes[1]), length(axes[2])), 1e-5);
                vec3 flip = turnFaces == 0.0 ? vec3(1.0) : turnFaces * (step(0.0, (eye - origin.xyz) * axes) * 2.0 - 1.0);

                // An edge is rounded by the same radius along every axis, however the box is stretched.
                float radius = min(0.24 * min(size.x, min(size.y, size.z)), 0.07 + 0.09 * min(size.y, 1.5));
                vec3 world = origin.xyz + axes * (position * flip + bevel * radius / size);
                vec3 facing = normalize(axes * (normal * flip / (bevel == vec3(0.0) ? size * size : size)));

                vec3 paint = vec3(axisX.w, axisY.w, axisZ.w);
                vec3 lit = paint * lightOn(facing) * mix(0.86, 1.0, clamp(abs(world.y) * 1.2, 0.0, 1.0));
                float opacity = pass > 1.5 ? origin.w : 1.0;
                float glow = pass > 1.5 ? 0.5 : origin.w;
                vec3 shining = paint * (pass == 1.0 ? 1.0 : 1.04 + 0.1 * facing.y);
                colour = vec4(drained(mix(mix(lit, shining, glow), fogColor, fogAt(world))), 1.0) * opacity;
                gl_Position = worldToClip * vec4(world, 1.0);
            }
            """;

    public const string PlainFragment = """
        #version 330
        noperspective in vec4 colour;
        out vec4 pixel;
        void main() { pixel = colour; }
        """;

    /// <summary>
    /// The texture spans -reach to reach: with a reach of 20, x = 10 samples at 0.75. Light and
    /// haze are equal at every vertex and so can be flat, while fog has to be interpolated. Dimming
    /// darkens both, so that fogged ground dims too.
    /// </summary>
    public const string GroundVertex =
        Common
        + """
            layout(location = 0) in vec2 position;
            uniform float radius, reach;
            uniform vec3 dimming;
            out vec3 uvAndFog;
            flat out vec3 light;
            flat out vec3 haze;
            void main()
            {
                vec3 world = vec3(position.x, 0.0, position.y) * radius;
                uvAndFog = vec3(world.xz / (2.0 * reach) + 0.5, fogAt(world));
                light = lightOn(vec3(0.0, 1.0, 0.0)) * dimming * 0.94;
                haze = fogColor * dimming;
                gl_Position = worldToClip * vec4(world, 1.0);
            }
            """;

    /// <summary>
    /// Greying waits until here because it must act on the texture's colour after light and haze
    /// are mixed in.
    /// </summary>
    public const string GroundFragment =
        Common
        + """
            uniform sampler2D texture0;
            in vec3 uvAndFog;
            flat in vec3 light;
            flat in vec3 haze;
            out vec4 pixel;
            void main() { pixel = vec4(drained(mix(texture(texture0, uvAndFog.xy).rgb * light, haze, uvAndFog.z)), 1.0); }
            """;

    /// <summary>
    /// Positions are already in world space. Only grey alters the ink, with no light or fog, and
    /// its alpha passes through unchanged.
    /// </summary>
    public const string StampVertex =
        Common
        + """
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec2 corner;
            layout(location = 2) in vec4 ink;
            out vec2 uv;
            flat out vec4 colour;
            void main()
            {
                uv = corner;
                colour = vec4(drained(ink.rgb), ink.a);
                gl_Position = worldToClip * vec4(position, 1.0);
            }
            """;

    public const string StampFragment = """
        #version 330
        uniform sampler2D texture0;
        in vec2 uv;
        flat in vec4 colour;
        out vec4 pixel;
        void main() { pixel = texture(texture0, uv) * colour; }
        """;

    /// <summary>
    /// Positions are already clip coordinates, so -1 to 1 maps to 0 to 1 in the texture without a
    /// matrix.
    /// </summary>
    public const string CopyVertex = """
        #version 330
        layout(location = 0) in vec2 position;
        out vec2 uv;
        void main()
        {
            uv = position / 2.0 + 0.5;
            gl_Position = vec4(position, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Alpha is forced to 1, so whatever alpha the source holds does not reach the target.
    /// </summary>
    public const string CopyFragment = """
        #version 330
        uniform sampler2D texture0;
        in vec2 uv;
        out vec4 pixel;
        void main() { pixel = vec4(texture(texture0, uv).rgb, 1.0); }
        """;
}

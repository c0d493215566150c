// The bloom's middle levels, each in one pass where it took two. With DOWN_TWICE, the widest level straight from the
// sharpest: four points about a pixel, averaged twice over, weigh the sharpest level's texels 1, 2, 2, 2, 1 in steps
// of two texels each way, which is 25 filtered reads. Without, a middle level as the way down made it, with the
// blurred wider level added, as the way up blended it. Each level lies within a larger canvas with a border about
// it; the border's texels take those of the level's edge, as a read past the edge of a picture of its own would.
uniform sampler2D uTexture;
uniform sampler2D uBloom;  // the wider level
uniform vec4 uLevel;       // where the level being drawn lies in its canvas: its first texel, and its size
uniform vec4 uWider;       // how a place across the wider level is found in its canvas: scaled, then moved
uniform vec2 uStep;
uniform vec2 uWiderStep;
out vec4 oColour;

vec4 around(sampler2D level, vec2 place, vec2 step)
{
    return (texture(level, place + vec2(-1, -1) * step) + texture(level, place + vec2(1, -1) * step)
        + texture(level, place + vec2(-1, 1) * step) + texture(level, place + vec2(1, 1) * step)) * 0.25;
}

void main()
{
    vec2 texel = clamp(floor(gl_FragCoord.xy) - uLevel.xy, vec2(0.0), uLevel.zw - 1.0);
    vec2 place = (texel + 0.5) / uLevel.zw;
#ifdef DOWN_TWICE
    const float weights[5] = float[](1.0, 2.0, 2.0, 2.0, 1.0);
    vec4 sum = vec4(0.0);
    for (int y = 0; y < 5; y++)
    {
        for (int x = 0; x < 5; x++)
            sum += weights[x] * weights[y] * texture(uTexture, place + vec2(2 * x - 4, 2 * y - 4) * uStep);
    }

    oColour = sum / 64.0;
#else
    oColour = around(uTexture, place, uStep) + vec4(around(uBloom, place * uWider.xy + uWider.zw, uWiderStep).rgb, 0.0);
#endif
}

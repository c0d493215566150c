// The bloom's middle levels, each in one pass where it took two. With DOWN_TWICE, the widest level straight from the
// sharpest: four points about a pixel, averaged twice over, weigh the sharpest level's texels 1, 2, 2, 2, 1 in steps
// of two texels each way, which is 25 filtered reads. Without, a middle level as the way down made it, with the
// blurred wider level added, as the way up blended it.
noperspective in vec2 vPlace;
uniform sampler2D uTexture;
uniform sampler2D uBloom;  // the wider level
uniform vec2 uStep;
uniform vec2 uWiderStep;
out vec4 oColour;

vec4 around(sampler2D level, vec2 step)
{
    return (texture(level, vPlace + vec2(-1, -1) * step) + texture(level, vPlace + vec2(1, -1) * step)
        + texture(level, vPlace + vec2(-1, 1) * step) + texture(level, vPlace + vec2(1, 1) * step)) * 0.25;
}

void main()
{
#ifdef DOWN_TWICE
    const float weights[5] = float[](1.0, 2.0, 2.0, 2.0, 1.0);
    vec4 sum = vec4(0.0);
    for (int y = 0; y < 5; y++)
    {
        for (int x = 0; x < 5; x++)
            sum += weights[x] * weights[y] * texture(uTexture, vPlace + vec2(2 * x - 4, 2 * y - 4) * uStep);
    }

    oColour = sum / 64.0;
#else
    oColour = around(uTexture, uStep) + vec4(around(uBloom, uWiderStep).rgb, 0.0);
#endif
}

// The last step before the window: smooths edges if the picture was not multisampled, and adds the bloom.
in vec2 vPlace;
uniform sampler2D uTexture;
uniform sampler2D uBloom;
uniform vec2 uStep;
out vec4 oColour;

vec3 tap(vec2 pixels)
{
    return textureLod(uTexture, vPlace + pixels * uStep, 0.0).rgb;
}

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.55, 0.15));
}

// Finds which way an edge runs from the four corners of the pixel, and blurs along it but not across.
vec3 smoothed()
{
    float upLeft = brightness(tap(vec2(-0.5, 0.5)));
    float upRight = brightness(tap(vec2(0.5, 0.5)));
    float downLeft = brightness(tap(vec2(-0.5, -0.5)));
    float downRight = brightness(tap(vec2(0.5, -0.5)));
    vec2 slope = vec2(upRight + downRight - upLeft - downLeft, upLeft + upRight - downLeft - downRight);
    vec2 along = vec2(-slope.y, slope.x);
    float contrast = length(along) + 1e-5;
    along /= contrast;

    // The nearer an edge is to level or upright, the longer its steps.
    float reach = min(0.4 / (min(abs(along.x), abs(along.y)) + 0.1), 1.5) * smoothstep(0.03, 0.12, contrast);
    return (tap(along * reach) + tap(-along * reach)) * 0.5;
}

void main()
{
#ifdef SMOOTHED
    vec3 colour = smoothed();
#else
    vec3 colour = tap(vec2(0.0));
#endif
    vec3 bloom = textureLod(uBloom, vPlace, 0.0).rgb;
    colour += (1.0 - colour) * bloom;

    vec2 aside = vPlace - 0.5;
    float corner = dot(aside, aside);
    oColour = vec4(colour * (1.0 - 0.8 * corner * corner), 1.0);
}

// The last step before the window: smooths edges if the picture was not multisampled, and adds the bloom.
noperspective in vec2 vPlace;
uniform sampler2D uTexture;
uniform sampler2D uBloom;
uniform sampler2D uTexels;  // the same picture, read without filtering
uniform vec2 uStep;
out vec4 oColour;

vec3 tap(vec2 pixels)
{
    return texture(uTexture, vPlace + pixels * uStep).rgb;
}

// Green stands for brightness; an unfiltered read is much the cheapest in software, and one through a sampler that
// stops at the picture's sides a little cheaper than fetching the texel.
float corner(int x, int y)
{
    return texture(uTexels, vPlace + vec2(x, y) * uStep).g;
}

// Finds which way an edge runs from the pixel's diagonal neighbours, and blurs along it but not across.
vec3 smoothed()
{
    float upLeft = corner(-1, 1);
    float upRight = corner(1, 1);
    float downLeft = corner(-1, -1);
    float downRight = corner(1, -1);
    vec2 slope = vec2(upRight + downRight - upLeft - downLeft, upLeft + upRight - downLeft - downRight);
    vec2 along = vec2(-slope.y, slope.x);
    float contrast = length(along) + 1e-5;
    along /= contrast;

    // The nearer an edge is to level or upright, the longer its steps.
    float reach = min(0.4 / (min(abs(along.x), abs(along.y)) + 0.1), 1.5) * smoothstep(0.05, 0.18, contrast);
    return (tap(along * reach) + tap(-along * reach)) * 0.5;
}

void main()
{
#ifdef SMOOTHED
    vec3 colour = smoothed();
#else
    vec3 colour = tap(vec2(0.0));
#endif
    vec3 bloom = texture(uBloom, vPlace).rgb;
    colour += (1.0 - colour) * bloom;

    vec2 aside = vPlace - 0.5;
    float outward = dot(aside, aside);
    oColour = vec4(colour * (1.0 - 0.8 * outward * outward), 1.0);
}

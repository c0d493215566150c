// Copies a picture; with SPREAD, blurs it on the way.
in vec2 vPlace;
uniform sampler2D uTexture;
uniform vec2 uStep;
uniform vec4 uWeight;
out vec4 oColour;

vec4 tap(vec2 offset)
{
    vec4 colour = textureLod(uTexture, vPlace + offset * uStep, 0.0);
#ifdef BRIGHT_ONLY
    colour *= smoothstep(0.93, 0.99, max(colour.r, max(colour.g, colour.b)));
#endif
    return colour;
}

void main()
{
#ifdef SPREAD
    oColour = (tap(vec2(-1, -1)) + tap(vec2(1, -1)) + tap(vec2(-1, 1)) + tap(vec2(1, 1))) * 0.25 * uWeight;
#else
    oColour = tap(vec2(0)) * uWeight;
#endif
}

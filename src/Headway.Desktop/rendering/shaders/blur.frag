// Averages four points about each pixel; with BRIGHT_ONLY, only those that have burnt out.
noperspective in vec2 vPlace;
uniform sampler2D uTexture;
uniform vec2 uStep;
uniform vec4 uWeight;
out vec4 oColour;

vec4 tap(vec2 offset)
{
    vec4 colour = texture(uTexture, vPlace + offset * uStep);
#ifdef BRIGHT_ONLY
    colour *= smoothstep(0.91, 0.985, max(colour.r, max(colour.g, colour.b)));
#endif
    return colour;
}

void main()
{
    oColour = (tap(vec2(-1, -1)) + tap(vec2(1, -1)) + tap(vec2(-1, 1)) + tap(vec2(1, 1))) * 0.25 * uWeight;
}

// Shared by every shader. World points are offsets from the eye. Screen colours are the square root of linear ones:
// close enough to sRGB, and far cheaper on a software renderer.

uniform vec3 uSkyLight;
uniform vec3 uSunLight;
uniform vec3 uToSun;
uniform vec3 uSkyColour;
uniform vec3 uHorizonColour;
uniform vec4 uFog;          // screen colour, density
uniform float uExposure;

// A filmic curve: nearly straight up to mid grey, with a long shoulder.
vec3 toScreen(vec3 light)
{
    vec3 x = light * uExposure;
    return sqrt(x * (1.6 * x + 0.45) / (x * (1.6 * x + 0.55) + 0.5));
}

// Roughly undoes toScreen, so that lamps in a reflection are bright again.
vec3 toLight(vec3 screen)
{
    vec3 x = screen * screen;
    float peak = max(x.r, max(x.g, x.b));
    peak *= peak;
    return x * (1.0 + 9.0 * peak * peak * peak);
}

float clearness(float metres)
{
    float depth = metres * uFog.a;
    return exp2(-1.4427 * depth * depth);
}

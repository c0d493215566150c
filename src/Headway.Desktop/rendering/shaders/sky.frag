noperspective in vec2 vPlace;
uniform vec3 uRight;
uniform vec3 uUp;
uniform vec3 uForward;
uniform vec2 uWeather;      // clouds, stars
uniform vec2 uDrift;
uniform sampler2D uTexture; // cloud thickness, and the same a little toward the sun
out vec4 oColour;

float stars(vec3 ray)
{
    vec3 place = ray * 140.0;
    vec3 cell = floor(place);
    vec3 mixed = fract(cell * 0.1031);
    mixed += dot(mixed, mixed.zyx + 31.32);
    float luck = fract((mixed.x + mixed.y) * mixed.z);
    return smoothstep(0.975, 1.0, luck) * smoothstep(0.4, 0.1, length(place - cell - 0.5));
}

void main()
{
    vec2 across = vPlace * 2.0 - 1.0;
    vec3 ray = normalize(uForward + uRight * across.x + uUp * across.y);
    float rise = max(ray.y, 0.0);
    float low = (1.0 - rise) * (1.0 - rise);
    vec3 sky = mix(uSkyColour, uHorizonColour, low * low);

    float fromSun = 1.0 - dot(ray, uToSun);
    sky += min(uSunLight, 1.0) * (0.22 / (1.0 + fromSun * 40.0) + smoothstep(0.0005, 0.0002, fromSun));
#ifdef STARS
    sky += stars(ray) * uWeather.y * (1.0 - low);
#endif

    vec2 thickness = texture(uTexture, ray.xz / (rise + 0.16) * 0.16 + uDrift).rg;
    float edge = 0.72 - 0.55 * uWeather.x;
    float cover = smoothstep(edge, edge + 0.2, thickness.r) * smoothstep(0.01, 0.18, rise);
    float lit = clamp(0.75 + (thickness.r - thickness.g) * 4.0 - (thickness.r - edge) * 0.9, 0.0, 1.0);
    vec3 cloud = uHorizonColour * (0.8 + 0.15 * lit) + min(uSunLight, 1.0) * (0.24 * lit);

    // A closed deck of cloud is dark overhead, and light only where it is thin.
    vec3 deck = mix(sky * 0.88, uHorizonColour * 1.05, lit * lit * 1.3);
    sky = mix(sky, mix(cloud, deck, smoothstep(0.55, 0.95, uWeather.x)), cover);

    oColour = vec4(mix(uFog.rgb, sky, clearness(60.0 / (rise + 0.05))), 1.0);
}

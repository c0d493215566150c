// Lighting that runs for each vertex or for each pixel, as the quality allows.

uniform int uLampCount;
uniform vec4 uLampPlace[2];     // position, 1 / range squared
uniform vec4 uLampAim[2];       // direction, cosine of the cone's edge
uniform vec4 uLampLight[2];
uniform vec3 uFinish;           // gloss, metal, whether a card turns to the eye

float lampShine(vec4 place, vec4 aim, vec3 position, vec3 normal)
{
    vec3 toLamp = place.xyz - position;
    float distanceSquared = dot(toLamp, toLamp) + 1e-4;
    toLamp *= inversesqrt(distanceSquared);
    float spent = min(distanceSquared * place.w, 1.0);
    float cone = smoothstep(aim.w, mix(aim.w, 1.0, 0.8), -dot(toLamp, aim.xyz));
    // A headlight only grazes the track and the walls, whose roughness throws much of it back.
    float facing = clamp(dot(normal, toLamp) * 0.75 + 0.3, 0.0, 1.0);
    return (1.0 - spent) * (1.0 - spent) / (1.0 + 12.0 * spent) * cone * facing;
}

vec3 movingLamps(vec3 position, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < uLampCount; i++)
        light += uLampLight[i].rgb * lampShine(uLampPlace[i], uLampAim[i], position, normal);
    return light;
}

// How much a surface mirrors, seen at the given cosine from its normal.
float reflectance(float cosine)
{
    float glancing = 1.0 - cosine;
    float squared = glancing * glancing;
    return uFinish.x * (0.06 + 0.7 * uFinish.x * squared * squared * glancing);
}

// A stand-in for the surroundings: lamps overhead, and the sky and the sun as far as they reach.
vec3 imaginedRoom(vec3 ray, vec3 lampLight, vec2 outdoors)
{
    float blur = 0.5 - 0.46 * uFinish.x;
    vec3 sky = mix(uHorizonColour, uSkyColour, clamp(ray.y * 1.4, 0.0, 1.0));
    sky = mix(uSkyLight * 0.25, sky * sky, smoothstep(-blur, blur, ray.y));
    float tightness = 12.0 + 700.0 * uFinish.x * uFinish.x * uFinish.x;
    float glint = exp2((dot(ray, uToSun) - 1.0) * tightness) * tightness * 0.06;
    float overhead = smoothstep(0.35 - blur, 0.55 + blur, ray.y);
    return sky * outdoors.x + uSunLight * (glint * outdoors.y) + lampLight * (0.4 + 1.3 * overhead);
}

in vec4 vColour;
#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D uTexture;
#endif
#ifdef MASKED
uniform sampler2D uMask;
uniform vec4 uInks[2];
#endif
#ifdef VERTEX_GLOSS
in vec3 vSheen;
#endif
#if defined(PIXEL_GLOSS) || defined(PIXEL_LAMPS)
in vec3 vPosition;
in vec3 vNormal;
in vec3 vAlbedo;
#endif
#ifdef PIXEL_GLOSS
in vec3 vLampLight;
in vec3 vOutdoors;
#endif
#ifdef SNOWY
in vec4 vSnow;
#endif
#ifdef SEE_THROUGH
uniform float uCover;       // 1 hides what is behind by alpha, 0 only adds
#endif

out vec4 oColour;

#ifdef ROOM
uniform samplerCube uRoom;
uniform mat4 uToRoom;       // to the zone's own space, about the point that the room was pictured from
uniform vec3 uRoomMin;
uniform vec3 uRoomMax;
uniform float uRoomBlur;

// Follows the ray to the room's walls, so that reflections stay put as the eye moves.
vec3 room(vec3 ray)
{
    vec3 start = clamp((uToRoom * vec4(vPosition, 1.0)).xyz, uRoomMin, uRoomMax);
    ray = mat3(uToRoom) * ray;
    vec3 reach = max((uRoomMax - start) / ray, (uRoomMin - start) / ray);
    vec3 hit = start + ray * min(reach.x, min(reach.y, reach.z));
    return toLight(textureLod(uRoom, hit, uRoomBlur).rgb);
}
#endif

#ifdef MIRROR
uniform sampler2D uMirror;
uniform vec2 uPixelToMirror;
uniform vec2 uMirrorBlur;   // a floor not quite flat softens it, upright the more

// Where the mirror image is empty, the floor shows a ceiling about as bright as itself.
vec3 mirrored(float grain)
{
    vec2 place = gl_FragCoord.xy * uPixelToMirror + vec2(0.0, (grain - 0.7) * 0.01);
    vec4 image = (texture(uMirror, place - uMirrorBlur) + texture(uMirror, place + uMirrorBlur)
        + texture(uMirror, place + vec2(uMirrorBlur.x, -uMirrorBlur.y))
        + texture(uMirror, place + vec2(-uMirrorBlur.x, uMirrorBlur.y))) * 0.25;
    return toLight(image.rgb) + vLampLight * (0.3 - 0.3 * image.a);
}
#endif

void main()
{
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(uTexture, vUv);
#ifdef MASKED
    vec2 inked = texture(uMask, vUv).rg - texel.rg;
    texel.rgb += inked.x * uInks[0].rgb + inked.y * uInks[1].rgb;
#endif
#if defined(CUT_OUT) || defined(SEE_THROUGH)
    texel.rgb /= max(texel.a, 0.004);
#endif
#endif
    float alpha = texel.a * vColour.a;
#ifdef CUT_OUT
    if (alpha < 0.5) discard;
#endif

    float shown = clearness(1.0 / gl_FragCoord.w);
#ifdef UNLIT
    vec3 screen = texel.rgb * vColour.rgb;
#else
    vec3 pattern = texel.rgb * texel.rgb;
    vec3 light = pattern * vColour.rgb;
    vec3 sheen = vec3(0.0);
#ifdef SNOWY
    float lying = clamp((2.0 * vSnow.a + texel.g - 1.0) * 2.5, 0.0, 1.0);
    light = mix(light, vSnow.rgb * (0.6 + 0.45 * texel.g), lying * lying);
#endif
#if defined(PIXEL_GLOSS) || defined(PIXEL_LAMPS)
    vec3 normal = normalize(vNormal);
#endif
#ifdef PIXEL_LAMPS
    light += pattern * vAlbedo * movingLamps(vPosition, normal);
#endif
#ifdef VERTEX_GLOSS
    sheen = vSheen * pattern;
#endif
#ifdef PIXEL_GLOSS
    vec3 view = normalize(vPosition);
    float mirroring = reflectance(min(abs(dot(view, normal)), 1.0));
#if defined(MIRROR)
    mirroring = (0.05 * uFinish.x + mirroring) * texel.g * step(0.9, normal.y);
    vec3 surroundings = mirrored(texel.g);
#elif defined(ROOM)
    vec3 surroundings = mix(vLampLight * 0.7, room(reflect(view, normal)), vOutdoors.z);
#else
    vec3 surroundings = imaginedRoom(reflect(view, normal), vLampLight, vOutdoors.xy);
#endif
    light *= 1.0 - mirroring;
    sheen = surroundings * (mirroring + pattern * vAlbedo * (0.7 * uFinish.y));
#endif
#if defined(SEE_THROUGH) && (defined(PIXEL_GLOSS) || defined(VERTEX_GLOSS))
    // A reflection shows on the clearest glass, and hides what is behind it.
    float covered = alpha + (1.0 - alpha) * min(sheen.g * 1.5, 1.0);
    light = (light * alpha + sheen) / max(covered, 0.004);
    alpha = covered;
#else
    light += sheen;
#endif
    vec3 screen = toScreen(max(light, 0.0));

    // Fog is laid over screen colours, where a lamp has lost the excess that would carry it further.
    float excess = clamp((max(light.r, light.g) - 1.2) * 4.0, 0.0, 10.0);
    shown *= (1.0 + excess) / (1.0 + shown * excess);
#endif

#ifdef SEE_THROUGH
    // Added light carries further through fog than a surface does.
    screen = mix(screen * sqrt(shown), mix(uFog.rgb, screen, shown), uCover);
    oColour = vec4(screen, uCover) * min(alpha, 1.0);
#else
    oColour = vec4(mix(uFog.rgb, screen, shown), 1.0);
#endif
}

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aTint;
layout(location = 4) in vec4 aLight;    // baked light, sunlit
layout(location = 5) in vec4 aJoints;   // bone, second bone, its weight, openness: all in 255ths

// Where each copy drawn stands, by its number: the part of the placements buffer that the draw is given, so that the
// vertex arrays hold the mesh's own corners alone.
layout(std140) uniform Placements
{
    mat4 uPlacements[1024];
};

uniform mat4 uProjection;
uniform vec4 uColour;
uniform vec3 uGlow;
uniform vec4 uUvMap;

// The light of the place at the model's two ends, between which it is blended along the model's z.
uniform vec4 uPlaceLamps[2];    // light, openness
uniform vec4 uPlaceSlant[2];    // slant, sunlit
uniform vec3 uPlaceBlend;       // scale and offset of z; 1 for scenery

#ifdef JOINTED
uniform mat4 uBones[24];
#endif

#ifdef SNOWY
uniform float uSnow;
out vec4 vSnow;         // its light, and how much lies
#endif

out vec4 vColour;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef VERTEX_GLOSS
out vec3 vSheen;
#endif
#if defined(PIXEL_GLOSS) || defined(PIXEL_LAMPS)
out vec3 vPosition;
out vec3 vNormal;
out vec3 vAlbedo;
#endif
#ifdef PIXEL_GLOSS
out vec3 vLampLight;
out vec3 vOutdoors;     // sky, sun, and how much of the room shows
#endif

void main()
{
    mat4 placement = uPlacements[gl_InstanceID];
    vec4 local = vec4(aPosition, 1.0);
    vec3 normal = aNormal;
#ifdef JOINTED
    ivec2 bones = ivec2(aJoints.xy * 255.0 + 0.5);
    mat4 pose = uBones[bones.x] * (1.0 - aJoints.z) + uBones[bones.y] * aJoints.z;
    local = pose * local;
    normal = mat3(pose) * normal;
#endif
    vec3 position = (placement * local).xyz;
    gl_Position = uProjection * vec4(position, 1.0);
#ifdef TEXTURED
    vUv = aUv * uUvMap.xy + uUvMap.zw;
#endif

#ifdef UNLIT
    vColour = aTint * uColour;
#else
    normal = mat3(placement) * normal;
    normal *= inversesqrt(dot(normal, normal) + 1e-12);
    if (uFinish.z > 0.0)
    {
        // Every corner of a flat card lies on the same side of it as seen from the eye, so its faces stay whole.
        vec3 upright = placement[1].xyz * inversesqrt(dot(placement[1].xyz, placement[1].xyz));
        vec3 lean = normal - upright * dot(normal, upright);
        if (dot(lean, position) > 0.0) normal -= 2.0 * lean;
    }
    float along = clamp(local.z * uPlaceBlend.x + uPlaceBlend.y, 0.0, 1.0);
    vec4 placeLamps = mix(uPlaceLamps[0], uPlaceLamps[1], along);
    vec4 placeSlant = mix(uPlaceSlant[0], uPlaceSlant[1], along);
    vec2 outdoors = vec2(aJoints.w * placeLamps.w, aLight.w * placeSlant.w);

    // A place's light has one direction, mostly from above; favouring what faces the eye gives upright things form.
    vec3 view = normalize(position);
    float form = max(1.0 + dot(placeSlant.xyz, normal), 0.3) * (0.8 + 0.55 * abs(dot(view, normal)));
    vec3 lampLight = aLight.rgb + placeLamps.rgb * (aJoints.w * form);
#ifndef PIXEL_LAMPS
    lampLight += movingLamps(position, normal);
#endif
    vec3 skyLight = uSkyLight * mix(vec3(0.5, 0.45, 0.36), vec3(1.0), normal.y * 0.5 + 0.5);
    vec3 light = lampLight + skyLight * outdoors.x + uSunLight * (outdoors.y * max(dot(normal, uToSun), 0.0));

    vec3 tint = aTint.rgb * aTint.rgb;
    vec3 albedo = tint * uColour.rgb * uColour.rgb;
    vColour = vec4(albedo * light * (1.0 - 0.7 * uFinish.y) + tint * uGlow, aTint.a * uColour.a);

#ifdef SNOWY
    vSnow = vec4(light * 0.95, uSnow * smoothstep(0.3, 0.7, normal.y) * smoothstep(0.55, 0.9, outdoors.x));
#endif
#ifdef VERTEX_GLOSS
    vSheen = imaginedRoom(reflect(view, normal), lampLight, outdoors)
        * (reflectance(abs(dot(view, normal))) * 0.7 + albedo * (0.7 * uFinish.y));
#endif
#if defined(PIXEL_GLOSS) || defined(PIXEL_LAMPS)
    vPosition = position;
    vNormal = normal;
    vAlbedo = albedo;
#endif
#ifdef PIXEL_GLOSS
    vLampLight = lampLight;
    vOutdoors = vec3(outdoors, max(uPlaceBlend.z, smoothstep(0.15, 0.6, aJoints.w)));
#endif
#endif
}
